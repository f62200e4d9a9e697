/*
 * Gives tasks a component to run on and keeps a row for each one started. Task.Start adds the row
 * and then runs its wrapper here, and OnUpdate drops the rows of tasks that have ended. The static
 * methods only forward to Task.
 */
namespace Tavik;

/// <summary>Hosts the routine of every <see cref="Task"/>, and lists the live ones for inspection.</summary>
public sealed class TaskManager : SingletonComponent<TaskManager>
{
    private readonly List<TaskInfo> taskInfos = [];

    public IReadOnlyList<TaskInfo> TaskInfos => taskInfos;

    public static Task StartTask(IEnumerator<Wait>? co, Action<Task>? onCompleted = null) =>
        Task.Start(co, onCompleted);

    public static Task CreateTask(IEnumerator<Wait>? co, bool autoStart) => Task.Create(co, autoStart);

    public static Task CreateTask(IEnumerator<Wait>? co, Action<Task>? onCompleted, bool autoStart) =>
        Task.Create(co, onCompleted, autoStart);

    public void AddTask(Task task)
    {
        // Records compare by value, so this row equals an older one for the same task, and a
        // restart adds no duplicate.
        var row = new TaskInfo(task);
        if (!taskInfos.Contains(row))
            taskInfos.Add(row);
    }

    protected override void OnUpdate() => taskInfos.RemoveAll(static row => row.task.IsCompleted || row.stoped);

    /// <summary>One row of the list.</summary>
    public sealed record TaskInfo(Task task)
    {
        public string name => task.Name;
        public bool running => task.IsRunning;
        public bool pause => task.IsPaused;
        public bool stoped => task.IsStoped;
    }
}
