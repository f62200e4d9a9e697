namespace Engine;

/// <summary>The steps of a write that can each fail.</summary>
public enum FileStep
{
    Write,
    Flush,
    Backup,
    Rename,
}

/// <summary>File writes that a crash or a full disk cannot leave half done. Every save goes through here.</summary>
public static class SafeFile
{
    /// <summary>Raised before each step with the file it leads to. A listener that throws makes the step fail.</summary>
    public static event Action<FileStep, string>? Stepping;

    /// <summary>Replaces a file whole or not at all, first keeping the previous one as a backup when that is named.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes, string? backupPath = null)
    {
        var temporary = path + ".tmp";
        Stepping?.Invoke(FileStep.Write, path);
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            stream.Write(bytes);
            Stepping?.Invoke(FileStep.Flush, path);
            stream.Flush(flushToDisk: true);
        }
        if (backupPath is not null && File.Exists(path))
        {
            Stepping?.Invoke(FileStep.Backup, path);
            Write(backupPath, File.ReadAllBytes(path));
        }
        Move(temporary, path);
    }

    /// <summary>Renames a file in one step, replacing any file of the new name.</summary>
    public static void Move(string from, string to)
    {
        Stepping?.Invoke(FileStep.Rename, to);
        File.Move(from, to, overwrite: true);
    }

    /// <summary>Whether an exception is the file system refusing, rather than a fault in the code.</summary>
    public static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Whether a path, absolute or relative to a folder, stays inside that folder.</summary>
    public static bool IsInside(string folder, string path)
    {
        if (path.Length == 0 || path.Contains('\0'))
            return false;
        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
        return Path.GetFullPath(path, root).StartsWith(root, StringComparison.Ordinal);
    }
}
