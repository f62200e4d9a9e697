using Veltrix.Data;
using Veltrix.Game;

namespace Playtest.Gallery;

/// <summary>
/// The two-shoe drop, which nothing in the game starts: the painted pair over the open box, falling in, the box shut,
/// and the pair put inside it.
/// </summary>
public sealed class ShoeDropChapter : GameChapter
{
    protected override PreparedSave Save => new(1) { HasPictures = false };

    protected override void Play(Player player, Studio studio)
    {
        PaintedFigurine(player);
        // The drop would take the place of the figurine's boxing, whose start keeps the paint as the design's, clears
        // the bench and brings the box; the figurine itself makes way for the two copies.
        Level.SaveShoeTexture(_ => { });
        Level.StartBoxing();
        Level.CurrentShoe!.Object.Active = false;
        var boxing = Level.boxingController;
        player.WaitUntil(() => Level.IsBoxOpen);
        boxing.SpawnShoes();
        // The hint of the figurine's boxing would ask for the box to be raised.
        boxing.HideHandIndicator();
        player.Wait(1);
        studio.Screen("over-the-box");
        foreach (var spawn in (SceneObject[])[boxing.leftShoeSpawn!, boxing.rightShoeSpawn!])
            spawn.FindBelow<Shoe>()!.DropShoe();
        // Pushed down, they land on the floor in about a quarter of a second, deeper than the view over the box sees.
        player.Wait(0.08f);
        studio.Screen("falling");
        player.Wait(1);
        boxing.OnShoeBoxed();
        boxing.OnShoeBoxed();
        player.Wait(2);
        studio.Screen("shut");
        boxing.LevelComplete();
        player.Wait(1);
        studio.Screen("pair");
    }
}
