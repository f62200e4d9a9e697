using System.Diagnostics.CodeAnalysis;

namespace Veltrix.Game;

/// <summary>Writes, renames and reads the PNG files of designs, all of which lie in the data folder.</summary>
public static partial class ShoeTextureManager
{
    public const string PNGFileExtension = ".png";

    /// <summary>Writes a texture whole or not at all, and returns whether it did.</summary>
    public static bool SaveTexture(string? fileName, Texture? tex)
    {
        if (!tex.Exists())
            return false;
        try
        {
            var path =
                GetFullTexturePath(fileName) ?? throw new IOException($"\"{fileName}\" is not in the data folder.");
            SafeFile.Write(path, tex.ToPng());
            return true;
        }
        catch (Exception exception)
        {
            var kind = exception is IOException ? "IOException" : "System.Exception";
            Log.Info($"SaveTexture -> {kind}:{exception.Message}");
            return false;
        }
    }

    /// <summary>
    /// Moves a file over another in one step, so that a failure leaves both as they were. The one it replaces is kept
    /// as a backup.
    /// </summary>
    public static bool RenameTexture(string? existingFileName, string? newFileName)
    {
        if (!TryFindFile(existingFileName, out var from) || GetFullTexturePath(newFileName) is not { } to)
            return false;
        try
        {
            SafeFile.Move(from, to, BackupOf(to));
            return true;
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            Log.Error($"Could not rename {existingFileName} to {newFileName}: {exception.Message}");
            return false;
        }
    }

    /// <summary>Puts back the file that the last rename onto this name replaced, if it kept one.</summary>
    public static void RestoreBackup(string? fileName)
    {
        if (GetFullTexturePath(fileName) is not { } path || !File.Exists(BackupOf(path)))
            return;
        try
        {
            SafeFile.Move(BackupOf(path), path);
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            Log.Error($"Could not put back the earlier {fileName}: {exception.Message}");
        }
    }

    /// <summary>Removes a file if it is there.</summary>
    public static void DeleteTexture(string? fileName)
    {
        try
        {
            if (TryFindFile(fileName, out var path))
                SafeFile.Delete(path);
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            Log.Error($"Could not delete {fileName}: {exception.Message}");
        }
    }

    /// <summary>
    /// A new texture that the caller owns, or null when the file is missing or is no picture. A file that is no
    /// picture is set aside, and the one it replaced is used.
    /// </summary>
    /// <param name="isHalved">Whether to make it at half its width and height, as a shelf shows it.</param>
    public static Texture? LoadTextureFile(string? fileName, bool isHalved = false)
    {
        if (fileName is null || GetFullTexturePath(fileName) is not { } path)
            return null;
        // Names come from the save, and only a design's own pictures may be moved aside.
        var isPicture = fileName.EndsWith(PNGFileExtension, StringComparison.OrdinalIgnoreCase);
        var texture = Read(path, isPicture, isHalved) ?? Read(BackupOf(path), isPicture, isHalved);
        texture?.Name = fileName;
        return texture;
    }

    /// <summary>When a file was last written, or null when it is missing.</summary>
    public static DateTime? GetWriteTime(string? fileName) =>
        TryFindFile(fileName, out var path) ? File.GetLastWriteTimeUtc(path) : null;

    private static Texture Decode(byte[] png, bool isHalved = false) =>
        (isHalved ? Texture.FromPngHalved(png) : Texture.FromPng(png))
        ?? throw new InvalidDataException("It is not a whole picture.");

    private static Texture? Read(string path, bool canSetAside, bool isHalved)
    {
        if (!File.Exists(path))
            return null;
        var name = Path.GetFileName(path);
        try
        {
            return Decode(File.ReadAllBytes(path), isHalved);
        }
        catch (InvalidDataException exception)
        {
            // Only what was read whole is damaged; a file that the system refused may read on another day.
            Log.Error($"Could not load {name}: {exception.Message}");
            if (canSetAside && SafeFile.SetAside(path) is { } aside)
                Log.Error($"{name} was set aside as {aside}.");
            return null;
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            Log.Error($"Could not load {name}: {exception.Message}");
            return null;
        }
    }

    private static string BackupOf(string path) => path + ".bak";

    private static bool IsUnreadable(Exception exception) =>
        exception is InvalidDataException || SafeFile.IsFileError(exception);

    private static bool TryFindFile([NotNullWhen(true)] string? fileName, [NotNullWhen(true)] out string? path) =>
        File.Exists(path = GetFullTexturePath(fileName));

    // Names come from the save, which anyone can edit.
    private static string? GetFullTexturePath(string? fileName) =>
        fileName is not null && SafeFile.IsInside(App.DataFolder, fileName)
            ? Path.Combine(App.DataFolder, fileName)
            : null;
}
