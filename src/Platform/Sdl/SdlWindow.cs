using Platform.Drawing;
using SDL;
using static SDL.SDL3;

namespace Platform.Sdl;

/// <summary>Everything the game asks of SDL: a window with an OpenGL context, its events and a sound device.</summary>
internal sealed unsafe partial class SdlWindow : IWindowContexts, IDisposable
{
    // The rest is left for the title bar and the frame.
    private const float MostOfTheDisplay = 0.94f;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;

    // Where the contexts of other threads draw: a hidden window of the same kind, so that they never draw into this
    // one, yet have the driver build what drawing into a window like it needs.
    private SDL_Window* standIn;

    public SdlWindow(WindowSetup setup)
    {
        StartVideo(setup);
        var size = setup.IsOffscreen ? setup.Size : FitToDisplay(setup.Size);
        const SDL_WindowFlags flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        AskForOpenGl();
        window = SDL_CreateWindow(setup.Title, size.Width, size.Height, flags);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw Failure($"{setup.Title} needs a graphics driver with OpenGL 3.3");
        SDL_SetWindowMinimumSize(window, WindowSize.SmallestSide, WindowSize.SmallestSide);
        SDL_GL_SetSwapInterval(setup.WaitsForDisplay ? 1 : 0);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    /// <summary>Its size in real pixels, which on a dense display is more than its size on the desktop.</summary>
    public WindowSize PixelSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new WindowSize(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Whether none of it can be seen.</summary>
    public bool IsHidden => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>The display's refreshes in a second, or 0 when it does not say.</summary>
    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
            return mode is null ? 0 : mode->refresh_rate;
        }
    }

    /// <summary>The mode that the window's display is in, or null when it does not say.</summary>
    public DisplayMode? DisplayMode
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
            return mode is null ? null : ToDisplayMode(mode);
        }
    }

    /// <summary>The modes that the window's display can take full screen, in the order that it lists them.</summary>
    public DisplayMode[] DisplayModes
    {
        get
        {
            int count;
            var modes = SDL_GetFullscreenDisplayModes(SDL_GetDisplayForWindow(window), &count);
            if (modes is null)
                return [];
            try
            {
                var listed = new DisplayMode[count];
                for (var i = 0; i < count; i++)
                    listed[i] = ToDisplayMode(modes[i]);
                return listed;
            }
            finally
            {
                SDL_free(modes);
            }
        }
    }

    public static void Sleep(TimeSpan span) => SDL_DelayNS((ulong)span.TotalNanoseconds);

    public static void OpenLink(Uri link)
    {
        if (!SDL_OpenURL(link.AbsoluteUri))
            Log.Warning($"The system did not open {link}: {SDL_GetError()}");
    }

    public void Present() => SDL_GL_SwapWindow(window);

    public SharedContext? ShareContext()
    {
        if (standIn is null)
            standIn = SDL_CreateWindow("", 1, 1, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        return standIn is null ? null : SharedContext.Share(standIn, window, context);
    }

    public SharedContext? LendContext() => SharedContext.Lend(window, context);

    public void TakeContextBack()
    {
        if (!SDL_GL_MakeCurrent(window, context))
            throw new PlatformException($"The window's drawing could not be taken back: {SDL_GetError()}");
    }

    public void SetIcon(Texture icon)
    {
        uint[] topDown = [.. icon.Rows()];
        Texture.FlipRows(topDown, icon.Width);
        fixed (uint* texels = topDown)
        {
            var surface = SDL_CreateSurfaceFrom(
                icon.Width,
                icon.Height,
                SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
                (nint)texels,
                icon.Width * sizeof(uint)
            );
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void Dispose()
    {
        StopSound();
        SDL_GL_DestroyContext(context);
        if (standIn is not null)
            SDL_DestroyWindow(standIn);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    // A mode's size is in the desktop's units, which on a dense display are several pixels each.
    private static DisplayMode ToDisplayMode(SDL_DisplayMode* mode) =>
        new(
            (int)MathF.Round(mode->w * mode->pixel_density),
            (int)MathF.Round(mode->h * mode->pixel_density),
            (int)MathF.Round(mode->refresh_rate)
        );

    private static void StartVideo(WindowSetup setup)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, setup.Title);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        if (setup.IsOffscreen)
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        // Left to itself, SDL would fall back on a window that nobody can see.
        else if (OperatingSystem.IsLinux())
            SDL_SetHint(
                SDL_HINT_VIDEO_DRIVER,
                Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "x11" : "x11,wayland"
            );
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw Failure($"{setup.Title} found no display to open its window on");
    }

    private static void AskForOpenGl()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    private static WindowSize FitToDisplay(WindowSize size)
    {
        SDL_Rect room;
        return
            SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room) && (size.Width > room.w || size.Height > room.h)
            ? size.Within(room.w * MostOfTheDisplay, room.h * MostOfTheDisplay)
            : size;
    }

    private static PlatformException Failure(string what) => new($"{what} ({SDL_GetError()?.TrimEnd('.')}).");
}
