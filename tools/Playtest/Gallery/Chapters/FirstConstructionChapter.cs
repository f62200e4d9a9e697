using Veltrix.Game;

namespace Playtest.Gallery;

/// <summary>A new player's first construction, with the overlay that shows how, and the model once it is closed.</summary>
public sealed class FirstConstructionChapter : GameChapter
{
    protected override PreparedSave? Save => null;

    protected override void Play(Player player, Studio studio)
    {
        player.WaitUntil(() => LevelManager.Instance.IsConstructionPhase);
        studio.ScreenInEachLanguage("tutorial", settleSeconds: 1.6f);
        player.Tap(World.Root.Tree().First(item => item.IsLive && item.Name == "Got it").FindAbove<Control>()!);
        player.Wait(1);
        studio.Screen("closed");
    }
}
