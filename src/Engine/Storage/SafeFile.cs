namespace Engine;

/// <summary>The steps of a write that can each fail.</summary>
public enum FileStep
{
    Write,
    Flush,
    Backup,
    Rename,
    Delete,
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
        Move(temporary, path, backupPath);
    }

    /// <summary>Renames a file in one step, replacing any file of the new name, first kept as a backup when that is named.</summary>
    public static void Move(string from, string to, string? backupPath = null)
    {
        if (backupPath is not null && File.Exists(to))
        {
            Stepping?.Invoke(FileStep.Backup, to);
            Write(backupPath, File.ReadAllBytes(to));
        }
        Stepping?.Invoke(FileStep.Rename, to);
        File.Move(from, to, overwrite: true);
    }

    /// <summary>Removes a file if it is there.</summary>
    public static void Delete(string path)
    {
        Stepping?.Invoke(FileStep.Delete, path);
        File.Delete(path);
    }

    /// <summary>
    /// Renames a file that cannot be read out of the way, to the first free "name.damaged-N", so that nothing
    /// overwrites it. Returns the new name, or null when the file could not be moved.
    /// </summary>
    public static string? SetAside(string path)
    {
        try
        {
            var target = Enumerable
                .Range(1, int.MaxValue)
                .Select(number => $"{path}.damaged-{number}")
                .First(name => !Path.Exists(name));
            Move(path, target);
            return Path.GetFileName(target);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Error($"{Path.GetFileName(path)} could not be set aside: {exception.Message}");
            return null;
        }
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
