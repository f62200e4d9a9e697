/*
 * Registers a loader for each PNG in the tile folder, under its file name without the extension; a
 * file is read only when its loader runs.
 */
namespace Veltrix.Scene;

/// <summary>Names each baked paint tile "Tiles/…".</summary>
public static class TileAssets
{
    private const string Folder = "Tiles";

    public static void Register()
    {
        foreach (var file in Directory.EnumerateFiles(Assets.PathOf(Folder), "*.png"))
            Assets.Register($"{Folder}/{Path.GetFileNameWithoutExtension(file)}", () => Load(file));
    }

    private static Texture Load(string file)
    {
        // A null result becomes an exception that names the file.
        var tile = Texture.FromPng(File.ReadAllBytes(file)) ?? throw new ContentException($"{file} is damaged.");
        (tile.Name, tile.Repeats) = (Path.GetFileNameWithoutExtension(file), true);
        return tile;
    }
}
