/*
 * Lets System.Text.Json read colours, vectors and asset references from content. The value
 * converters share a base that refuses to write, and AssetConverter builds such a converter for
 * the asset type asked for. A colour that does not parse or an array of the wrong length raises a
 * bare JsonException, to which the serializer adds the path.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Engine;

/// <summary>A converter for content, which is written by hand and only ever read.</summary>
internal abstract class ContentConverter<T> : JsonConverter<T>
{
    public sealed override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        throw new NotSupportedException("Content is never written.");
}

/// <summary>Reads a colour from "#RRGGBB" or "#RRGGBBAA".</summary>
internal sealed class ColorConverter : ContentConverter<Color>
{
    public override Color Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        Color.TryParse(reader.GetString(), out var color) ? color : throw new JsonException();
}

/// <summary>Reads a vector from [x, y, z].</summary>
internal sealed class VectorConverter : ContentConverter<Vector3>
{
    public override Vector3 Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartArray)
            throw new JsonException();
        List<float> numbers = [];
        // Stops on the closing bracket, where the serializer expects the reader to be left, so [1,
        // 2] is read whole before its length is refused.
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            numbers.Add(reader.GetSingle());
        return numbers is [var x, var y, var z] ? new Vector3(x, y, z) : throw new JsonException();
    }
}

/// <summary>Reads any <see cref="Asset{T}"/> from its name.</summary>
internal sealed class AssetConverter : JsonConverterFactory
{
    public override bool CanConvert(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Asset<>);

    /// <summary>
    /// The asset type is known only at run time, so a reference to a Template gets its ByName of
    /// Template through reflection.
    /// </summary>
    public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(ByName<>).MakeGenericType(type.GenericTypeArguments))!;

    private sealed class ByName<T> : ContentConverter<Asset<T>>
        where T : class
    {
        /// <summary>
        /// Nothing is looked up here: an unknown name shows later, through IsDangling or Value, and
        /// a JSON null gives an unset reference.
        /// </summary>
        public override Asset<T> Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            new(reader.GetString());
    }
}
