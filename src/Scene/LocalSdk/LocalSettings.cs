/*
 * Holds the configurable answers of the local SDK classes. Read takes them from the data folder
 * once for each call, and falls back to the defaults below if the file is absent or unusable.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Veltrix.Scene;

/// <summary>How a rewarded video turns out.</summary>
public enum VideoOutcome
{
    /// <summary>
    /// The first value is zero, so it is what Video holds when the file leaves it out.
    /// </summary>
    Success,
    PlayAgain,
    Failed,
    NotReady,
}

/// <summary>The answers of the stand-in SDKs, which an optional sdk.json in the data folder changes.</summary>
public sealed record LocalSettings
{
    private const string FileName = "sdk.json";

    public string Channel { get; init; } = "";
    public string ProjectId { get; init; } = "";
    /// <summary>
    /// Switches in the file replace this dictionary whole, so "vlogo" is then gone unless the file
    /// repeats it.
    /// </summary>
    public Dictionary<string, string> Switches { get; init; } = new() { ["vlogo"] = "1" };
    public Dictionary<string, JsonElement> RemoteConfig { get; init; } = [];
    public VideoOutcome Video { get; init; }

    /// <summary>A malformed file is logged and ignored.</summary>
    public static LocalSettings Read()
    {
        var path = Path.Combine(App.DataFolder, FileName);
        if (!File.Exists(path))
            return new LocalSettings();
        // Property names match in any letter case. A null for a property that may not be null, or
        // a number for the outcome, raises a JsonException and so lands in the catch below.
        var format = new JsonSerializerOptions(JsonSerializerDefaults.Web)
        {
            RespectNullableAnnotations = true,
            Converters = { new JsonStringEnumConverter<VideoOutcome>(allowIntegerValues: false) },
        };
        try
        {
            // A file that holds just null parses without error, so it is made to fail like a
            // malformed one.
            return JsonSerializer.Deserialize<LocalSettings>(File.ReadAllText(path), format)
                ?? throw new JsonException("It holds null.");
        }
        catch (Exception exception) when (exception is JsonException || SafeFile.IsFileError(exception))
        {
            Log.Error($"{FileName} is ignored: {exception.Message}");
            return new LocalSettings();
        }
    }
}
