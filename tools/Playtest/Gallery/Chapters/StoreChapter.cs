namespace Playtest.Gallery;

/// <summary>The store floor with its shelves, as a player with some designs finds it.</summary>
public sealed class StoreChapter : GameChapter
{
    protected override void Play(Player player, Studio studio)
    {
        player.Wait(2);
        studio.ScreenInEachLanguage("floor");
    }
}
