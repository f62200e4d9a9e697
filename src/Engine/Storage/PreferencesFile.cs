/*
 * Turns a dictionary of preferences into indented JSON and back. Reading tries the main file, then
 * the backup, and settles for an empty dictionary when neither can be used. Writing goes through
 * SafeFile, which copies the existing main file to the backup before replacing it.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Engine;

/// <summary>One flat JSON object of strings and numbers, with the previous version kept beside it.</summary>
internal sealed class PreferencesFile(string path)
{
    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly string backupPath = path + ".bak";

    /// <summary>
    /// A main file that fails to parse is moved away before the backup is tried. The next Write
    /// then finds nothing to back up and leaves the good backup alone.
    /// </summary>
    public Dictionary<string, object> Read() => TryRead(path) ?? TryRead(backupPath) ?? [];

    public void Write(Dictionary<string, object> values) =>
        SafeFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(values, Format), backupPath);

    private static Dictionary<string, object>? TryRead(string file)
    {
        if (!File.Exists(file))
            return null;
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(file));
            Dictionary<string, object> values = [];
            // A root that is not an object throws InvalidOperationException here, caught below.
            // One bad entry likewise rejects the whole file, and for a repeated name the last
            // value wins.
            foreach (var entry in document.RootElement.EnumerateObject())
                values[entry.Name] = ToValue(entry);
            return values;
        }
        catch (Exception exception)
            when (exception is JsonException or InvalidOperationException || SafeFile.IsFileError(exception))
        {
            var name = Path.GetFileName(file);
            Log.Error($"{name} is unreadable: {exception.Message}");
            if (SafeFile.SetAside(file) is { } aside)
                Log.Error($"{name} was set aside as {aside}.");
            return null;
        }
    }

    /// <summary>
    /// Numbers return as double even when written whole, which is the type that the number getters
    /// of Preferences test for.
    /// </summary>
    private static object ToValue(JsonProperty entry) =>
        entry.Value.ValueKind switch
        {
            JsonValueKind.String => entry.Value.GetString()!,
            JsonValueKind.Number when entry.Value.TryGetDouble(out var number) && double.IsFinite(number) => number,
            _ => throw new JsonException($"\"{entry.Name}\" is neither a text nor a number."),
        };
}
