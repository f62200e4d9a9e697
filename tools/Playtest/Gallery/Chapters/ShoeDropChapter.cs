using Veltrix.Data;
using Veltrix.Game;

namespace Playtest.Gallery;

/// <summary>The two-shoe drop, which nothing in the game starts: the shoes falling in, the box shut, the pair inside.</summary>
public sealed class ShoeDropChapter : GameChapter
{
    protected override PreparedSave Save => new(1) { HasPictures = false };

    protected override void Play(Player player, Studio studio)
    {
        var level = PaintedFigurine(player);
        var boxing = Level.boxingController;
        boxing.StartBoxing(level, SavedShoeTexturePaths.Of(level.Id, level.Designs[0].Id), () => { });
        player.Wait(1.5f);
        boxing.SpawnShoes();
        player.Wait(0.6f);
        studio.Screen("falling");
        boxing.OnShoeBoxed();
        boxing.OnShoeBoxed();
        player.Wait(2);
        studio.Screen("shut");
        boxing.LevelComplete();
        player.Wait(1);
        studio.Screen("pair");
    }
}
