using System.Text.Json;
using System.Text.Json.Serialization;

namespace Engine;

/// <summary>Reads shipped JSON strictly: camelCase keys, enums by name, and no unknown, repeated or null entries.</summary>
public static class ContentFile
{
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        AllowDuplicateProperties = false,
        Converters =
        {
            new JsonStringEnumConverter(allowIntegerValues: false),
            new ColorConverter(),
            new VectorConverter(),
            new AssetConverter(),
        },
    };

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
        using var document = ParseDocument(json, file);
        var values = Walk(new Place(document.RootElement, "$", null));
        if (values.FirstOrDefault(place => place.Value.ValueKind == JsonValueKind.Null) is { } empty)
            throw Fault(file, empty, "is null");
        try
        {
            return document.Deserialize<T>(Options)!;
        }
        catch (JsonException exception)
        {
            var place = values.FirstOrDefault(place => place.Path == exception.Path) ?? values.First();
            throw Fault(file, place, "is unknown, repeated or of the wrong form", exception);
        }
    }

    private static JsonDocument ParseDocument(string json, string file)
    {
        try
        {
            return JsonDocument.Parse(json);
        }
        catch (JsonException exception)
        {
            var line = exception.LineNumber + 1;
            throw new ContentException($"The content file {file} is not valid JSON at line {line}.", exception);
        }
    }

    private static ContentException Fault(string file, Place place, string problem, Exception? cause = null)
    {
        var record = place.Record is null ? "" : $" of the record \"{place.Record}\"";
        return new ContentException($"In the content file {file}, {place.Path}{record} {problem}.", cause);
    }

    private static IEnumerable<Place> Walk(Place place) => Children(place).SelectMany(Walk).Prepend(place);

    private static IEnumerable<Place> Children(Place place)
    {
        var (value, path, record) = place;
        if (value.ValueKind == JsonValueKind.Array)
            return value.EnumerateArray().Select((item, index) => new Place(item, $"{path}[{index}]", record));
        if (value.ValueKind != JsonValueKind.Object)
            return [];
        if (value.TryGetProperty("id", out var id))
            record = record is null ? id.ToString() : $"{record}/{id}";
        return value.EnumerateObject().Select(member => new Place(member.Value, $"{path}.{member.Name}", record));
    }

    // A value with its JSON path and the ids of the records around it.
    private sealed record Place(JsonElement Value, string Path, string? Record);
}
