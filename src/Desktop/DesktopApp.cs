using System.Runtime;
using System.Runtime.InteropServices;
using Platform;
using Veltrix.Scene.Theme;

namespace Veltrix.Desktop;

/// <summary>One run of a scene in a window, from claiming its data folder to leaving everything on disk.</summary>
public static class DesktopApp
{
    public const string Title = "Veltrix";

    private const int Failure = 1;

    /// <summary>Returns the exit code. When the run cannot start, one sentence says why.</summary>
    public static int Run(string dataFolder, WindowSize size, Action loadScene)
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitCleanly);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitCleanly);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, QuitCleanly);
        try
        {
            using var claim = DataFolder.Claim(dataFolder);
            CompileAhead(dataFolder);
            using var window = new GameWindow(new WindowSetup(Title, size) { Bars = WindowLook.Bars });
            App.Start(new AppSetup(dataFolder) { OpenLink = GameWindow.OpenLink });
            Load(loadScene);
            window.SetIcon(WindowLook.DrawIcon());
            window.StartSound();
            window.Run();
            return 0;
        }
        catch (Exception exception) when (exception is PlatformException or ContentException)
        {
            Console.Error.WriteLine(exception.Message.ReplaceLineEndings(" "));
            return Failure;
        }
    }

    private static void QuitCleanly(PosixSignalContext signal)
    {
        signal.Cancel = true;
        App.Quit();
    }

    // The runtime notes what a start compiles, and next time compiles it on another core while the window opens.
    private static void CompileAhead(string dataFolder)
    {
        ProfileOptimization.SetProfileRoot(Path.Combine(dataFolder, "cache"));
        ProfileOptimization.StartProfile("start.profile");
    }

    // A hook's exception is only logged, but with faulty content no frame may run: it could save over a good game.
    private static void Load(Action loadScene)
    {
        ContentException? fault = null;
        Log.Received += Note;
        try
        {
            loadScene();
        }
        finally
        {
            Log.Received -= Note;
        }
        if (fault is not null)
            throw fault;

        void Note(LogMessage message) => fault ??= message.Cause as ContentException;
    }
}
