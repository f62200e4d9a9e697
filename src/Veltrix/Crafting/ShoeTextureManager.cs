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

    /// <summary>Moves a file over another in one step, so that a failure leaves both as they were.</summary>
    public static bool RenameTexture(string? existingFileName, string? newFileName)
    {
        if (!TryFindFile(existingFileName, out var from) || GetFullTexturePath(newFileName) is not { } to)
            return false;
        try
        {
            SafeFile.Move(from, to);
            return true;
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            Log.Error($"Could not rename {existingFileName} to {newFileName}: {exception.Message}");
            return false;
        }
    }

    /// <summary>Removes a file if it is there.</summary>
    public static void DeleteTexture(string? fileName)
    {
        try
        {
            if (TryFindFile(fileName, out var path))
                File.Delete(path);
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            Log.Error($"Could not delete {fileName}: {exception.Message}");
        }
    }

    /// <summary>A new texture that the caller owns, or null when the file is missing or is no picture.</summary>
    public static Texture? LoadTextureFile(string? fileName)
    {
        if (!TryFindFile(fileName, out var path))
            return null;
        try
        {
            var texture = Decode(File.ReadAllBytes(path));
            texture.Name = fileName;
            return texture;
        }
        catch (Exception exception) when (IsUnreadable(exception))
        {
            Log.Error($"Could not load {fileName}: {exception.Message}");
            return null;
        }
    }

    /// <summary>When a file was last written, or null when it is missing.</summary>
    public static DateTime? GetWriteTime(string? fileName) =>
        TryFindFile(fileName, out var path) ? File.GetLastWriteTimeUtc(path) : null;

    private static Texture Decode(byte[] png) =>
        Texture.FromPng(png) ?? throw new InvalidDataException("It is not a whole picture.");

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
