/*
 * Turns a JSON element into an object of a requested type by walking both together. As asks TryAs
 * to choose a conversion from the JSON kind and the target type, and turns its null answer into a
 * ContentException. Arrays and objects go through ListOf and Filled, which wrap each child in a
 * new ContentValue and call As again, so the first fault anywhere ends the whole read. Path and
 * Record grow on the way down only to tell that fault where it happened.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Engine;

/// <summary>
/// One value of a content file, with its path and the ids of the records around it. It is bound by plain reflection
/// because the serializer spends a fifth of a second of the start compiling code for the record types.
/// </summary>
internal sealed record ContentValue(JsonElement Json, string File, string Path, string? Record)
{
    private static readonly ConcurrentDictionary<Type, Dictionary<string, PropertyInfo>> Properties = [];

    public object As(Type type) =>
        TryAs(type) ?? throw Fault(Json.ValueKind == JsonValueKind.Null ? "is null" : "has the wrong form");

    private static bool Is(Type type, Type generic) => type.IsGenericType && type.GetGenericTypeDefinition() == generic;

    /// <summary>
    /// Keys must be distinct within a type, or ToDictionary throws.
    /// </summary>
    private static Dictionary<string, PropertyInfo> ListProperties(Type type) =>
        type.GetProperties()
            .Where(property => property.CanWrite && !property.IsDefined(typeof(JsonIgnoreAttribute)))
            .ToDictionary(KeyOf);

    private static string KeyOf(PropertyInfo property) =>
        property.GetCustomAttribute<JsonPropertyNameAttribute>()?.Name
        ?? JsonNamingPolicy.CamelCase.ConvertName(property.Name);

    /// <summary>
    /// IsDefined matches the exact member name, so numerals such as "1", which Enum.Parse alone
    /// would accept, give null and end as a fault.
    /// </summary>
    private static object? FromText(Type type, string text) =>
        type == typeof(string) ? text
        : type == typeof(Color) && Color.TryParse(text, out var color) ? color
        : type.IsEnum && Enum.IsDefined(type, text) ? Enum.Parse(type, text)
        : Is(type, typeof(Asset<>)) ? Activator.CreateInstance(type, text)
        : null;

    /// <summary>
    /// Null means no fit. A number too large for a float reads as infinity and is refused, and an
    /// array of two or four numbers fails the Vector3 pattern.
    /// </summary>
    private object? TryAs(Type type) =>
        Json.ValueKind switch
        {
            JsonValueKind.True or JsonValueKind.False when type == typeof(bool) => Json.GetBoolean(),
            JsonValueKind.Number when type == typeof(int) && Json.TryGetInt32(out var whole) => whole,
            JsonValueKind.Number when type == typeof(float) && float.IsFinite(Json.GetSingle()) => Json.GetSingle(),
            JsonValueKind.String => FromText(type, Json.GetString()!),
            JsonValueKind.Array when type == typeof(Vector3) && ListOf(typeof(float)) is [float x, float y, float z] =>
                new Vector3(x, y, z),
            JsonValueKind.Array when Is(type, typeof(List<>)) || Is(type, typeof(IReadOnlyList<>)) => ListOf(
                type.GenericTypeArguments[0]
            ),
            JsonValueKind.Object when type.GetConstructor([]) is { } constructor => Filled(constructor.Invoke(null)),
            _ => null,
        };

    private IList ListOf(Type itemType)
    {
        var list = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(itemType))!;
        // The count before adding is the item's index, so the third item of $.steps gets the path
        // $.steps[2].
        foreach (var item in Json.EnumerateArray())
            list.Add((this with { Json = item, Path = $"{Path}[{list.Count}]" }).As(itemType));
        return list;
    }

    private object Filled(object target)
    {
        var record = Record;
        // The id is looked up before any member is bound, so faults name the record wherever its
        // key stands; "hinge" inside "door" gives "door/hinge".
        if (Json.TryGetProperty("id", out var id))
            record = Record is null ? $"{id}" : $"{Record}/{id}";
        // A copy, because the loop removes keys and the cached map is shared by later objects of
        // the type. Keys still left at the end raise no fault, and their properties keep what the
        // constructor set.
        var unfilled = new Dictionary<string, PropertyInfo>(Properties.GetOrAdd(target.GetType(), ListProperties));
        foreach (var member in Json.EnumerateObject())
        {
            var value = new ContentValue(member.Value, File, $"{Path}.{member.Name}", record);
            if (!unfilled.Remove(member.Name, out var property))
                throw value.Fault("is unknown or repeated");
            property.SetValue(target, value.As(property.PropertyType));
        }
        return target;
    }

    private ContentException Fault(string problem)
    {
        var owner = Record is null ? "" : $" of the record \"{Record}\"";
        return new ContentException($"In the content file {File}, {Path}{owner} {problem}.");
    }
}
