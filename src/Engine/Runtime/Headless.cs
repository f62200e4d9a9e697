namespace Engine;

/// <summary>Hosts the engine without a window: frames run on demand, on a stepped calendar and a fixed seed.</summary>
public sealed class Headless
{
    private readonly SteppedCalendar calendar;

    /// <summary>Starts the engine. The calendar begins at <paramref name="start"/>, or at the real time.</summary>
    public Headless(string dataFolder, int seed = 1, DateTimeOffset? start = null)
    {
        calendar = new SteppedCalendar { Now = (start ?? DateTimeOffset.UtcNow).ToUniversalTime() };
        App.Start(
            new AppSetup(dataFolder)
            {
                Calendar = calendar,
                Seed = seed,
                OpenLink = OpenedLinks.Add,
            }
        );
    }

    /// <summary>Seconds in each frame.</summary>
    public float FrameTime { get; set; } = 1 / 60f;

    /// <summary>The links that the game asked the system to open.</summary>
    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>Runs some frames.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            calendar.Now += TimeSpan.FromSeconds(FrameTime);
            World.Step(FrameTime);
        }
    }

    /// <summary>Runs frames for some seconds.</summary>
    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds / FrameTime - 0.001f));

    /// <summary>Runs frames until a condition holds, and returns false if it does not within the limit.</summary>
    public bool RunUntil(Func<bool> condition, float limitSeconds)
    {
        for (var elapsed = 0f; !condition(); elapsed += FrameTime)
        {
            if (elapsed >= limitSeconds)
                return false;
            Step();
        }
        return true;
    }

    /// <summary>Moves the calendar, forwards or back, without running a frame.</summary>
    public void JumpCalendar(TimeSpan span) => calendar.Now += span;

    private sealed class SteppedCalendar : TimeProvider
    {
        public DateTimeOffset Now { get; set; }

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
