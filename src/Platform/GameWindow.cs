using System.Diagnostics;
using Platform.Drawing;
using Platform.Sdl;

namespace Platform;

/// <summary>Hosts the engine in a window: feeds it input, draws its frames and serves its captures.</summary>
public sealed class GameWindow : IDisposable
{
    private const float UsualRefreshRate = 60;
    private const float FrameRateWhileHidden = 10;

    private readonly WindowSetup setup;
    private readonly SdlWindow window;
    private readonly FrameRenderer renderer;
    private WindowSize size;

    /// <summary>Opens the window, or throws a <see cref="PlatformException"/> that says why it cannot.</summary>
    public GameWindow(WindowSetup setup)
    {
        this.setup = setup;
        BuiltInTextures.Prepare();
        window = new SdlWindow(setup);
        Graphics.Device = renderer = new FrameRenderer(window.Gl, window);
        Machine.CurrentMode = window.DisplayMode ?? Machine.CurrentMode;
        Machine.DisplayModes = window.DisplayModes;
        NoteSize();
    }

    /// <summary>Hands a link to the system's browser, mail program or viewer.</summary>
    public static void OpenLink(Uri link) => SdlWindow.OpenLink(link);

    public void SetIcon(Texture icon) => window.SetIcon(icon);

    /// <summary>Starts playing the mixer.</summary>
    public void StartSound() => window.StartSound();

    /// <summary>Runs frames in real time until the engine is asked to quit, and then shuts it down.</summary>
    public void Run()
    {
        World.Drawing += Draw;
        var frameTime = TimeSpan.FromSeconds(1 / UsualRefreshRate);
        for (window.PumpEvents(); !App.IsQuitRequested; window.PumpEvents())
        {
            var start = Stopwatch.GetTimestamp();
            NoteSize();
            World.Step((float)frameTime.TotalSeconds);
            renderer.ClaimWindow();
            window.Present();
            if (ShortestFrame - Stopwatch.GetElapsedTime(start) is { Ticks: > 0 } spare)
                SdlWindow.Sleep(spare);
            frameTime = Stopwatch.GetElapsedTime(start);
        }
        World.Drawing -= Draw;
        App.Shutdown();
    }

    /// <summary>For a host that steps the world itself: shows it as it is, and waits until the GPU has finished.</summary>
    public void ShowNow()
    {
        Draw();
        window.Present();
        window.Gl.Finish();
    }

    public void Dispose()
    {
        Graphics.Device = null;
        renderer.Dispose();
        window.Dispose();
    }

    // Not every driver waits for the display. The allowance keeps this limit from fighting one that does.
    private TimeSpan ShortestFrame
    {
        get
        {
            const float allowance = 1.03f;
            var rate = window.RefreshRate is > 0 and var refreshRate ? refreshRate : UsualRefreshRate;
            if (App.FrameRateCap > 0)
                rate = MathF.Min(rate, App.FrameRateCap);
            return TimeSpan.FromSeconds(1 / (window.IsHidden ? FrameRateWhileHidden : rate * allowance));
        }
    }

    private void NoteSize()
    {
        size = window.PixelSize;
        Screen.Density = (float)PixelArea.Letterbox(size.Width, size.Height).Height / Screen.Height;
    }

    // Claimed even while hidden, as the window is presented all the same.
    private void Draw()
    {
        renderer.ClaimWindow();
        if (!window.IsHidden)
            renderer.DrawWindow(size.Width, size.Height, setup.Bars);
    }
}
