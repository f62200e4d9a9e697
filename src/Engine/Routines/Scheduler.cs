namespace Engine;

/// <summary>Resumes the running routines, in the order they were started.</summary>
internal static class Scheduler
{
    private static readonly Roster<Routine> Routines = new();

    public static void Start(Routine routine)
    {
        Routines.Add(routine);
        routine.Step();
    }

    public static void Remove(Routine routine) => Routines.Remove(routine);

    public static void Resume(bool atEndOfFrame)
    {
        foreach (var routine in Routines)
            routine.Resume(atEndOfFrame);
    }
}
