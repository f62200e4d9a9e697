/*
 * Plays the painting stage through its screen: choosing paints, finishing, wiping, the premium
 * paint tip, the settings and the zoomed picture of the design to match. Tests enter the store,
 * call StartPainting and then act by pointer, or feed a paint share straight to the level when
 * only the buttons' reaction matters. Effects that take some frames are awaited with RunUntil or
 * Host.Run before they are checked. Several tests call StartPainting again to see what a fresh
 * level puts back.
 */
using Engine.Audio;
using Playtest;
using Veltrix.Game;
using Veltrix.Scene;
using Veltrix.UI;

namespace Tests.GameTests;

public class InGameScreenTests : LevelTestBase
{
    private static InGameScreen Screen => Screens.InGameScreen;

    [GameFact]
    public void APlayerPicksAPaintPaintsWithTheMouseAndPressesDone()
    {
        StartInStore();
        StartPainting();
        var finished = 0;
        // Counts the endings, so the wait further down passes only when painting has finished
        // exactly once.
        LevelManager.OnFinishPainting += (_, _) => finished++;
        Assert.False(Screen.submitButton.Interactable);

        foreach (var section in Shoe.sections.Take(3))
        {
            // The swatch is found by the section's own target colour, so the accuracy checked
            // below is that of paint meant for this section.
            Player.Tap(Screen.colorTray.Items.Find(swatch => swatch.Value.Id == section.color.ColorId)!);
            Player.Paint(section);
        }
        Assert.All(Shoe.sections.Take(3), section => Assert.True(section.GetColourAccuracy() > 0.9f));
        // Sections that were not chosen must have exactly no paint, which shows that strokes stay
        // within the chosen one.
        Assert.All(Shoe.sections.Skip(3), section => Assert.Equal(0, section.GetPaintedAmount()));

        Player.Tap(Screen.submitButton);
        RunUntil(() => finished == 1);
        Assert.True(Shoe.GetPaintedRatio() > 0.2f);
        Assert.False(Player.CanPress(Screen.brushTray.Items[0]));
    }

    [GameFact]
    public void DoneWakesOnceThePaintPassesTheShareThatCountsAsStarted()
    {
        StartInStore();
        StartPainting();
        List<string> sounds = [];
        Mixer.Played += sounds.Add;
        var least = Content.LevelLibrary.Constants.MinLevelCompletion;

        // Shares are handed to the level directly, so the limit can be met exactly. At 0 wiping is
        // off; at the minimum itself wiping is on but Done is not; Done needs more than the
        // minimum.
        Level.OnShoePaintUpdated(0);
        Assert.False(Screen.discardButton.Interactable);
        Level.OnShoePaintUpdated(least);
        Assert.True(Screen.discardButton.Interactable);
        Assert.False(Screen.submitButton.Interactable);
        // Two updates above the limit in a row: the sound belongs to the crossing, so it may be
        // heard only once.
        Level.OnShoePaintUpdated(least + 0.01f);
        Level.OnShoePaintUpdated(0.6f);
        Assert.True(Screen.submitButton.Interactable);
        Assert.Single(sounds, Marnook.Generated.SoundClipNames.SFX.Painting_Complete);
    }

    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void DoneDoesNothingWhileItIsHiddenOrTheScreenCloses(bool isButtonHidden)
    {
        StartInStore();
        StartPainting();
        // Enough paint for Done to work, so that only the hidden button or the closing screen can
        // be what stops it.
        Level.OnShoePaintUpdated(0.6f);
        if (isButtonHidden)
            Screen.ToggleSubmitButton(false);
        else
            Screens.MainMenuScreen.Load(openOnTop: false);

        // The handler is called directly because a pointer could not reach a hidden button; the
        // refusal has to come from the handler's side.
        Screen.OnPressSubmit();
        Host.Step(2);
        Assert.True(Level.IsPaintingPhase);
    }

    [GameFact]
    public void TheWipeButtonTakesAllThePaintOff()
    {
        StartInStore();
        StartPainting();
        Player.Paint(Shoe.sections[0]);
        RunUntil(() => Screen.discardButton.Interactable);

        Player.Tap(Screen.discardButton);
        // The wait is the check: the painted share must come down to exactly zero.
        RunUntil(() => Shoe.GetPaintedRatio() == 0);
    }

