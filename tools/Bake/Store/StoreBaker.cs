/*
 * Builds the shop, the shelf, the corner floor and the upgrades, then writes each to a .glb file
 * named after its root node, so those names must differ within a folder.
 */
using Bake.Geometry;

namespace Bake.Store;

/// <summary>Writes the shop, its niche and its upgrades.</summary>
public static class StoreBaker
{
    public static void Generate(string folder)
    {
        // Made before the parallel writes, which need both folders to exist.
        Directory.CreateDirectory(Path.Combine(folder, "Upgrades"));
        Parallel.ForEach(
            [
                (Shop.Build(), ""),
                (Shelf.Build(), ""),
                (Corner.Build(), ""),
                .. Upgrades.All().Select(upgrade => (upgrade, "Upgrades")),
            ],
            item => GlbWriter.Write(item.Item1, Path.Combine(folder, item.Item2, $"{item.Item1.Name}.glb"))
        );
    }
}
