using Veltrix.Data;
using Veltrix.Game;
using Veltrix.UI;

namespace Playtest.Gallery;

/// <summary>A figurine from its first pose to its box: the handles, the pedestal, the box rising, the lids and the seal.</summary>
public sealed class FigurineChapter : GameChapter
{
    protected override PreparedSave Save => new(1) { HasPictures = false };

    private static LevelManager Level => LevelManager.Instance;
    private static ContentManager Content => ContentManager.Instance;

    protected override void Play(Player player, Studio studio)
    {
        var level = Content.LevelLibrary.FindItemById("BearRunner")!;
        GameManager.Instance.LoadLevel(level, level.Designs[0]);
        Level.ConstructionComplete();
        player.WaitUntil(() => Level.IsPaintingPhase);
        player.Wait(2);
        foreach (var section in Level.CurrentShoe!.sections)
        {
            Level.PaintManager.ColorChanged(section.color.ColorData!);
            player.Paint(section);
        }
        Level.PreFinishPainting();
        Level.FinishPainting();

        var figurine = Level.CurrentShoe!.PoseController!;
        for (var pose = 1; pose <= figurine.PoseCount; pose++)
        {
            player.WaitUntil(() => figurine.controlHandle.Object.IsLive && figurine.CurrentPoseIndex == pose - 1);
            player.Wait(2.5f);
            studio.Screen($"pose-{pose}");
            player.Drag(figurine.controlHandle.Position, figurine.targetHandle.Position, 0.8f);
        }
        player.Wait(1);
        studio.Screen("posed");
    }
}
