using Veltrix.Game;
using Veltrix.UI;

namespace Playtest.Gallery;

/// <summary>The painting screen over the workbench: each tray, the brush panel and the zoomed design to match.</summary>
public sealed class InGameChapter : GameChapter
{
    private static InGameScreen Screen => Screens.InGameScreen;

    protected override void Play(Player player, Studio studio)
    {
        var level = Veltrix.Data.ContentManager.Instance.LevelLibrary.NormalLevelData[0];
        GameManager.Instance.LoadLevel(level, level.Designs[0]);
        LevelManager.Instance.ConstructionComplete();
        player.WaitUntil(() => LevelManager.Instance.IsPaintingPhase && Screen.HasFinishedOpening);
        studio.ScreenInEachLanguage("colours", 1.5f);
        player.WaitUntil(() => !Screen.changeColorTip!.IsLive, what: "the tip goes away by itself");

        player.Tap(
            Screen.brushTray.rect.Object.AllBelow<Button>().Find(button => button.Object.Name == "Brush panel")!
        );
        studio.ScreenInEachLanguage("brushes");

        player.Tap(Screen.premiumPaintTab.Object);
        studio.ScreenInEachLanguage("premium");

        player.Tap(Screen.referenceDesignImage.Object);
        studio.ScreenInEachLanguage("match", 0.6f);
    }
}
