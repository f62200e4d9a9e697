using System.Text.Json;

namespace Engine;

/// <summary>
/// Reads shipped JSON into records, strictly: no unknown or repeated keys and no nulls. Enums are written by name,
/// colours as "#RRGGBB", vectors as [x, y, z] and assets as their names.
/// </summary>
public static class ContentFile
{
    /// <summary>Whether a file is shipped.</summary>
    public static bool Exists(string file) => File.Exists(Assets.PathOf(file));

    /// <summary>The record in a shipped file. A missing or faulty one throws a <see cref="ContentException"/>.</summary>
    public static T Read<T>(string file)
        where T : class
    {
        try
        {
            return Parse<T>(File.ReadAllText(Assets.PathOf(file)), file);
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            throw new ContentException($"The content file {file} is missing or cannot be read.", exception);
        }
    }

    /// <summary>The record in a text; a fault is reported against <paramref name="file"/>.</summary>
    public static T Parse<T>(string json, string file)
        where T : class
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            return (T)new ContentValue(document.RootElement, file, "$", Record: null).As(typeof(T));
        }
        catch (JsonException exception)
        {
            var line = exception.LineNumber + 1;
            throw new ContentException($"The content file {file} is not valid JSON at line {line}.", exception);
        }
    }
}
