/*
 * Converts designs saved in two older single-file formats into separate PNG files, then updates
 * the names in the design's record. Both public coroutines take the same path: FindOldFile checks
 * that the record still names an existing file of that format, ReadOldFile decodes its JSON and
 * turns expected failures into null, and SaveTexture writes the result. The record is changed in
 * the last step, so a coroutine that fails or is stopped early leaves it naming the old file, and
 * the conversion can run again.
 */
using System.Text.Json;

namespace Veltrix.Game;

// Earlier versions kept a design in one JSON file of base64 pictures. Converting leaves that file in place.
public static partial class ShoeTextureManager
{
    public const string LegacyFileExtension = ".texsav";
    public const string MultiTexFileExtension = ".multiTex";

    /// <summary>Flattens the layers of a ".texsav" design into one PNG, and then points the record at it.</summary>
    public static IEnumerator<Wait> UpdateFromLegacyTexturePathToPNG(UserLevelDesignData data)
    {
        if (FindOldFile(data, LegacyFileExtension) is not { } path)
            yield break;
        var newName = data.SavedTexturePath!.Replace(LegacyFileExtension, PNGFileExtension);
        // A PNG already present under the new name is used as it is. SaveTexture writes a file
        // whole or not at all, so only the record is left to update.
        if (!TryFindFile(newName, out _))
        {
            if (ReadOldFile(path, FlattenLayers) is not { } combined)
                yield break;
            yield return Wait.EndOfFrame;
            if (!SaveTexture(newName, combined))
                yield break;
        }
        data.SavedTexturePath = newName;
    }

    /// <summary>Splits a ".multiTex" design into its PNGs, one a frame, and then points the record at them.</summary>
    public static IEnumerator<Wait> UpdateFromMultiTexTexturePathToPNG(UserLevelDesignData data)
    {
        if (FindOldFile(data, MultiTexFileExtension) is not { } path)
            yield break;
        // The pattern needs an array of exactly three, so the null that ReadOldFile returns after
        // a failure ends the conversion here too.
        if (ReadOldFile(path, DecodeMaps) is not [var albedo, var metallic, var normal])
            yield break;
        var names = SavedShoeTexturePaths.WithStem(data.SavedTexturePath![..^MultiTexFileExtension.Length]);
        var allSaved = SaveTexture(names.AlbedoFilePath, albedo);
        yield return Wait.EndOfFrame;
        // A map that the old file lacks counts as saved. The &= operator evaluates its right side
        // even after a failure, so one failed map does not keep the next from being written.
        allSaved &= metallic is null || SaveTexture(names.MetallicFilePath, metallic);
        yield return Wait.EndOfFrame;
        allSaved &= normal is null || SaveTexture(names.NormalFilePath, normal);

        // After any failure the record keeps its old name, so that the next start tries again.
        if (allSaved)
            (data.SavedTexturePath, data.SavedMetallicTexturePath, data.SavedNormalTexturePath) = names;
    }

    private static string? FindOldFile(UserLevelDesignData data, string extension) =>
        data.SavedTexturePath?.EndsWith(extension, StringComparison.Ordinal) == true
        && TryFindFile(data.SavedTexturePath, out var path)
            ? path
            : null;

    private static T? ReadOldFile<T>(string path, Func<string, T> decode)
        where T : class
    {
        try
        {
            return decode(File.ReadAllText(path));
        }
        catch (Exception exception) when (exception is JsonException or FormatException || IsUnreadable(exception))
        {
            Log.Error($"Could not convert {Path.GetFileName(path)}: {exception.Message}");
            return null;
        }
    }

    private static Texture FlattenLayers(string json)
    {
        Texture? combined = null;
        // Layers are stacked in the order the JSON lists them, the first usable one at the bottom.
        // Entries without data are skipped, and a design with none left ends in the exception
        // below.
        foreach (var base64 in (JsonSerializer.Deserialize<OrderedDictionary<string, string?>>(json) ?? []).Values)
        {
            if (ConvertBase64ToBytes(base64) is not { } png)
                continue;
            if (combined is null)
                combined = Decode(png);
            else
                Overlay(combined, Decode(png));
        }
        return combined ?? throw new InvalidDataException("It holds no picture.");
    }

    // A layer has no transparency: whatever matches its first texel is its background.
    private static void Overlay(Texture combined, Texture layer)
    {
        // Texels are paired by index, which only works when both pictures have the same width and
        // height.
        if (layer.Width != combined.Width || layer.Height != combined.Height)
            throw new InvalidDataException("Its layers differ in size.");
        var below = combined.Rows().ToArray();
        var above = layer.Rows();
        var background = above[0];
        // For example, a layer of white, red, white over blue, blue, blue gives blue, red, blue.
        for (var i = 0; i < above.Length; i++)
        {
            if (above[i] != background)
                below[i] = above[i];
        }
        combined.Replace(combined.Width, combined.Height, below);
    }

    private static Texture?[] DecodeMaps(string json)
    {
        // Only the albedo map is required. A missing metallic or normal map becomes a null
        // element, which the caller skips.
        if (JsonSerializer.Deserialize<ShoeTextureData>(json) is not { AlbedoTexData.Length: > 0 } maps)
            throw new InvalidDataException("It holds no colours.");
        return [DecodeMap(maps.AlbedoTexData), DecodeMap(maps.MetallicTexData), DecodeMap(maps.NormalTexData)];

        static Texture? DecodeMap(string? base64) =>
            base64 is not null && ConvertBase64ToBytes(base64) is { } png ? Decode(png) : null;
    }

    private static byte[]? ConvertBase64ToBytes(string? text)
    {
        if (!string.IsNullOrEmpty(text))
            return Convert.FromBase64String(text);
        Log.Error("Loading texture with no base64 data");
        return null;
    }

    private sealed record ShoeTextureData(string? AlbedoTexData, string? MetallicTexData, string? NormalTexData);
}
