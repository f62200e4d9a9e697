/*
 * Plays the painting lesson as a new player and checks what it shows, what it gives and when it
 * returns. StartNewPlayer brings the game to the first step and FinishLesson presses through the
 * rest. The lesson has two records of completion: one for its premium paint part, set when that
 * paint is picked, and one for the whole, checked after a painting is submitted.
 */
using Playtest;
using Veltrix.Game;
using Veltrix.UI;

namespace Tests.GameTests;

public class PaintingTutorialTests : LevelTestBase
{
    private static PaintingTutorialController Tutorial => Screens.InGameScreen.paintingTutorial;

    [GameFact]
    public void ANewPlayerIsShownHowToPaintAndGivenTheDesignsPremiumPaint()
    {
        StartNewPlayer();
        // Kept to compare at the end, when the brush must not have followed the presses made on
        // the lesson.
        var rest = Level.PaintManager.Brush.Object.Position.XY;
        Assert.True(Tutorial.popupCanvas.Object.IsLive);
        Assert.Equal("1", Tutorial.currentStepLabel.Text);
        // Choosing sections is off while the lesson runs and comes back when it is no longer
        // active.
        Assert.False(Level.PaintManager.SectionSelector.Enabled);
        Host.Run(2);
        Assert.False(Player.CanPress(Tutorial.continueButton));
        Player.Tap(Tutorial.tutorialText.Object.UIRect.ScreenRect.Center);

        Player.Tap(Tutorial.continueButton);
        Assert.Equal("2", Tutorial.currentStepLabel.Text);
        Player.Tap(Tutorial.continueButton);
        var highlight = Tutorial.premiumTabButtonMask;
        AssertTheHandPointsAt(Screens.InGameScreen.premiumPaintTab.Object.UIRect);
        Player.Tap(highlight);
        Assert.True(Screens.InGameScreen.premiumPaintTray.rootRect.Object.IsLive);
        // The paint is given when its tab is opened, before the paint itself is pressed.
        Assert.True(State.IsAccessoryUnlocked("RedLeather"));
        AssertTheHandPointsAt(Tutorial.premiumPaintTrayButton.RectTransform);

        Player.Tap(Tutorial.premiumPaintTrayButton);
        Assert.True(Level.PaintManager.UsingPremiumPaint);
        Assert.True(State.IsTutorialCompleted(PaintingTutorialController.PREMIUM_TUTORIAL_ID));
        // The balance is still zero, so the paint was a gift and not a purchase.
        Assert.Equal(0, State.CurrentCurrency);
        RunUntil(() => !Tutorial.IsActive);
        Assert.True(Level.PaintManager.SectionSelector.Enabled);
        // The lesson stops being active first and its canvas goes afterwards, hence the two waits.
        RunUntil(() => !Tutorial.tutorialCanvas.Object.IsLive);

        // None of the lesson's presses was meant for the shoe, so the brush still waits where it was; only its depth
        // comes to rest on what is behind it.
        Host.Run(1);
        Assert.InRange(Vector2.Distance(Level.PaintManager.Brush.Object.Position.XY, rest), 0, 0.01f);
        Player.Paint(Shoe.sections[0]);
    }

    [GameFact]
    public void UntilAShoeIsPaintedTheLessonComesBackWhenTheBrushLiesIdle()
    {
        StartNewPlayer();
        FinishLesson();
        var waiting = Content.TutorialLibrary.Constants.PaintingWaitTimer;

        // Painting restarts the idle count. Two runs of the waiting time less 2 s, with a stroke
        // between them, do not bring the lesson back; it then returns within 3 s, as just 2 s of
        // the count are left.
        Host.Run(waiting - 2);
        Player.Paint(Shoe.sections[0]);
        Host.Run(waiting - 2);
        Assert.False(Tutorial.IsActive);
        RunUntil(() => Tutorial.IsActive, limitSeconds: 3);
        Assert.Equal("1", Tutorial.currentStepLabel.Text);

        FinishLesson();
        SubmitPainting();
        Assert.True(State.IsTutorialCompleted(Tutorial.TutorialId));
        // With a shoe submitted the lesson counts as completed, so the next painting starts
        // without it.
        StartPainting();
        Assert.False(Tutorial.tutorialCanvas.Object.IsLive);
    }

    /// <summary>
    /// Skips the building of the shoe, then waits until painting has begun and the lesson is
    /// active, with half a second more for it to settle.
    /// </summary>
    private void StartNewPlayer()
    {
        StartGame();
        Level.ConstructionComplete();
        RunUntil(() => Level.IsPaintingPhase && Tutorial.IsActive);
        Host.Run(0.5f);
    }

    /// <summary>
    /// Presses through the lesson from its first step and returns once its canvas is gone. The
    /// premium steps are pressed only while their part is not completed, so a repeated lesson takes
    /// just the two continue presses.
    /// </summary>
    private void FinishLesson()
    {
        Player.Tap(Tutorial.continueButton);
        Player.Tap(Tutorial.continueButton);
        if (!State.IsTutorialCompleted(PaintingTutorialController.PREMIUM_TUTORIAL_ID))
        {
            Player.Tap(Tutorial.premiumTabButtonMask);
            Player.Tap(Tutorial.premiumPaintTrayButton);
        }
        RunUntil(() => !Tutorial.tutorialCanvas.Object.IsLive);
    }

    // The hand's origin is its fingertip.
    private void AssertTheHandPointsAt(UIRect target)
    {
        // The target and the hand may appear some frames after a press, so both must be live
        // before positions are compared.
        RunUntil(() => target.Object.IsLive && Tutorial.handIndicator.Object.IsLive);
        var fingertip = Tutorial.handIndicator.LocalToScreen(Vector2.Zero);
        Assert.True(target.ScreenRect.Contains(fingertip), $"The hand points at {fingertip}, off {target.ScreenRect}.");
    }
}
