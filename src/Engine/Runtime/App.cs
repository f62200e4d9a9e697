using System.Globalization;

namespace Engine;

/// <summary>The running program: its folders, its focus and its end.</summary>
public static class App
{
    private static AppSetup? setup;
    private static bool hasQuit;

    /// <summary>The version of the game, such as "1.0.0".</summary>
    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    /// <summary>The name that stores know the game by.</summary>
    public static string Identifier { get; set; } = "";

    /// <summary>Whether this is a developer's build.</summary>
    public static bool IsDebugBuild =>
#if DEBUG
        true;
#else
        false;
#endif

    /// <summary>The writable folder for everything the game keeps.</summary>
    public static string DataFolder => Setup.DataFolder;

    /// <summary>The folder for files that may be thrown away.</summary>
    public static string CacheFolder => Path.Combine(DataFolder, "cache");

    /// <summary>The read-only folder of shipped files.</summary>
    public static string ContentFolder => setup?.ContentFolder ?? new AppSetup("").ContentFolder;

    /// <summary>The user's language.</summary>
    public static CultureInfo SystemCulture => Setup.SystemCulture;

    /// <summary>The most frames a second the host should run; 0 leaves it to the display.</summary>
    public static int FrameRateCap { get; set; }

    public static bool HasFocus { get; private set; } = true;

    /// <summary>Whether the game is in the background.</summary>
    public static bool IsPaused { get; private set; }

    /// <summary>Whether the host should end the run after this frame.</summary>
    public static bool IsQuitRequested { get; private set; }

    private static AppSetup Setup => setup ?? throw new InvalidOperationException("The engine has not been started.");

    /// <summary>Asks the host to end the run after this frame.</summary>
    public static void Quit() => IsQuitRequested = true;

    /// <summary>Opens a web or mail address, or a file in the data folder, through the system. Anything else is refused.</summary>
    public static void OpenLink(string link)
    {
        if (Uri.TryCreate(link, UriKind.Absolute, out var uri) && IsSafe(uri))
            Setup.OpenLink?.Invoke(uri);
        else
            Log.Warning($"This link cannot be opened here: {link}");

        static bool IsSafe(Uri uri) =>
            uri.IsFile ? SafeFile.IsInside(DataFolder, uri.LocalPath) : uri.Scheme is "http" or "https" or "mailto";
    }

    /// <summary>For the host: readies the engine. From here on, numbers and dates read the same on every system.</summary>
    public static void Start(AppSetup appSetup)
    {
        setup = appSetup with { DataFolder = Path.GetFullPath(appSetup.DataFolder) };
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Clock.Calendar = setup.Calendar;
        if (setup.Seed is { } seed)
            Rng.Seed(seed);
        Directory.CreateDirectory(CacheFolder);
        Preferences.Open(Path.Combine(DataFolder, "preferences.json"));
    }

    /// <summary>For the host: the window gained or lost the focus. Losing it also pauses, and regaining it resumes.</summary>
    public static void SetFocus(bool hasFocus)
    {
        if (hasFocus == HasFocus)
            return;
        ChangeFocus(hasFocus);
        IsPaused = !hasFocus;
        Hooks.Run(Hook.PauseChanged);
        Preferences.Flush();
    }

    /// <summary>For the host: ends the run, with everything on disk.</summary>
    public static void Shutdown()
    {
        if (hasQuit)
            return;
        hasQuit = true;
        if (HasFocus)
            ChangeFocus(false);
        Hooks.Run(Hook.Quit);
        Preferences.Flush();
    }

    private static void ChangeFocus(bool hasFocus)
    {
        HasFocus = hasFocus;
        if (!hasFocus)
            Input.ReleasePointer();
        Hooks.Run(Hook.FocusChanged);
    }
}
