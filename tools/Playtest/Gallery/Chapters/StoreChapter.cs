namespace Playtest.Gallery;

/// <summary>The store floor with its shelves, as a player with some designs finds it.</summary>
public sealed class StoreChapter : GameChapter
{
    protected override void Play(Player player, Studio studio)
    {
        player.Wait(2);
        studio.ScreenInEachLanguage("floor");
        player.Drag(new(900, 1150), new(100, 1150), seconds: 0.4f);
        player.Wait(2);
        studio.Screen("floor-further");
    }
}
