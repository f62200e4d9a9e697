using Veltrix.Data;
using Veltrix.Game;

namespace Playtest.Gallery;

/// <summary>Every shoe box and every pedestal that the shop sells, side by side.</summary>
public sealed class PackagingChapter : Chapter
{
    public override void Shoot(Studio studio)
    {
        var accessories = ContentManager.GetLibrary<AccessoriesLibrary>().Content;
        Lineup(studio, "boxes", accessories.OfType<ShoeBoxAccessoryData>().Select(box => box.Prefab));
        Lineup(studio, "pedestals", accessories.OfType<PedestalAccessoryData>().Select(pedestal => pedestal.Prefab));
    }

    private static void Lineup(Studio studio, string name, IEnumerable<Asset<Template>> templates)
    {
        var things = templates.Where(template => template.IsSet).Distinct().Select(template => template.Value.Build());
        studio.Sheet(name, [.. things.Select(Shut)], columns: 3, width: 480, height: 420);
    }

    // A box is shown shut, lid on top, as it leaves the workbench; the figurine's chapter shows them open.
    private static SceneObject Shut(SceneObject thing)
    {
        thing.Find<ShoeBox>()?.SetLidAngle(ShoeBox.ClosedRotation);
        return thing;
    }
}
