using System.Net.NetworkInformation;
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>A size in pixels and a refresh rate in hertz that the screen can take.</summary>
public readonly record struct DisplayMode(int Width, int Height, int RefreshRate);

/// <summary>Facts about the computer that the game runs on.</summary>
public static class Machine
{
    private const int Megabyte = 1024 * 1024;

    /// <summary>The name that its user gave it.</summary>
    public static string Name => Environment.MachineName;

    /// <summary>Its kind, such as "linux-x64".</summary>
    public static string Model => RuntimeInformation.RuntimeIdentifier;

    /// <summary>Sixteen hex digits that stay the same from run to run on this computer.</summary>
    public static string Identifier => $"{Fingerprint(Name):x16}";

    /// <summary>"Windows", "macOS" or "Linux".</summary>
    public static string Platform =>
        System.OperatingSystem.IsWindows() ? "Windows"
        : System.OperatingSystem.IsMacOS() ? "macOS"
        : "Linux";

    /// <summary>The name and version of the operating system.</summary>
    public static string OperatingSystem => RuntimeInformation.OSDescription;

    /// <summary>The architecture of its processors.</summary>
    public static string Processor => RuntimeInformation.OSArchitecture.ToString();

    /// <summary>The memory that the game may use, in megabytes.</summary>
    public static int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / Megabyte);

    /// <summary>Whether a network adapter is up. Asking sends nothing.</summary>
    public static bool IsOnline => NetworkInterface.GetIsNetworkAvailable();

    /// <summary>The mode that the display is in, as its host tells; with no display, the game's own screen.</summary>
    public static DisplayMode CurrentMode
    {
        get => field == default ? new(Screen.Width, Screen.Height, RefreshRate: 60) : field;
        set;
    }

    /// <summary>The modes that the display can take full screen, as its host tells; else the current one.</summary>
    public static IReadOnlyList<DisplayMode> DisplayModes
    {
        get => field ?? [CurrentMode];
        set;
    }

    // FNV-1a: a string's own hash code changes with every run.
    private static ulong Fingerprint(string text)
    {
        var hash = 0xCBF29CE484222325;
        foreach (var letter in text)
            hash = (hash ^ letter) * 0x100000001B3;
        return hash;
    }
}