    [GameTheory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void TheTipAboutPremiumPaintShowsFromTheSecondDesignUntilItsTabIsChosen(int designs, bool shows)
    {
        StartInStore(designs);
        StartPainting();
        Assert.Equal(shows, Screen.changeColorTip!.IsLive);
        if (!shows)
            return;

        // The tip goes away in two ways. Choosing the premium tab hides it at once, and after a
        // fresh StartPainting it shows again and is gone by itself within four seconds.
        Player.Tap(Screen.premiumPaintTab);
        Assert.False(Screen.changeColorTip.IsLive);
        StartPainting();
        Assert.True(Screen.changeColorTip.IsLive);
        Host.Run(4);
        Assert.False(Screen.changeColorTip.IsLive);
    }

    [GameFact]
    public void TheTipAboutPremiumPaintPointsAtItsTabOverNoControl()
    {
        StartInStore(designs: 1);
        StartPainting();
        Host.Run(1);
        var tip = Screen.changeColorTip!;
        Assert.True(tip.IsLive);
        // The bubble with the tail that hangs under it.
        var bubble = tip.UIRect.ScreenRect;
        // Screen Y grows upwards here, so moving the lower corner down by the tail's height makes
        // one rectangle of bubble and tail.
        var tail = Rect.Between(bubble.Min - new Vector2(0, Veltrix.Scene.Theme.Art.BubbleTail), bubble.Max);
        var controls = Screen
            .Object.Tree()
            .Where(item => item.Find<Control>() is not null && Player.CanPress(item))
            .ToList();
        // Assert.All passes on an empty list, so this makes sure that there were controls to
        // compare.
        Assert.NotEmpty(controls);
        Assert.All(
            controls,
            item => Assert.True(tail.Intersect(item.UIRect.ScreenRect).IsEmpty, $"The tip covers {item}.")
        );

        var tab = Screen.premiumPaintTab.UIRect.ScreenRect;
        // The tail's tip lies at a fraction of the bubble's width from its left edge. For a bubble
        // at 100 that is 200 wide, a fraction of 0.25 would give 150. That point must fall within
        // the tab's width.
        var point = bubble.X + bubble.Width * InGameLayout.ChangeColorTipTailAt;
        Assert.InRange(point, tab.X, tab.Max.X);
        Assert.True(bubble.Min.Y > tab.Max.Y, "The tip hangs over the tab.");
    }

    [GameFact]
    public void AFreeStyleDesignHidesTheDesignToMatchAndLiftsTheUpgradeButton()
    {
        StartInStore(designs: 1);
        var constants = Content.LevelLibrary.Constants;
        // Design1 has a picture to match and Design2 has none. The upgrade button's height must
        // change with it, between the two positions held in the level constants.
        StartPainting(designId: "Design1");
        Assert.True(Screen.referenceDesign.IsLive);
        Assert.Equal(constants.UnlockEnvironmentButtonReferenceYPos, Screen.environmentUnlockTransform.Offset.Y);

        StartPainting(designId: "Design2");
        Assert.False(Screen.referenceDesign.IsLive);
        Assert.Equal(constants.UnlockEnvironmentButtonDefaultYPos, Screen.environmentUnlockTransform.Offset.Y);
    }

    [GameFact]
    public void TheSettingsOpenOverTheLevelWithoutTakingItsFocus()
    {
        StartInStore();
        StartPainting();
        Tap(Screen, "Settings");
        RunUntil(() => Screens.SettingsScreen.HasFinishedOpening);

        Assert.True(Screens.SettingsScreen.returnToStoreButton.Interactable);
        // The focus flag must stay set while the settings lie on top, and a section can be
        // selected again once they close.
        Assert.True(Screen.Object.Get<Animator>().GetFlag(Marnook.UI.UIView.FOCUS_PARAM));
        Screens.SettingsScreen.ClioseBtnClick();
        RunUntil(() => Screen.IsActiveView());
        Player.Select(Shoe.sections[0]);
    }

    [GameFact]
    public void ATapZoomsTheDesignToMatchUntilATapOrThreeSecondsOrALongPressOutside()
    {
        StartInStore();
        StartPainting();
        var reference = Screen.referenceDesignImage;
        List<bool> zooms = [];
        reference.OnReferenceZoomStateChanged += zooms.Add;

        // The first tap zooms in and the wait, a little longer than the time limit, zooms out. The
        // next two taps zoom in and out by hand, and the second wait must add nothing, hence four
        // changes and not five.
        Player.Tap(reference);
        Host.Run(ReferenceDesignImage.Zoom_Out_Wait_Time + 0.1f);
        Player.Tap(reference);
        Player.Tap(reference);
        Host.Run(ReferenceDesignImage.Zoom_Out_Wait_Time + 0.1f);
        Assert.Equal([true, false, true, false], zooms);

        Player.Tap(reference);
        // A long press inside the zoomed picture leaves it open; only the one held on the shoe,
        // outside it, closes it.
        reference.OnLongPress(reference.zoomRect.ScreenRect.Center);
        Assert.True(reference.IsZoomed);
        Player.Hold(Player.AimAt(Shoe.sections[0]), 1);
        Assert.False(reference.IsZoomed);
        Assert.False(zooms[^1]);
    }
}
