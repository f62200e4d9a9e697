namespace Tests.DesktopTests;

/// <summary>What the game's own logs in a data folder tell of its runs.</summary>
internal static class GameLogs
{
    // The game has read its save once it starts a level, which it does on every start. Each run logs in a folder of its own.
    public static int RunsThatStartedALevel(string dataFolder) =>
        Directory.Exists(Path.Combine(dataFolder, "Logs"))
            ? Directory
                .EnumerateFiles(Path.Combine(dataFolder, "Logs"), "Info.log", SearchOption.AllDirectories)
                .Count(log => ReadShared(log).Contains("ga_progression Start"))
            : 0;

    /// <summary>Everything that the runs in a data folder filed at information level and above.</summary>
    public static string Info(string dataFolder) =>
        string.Concat(
            Directory
                .EnumerateFiles(Path.Combine(dataFolder, "Logs"), "Info.log", SearchOption.AllDirectories)
                .Select(ReadShared)
        );

    private static string ReadShared(string path)
    {
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
