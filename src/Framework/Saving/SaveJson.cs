/*
 * Writes and reads the save's JSON with one shared set of options, in which records keep their
 * fields and lose their properties. Write serializes and then turns needless Unicode escapes back
 * into characters; Read relies on the converters to refuse floats that are not finite and to
 * restore unset dates. OptionsWith lays a saveable's own converters over the shared ones.
 */
using System.Globalization;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using System.Text.RegularExpressions;

/// <summary>The JSON dialect of the save document, which is the same under every system culture.</summary>
internal static partial class SaveJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new FloatConverter(), new DateConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepOnlyFields } },
    };

    [GeneratedRegex(@"\\(?:\\|u(?!00[01])([0-9A-F]{4}))")]
    private static partial Regex Escape { get; }

    // Even the relaxed encoder escapes emoji and rare hanzi; only control characters should stay escaped.
    public static string Write<T>(T value) =>
        Escape.Replace(
            JsonSerializer.Serialize(value, Options),
            match => match.Groups[1] is { Success: true } hex ? $"{(char)Convert.ToInt32(hex.Value, 16)}" : match.Value
        );

    public static T? Read<T>(string text) => JsonSerializer.Deserialize<T>(text, Options);

    public static JsonSerializerOptions OptionsWith(ICollection<JsonConverter> converters)
    {
        if (converters.Count == 0)
            return Options;
        // Options are locked once used for serializing, so additions go into a copy.
        var options = new JsonSerializerOptions(Options);
        // The first converter that fits a type wins. Inserting at 0, 1 and so on puts these ahead
        // of the float and date converters and keeps their own order.
        foreach (var (index, converter) in converters.Index())
            options.Converters.Insert(index, converter);
        return options;
    }

    private static void KeepOnlyFields(JsonTypeInfo record)
    {
        // Loops over a copy, because the list shrinks on the way.
        foreach (var member in record.Properties.ToArray())
        {
            // Lets a save that lacks a field marked required still be read; that field keeps its
            // default.
            member.IsRequired = false;
            if (member.AttributeProvider is not FieldInfo)
                record.Properties.Remove(member);
        }
    }

    private sealed class FloatConverter : JsonConverter<float>
    {
        /// <summary>
        /// A number too large for a float, such as 1e39, can parse as infinity, hence the second
        /// check. The JsonException makes the caller treat the text as unreadable.
        /// </summary>
        public override float Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TryGetSingle(out var value) && float.IsFinite(value) ? value : throw new JsonException();

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
        {
            // JSON has no infinity or NaN, and one stray value must not cost the player the whole save.
            var finite = float.IsNaN(value) ? 0 : Math.Clamp(value, float.MinValue, float.MaxValue);
            // Whole numbers gain a decimal part: 5 becomes "5.0" and 1E+20 becomes "1.0E+20",
            // while "1.5E+20" stays as it is.
            var text = finite.ToString(CultureInfo.InvariantCulture);
            var endOfDigits = text.Contains('E') ? text.IndexOf('E') : text.Length;
            writer.WriteRawValue(text.Contains('.') ? text : text.Insert(endOfDigits, ".0"));
        }
    }

    private sealed class DateConverter : JsonConverter<DateTime>
    {
        /// <summary>
        /// The F digits drop trailing zeros, so half a second is written as ".5" and a whole second
        /// has no fraction. The offset is the local one.
        /// </summary>
        private const string Format = "yyyy-MM-ddTHH:mm:ss.FFFFFFFzzz";

        // East of Greenwich, an unset date with its offset lies before the first instant that can be parsed.
        private const string UnsetDate = "0001-01-01T00:00:00";

        public override DateTime Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetString()?.StartsWith(UnsetDate, StringComparison.Ordinal) == true
                ? default
                : reader.GetDateTime();

        public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options)
        {
            var local = value.Kind == DateTimeKind.Utc ? value.ToLocalTime() : value;
            writer.WriteStringValue(local.ToString(Format, CultureInfo.InvariantCulture));
        }
    }
}
