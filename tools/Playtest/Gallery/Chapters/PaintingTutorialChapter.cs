/*
 * Walks through the painting lesson from its start, taking a picture at each step and then tapping
 * the control that leads to the next. The steps depend on one another, so they cannot be
 * reordered.
 */
using Veltrix.Game;
using Veltrix.UI;

namespace Playtest.Gallery;

/// <summary>A new player's lesson in painting, step by step.</summary>
public sealed class PaintingTutorialChapter : GameChapter
{
    /// <summary>
    /// Without a save the game treats the player as new.
    /// </summary>
    protected override PreparedSave? Save => null;

    private static PaintingTutorialController Tutorial => Screens.InGameScreen.paintingTutorial;

    protected override void Play(Player player, Studio studio)
    {
        LevelManager.Instance.ConstructionComplete();
        player.WaitUntil(() => Tutorial.IsActive, what: "the lesson starts with the painting");
        studio.ScreenInEachLanguage("pick", 3);
        player.Tap(Tutorial.continueButton);
        studio.ScreenInEachLanguage("paint", 1.2f);
        player.Tap(Tutorial.continueButton);
        studio.ScreenInEachLanguage("premium-tab", 1);
        // From here the lesson moves on through the tab and the paint themselves, no longer
        // through the continue button.
        player.Tap(Tutorial.premiumTabButtonMask);
        studio.ScreenInEachLanguage("free-paint", 1);
        player.Tap(Tutorial.premiumPaintTrayButton);
        studio.ScreenInEachLanguage("match-hint", 0.5f);
    }
}
