/*
 * Gives the desktop tests a scene whose input and life cycle can be followed from outside. Play
 * runs it in the real host, and its callbacks print one line per event, which the tests match by
 * how the line starts.
 */
using Platform;
using Veltrix.Desktop;

namespace Tests.DesktopTests;

/// <summary>A green scene for the desktop host, which prints what reaches it.</summary>
public sealed class ReportingScene : Component
{
    public static readonly Color Background = new(0, 1, 0);

    /// <summary>
    /// Starts at 0, so the first update prints the density and tells a waiting test that the scene
    /// runs.
    /// </summary>
    private float density;

    /// <summary>
    /// Passes the host's result on as the exit code of the process, which the tests check.
    /// </summary>
    public static void Play(string dataFolder, bool hasFaultyContent) =>
        Environment.Exit(DesktopApp.Run(dataFolder, WindowSize.Default, () => Load(hasFaultyContent)));

    protected override void OnUpdate()
    {
        if (density != Screen.Density)
            Console.WriteLine($"density {density = Screen.Density}");
        if (Input.Pointer.WasPressed)
            Console.WriteLine($"press {Input.Pointer.Position.X:F0} {Input.Pointer.Position.Y:F0}");
        if (Input.Pointer.WasReleased)
            Console.WriteLine("release");
        if (Input.WasPressed(Key.Back))
            Console.WriteLine("back");
    }

    protected override void OnFocusChanged(bool hasFocus) => Console.WriteLine($"app focus {hasFocus}");

    protected override void OnPauseChanged(bool isPaused) => Console.WriteLine($"app pause {isPaused}");

    protected override void OnQuit()
    {
        Console.WriteLine("app quit");
        // Set only at quitting, so it reaches the disk only if the host saves after this callback.
        Preferences.Set("last", "words");
    }

    private static void Load(bool hasFaultyContent)
    {
        var scene = World.Add(
            new SceneObject("Scene").With(new Camera { Background = Background }, new ReportingScene())
        );
        if (hasFaultyContent)
            scene.Add(new FaultyContent());
    }

    private sealed class FaultyContent : Component
    {
        /// <summary>
        /// Throws while the scene is being loaded, to show how the host reports content that fails.
        /// </summary>
        protected override void OnCreate() => throw new ContentException("The shoes are missing.");
    }
}
