/*
 * Checks the screen that follows a submitted painting: its two ways out, the painting tools hidden
 * behind it and its row of stars. The tests of the ways out go through PaintAndSubmit, which plays
 * a short level until the screen is active; the star tests load the screen directly with a chosen
 * rating. A choice takes effect after the screen has closed, so the tests run the clock before
 * looking at the next view or the saved state.
 */
using Engine.Audio;
using Marnook.Generated;
using Veltrix.Game;
using Veltrix.UI;

namespace Tests.UI;

public class DesignCompleteTests : LevelTestBase
{
    private static DesignCompleteScreen Screen => Screens.DesignCompleteScreen;

    [GameFact]
    public void DiscardLeavesTheLevelForTheStoreOnceTheScreenHasClosedAndKeepsNothing()
    {
        StartInStore();
        PaintAndSubmit();
        Tap(Screen, "DesignCompleteScreen/ButtonDiscard");
        // The tap starts the closing, and the store must not show in the same moment.
        Assert.False(Screens.MainMenuScreen.IsActiveView());
        RunUntil(() => Screens.MainMenuScreen.IsActiveView(), limitSeconds: 3);
        Assert.False(LevelManager.Instance.HasLevelStarted);
        Assert.False(State.HasCompletedDesign("LowTop", "Design2"));
        // The painting was held under a temporary name, and a discard must remove that file too.
        Assert.False(File.Exists(InDataFolder(LevelManager.TempDesignName)));
    }

    [GameFact]
    public void OnlyTheFirstChoiceOfAnOpeningCounts()
    {
        StartInStore();
        PaintAndSubmit();
        Screen.OnPressDiscard();
        // The second handler is called while the first choice is still closing the screen, and
        // must be ignored.
        Screen.OnPressContinue();
        RunUntil(() => Screens.MainMenuScreen.IsActiveView(), limitSeconds: 3);
        Host.Run(1);
        Assert.False(State.HasCompletedDesign("LowTop", "Design2"));

        // A second opening with the calls swapped shows both that the first choice wins whichever
        // it is, and that the screen accepts a choice again each time it opens.
        PaintAndSubmit();
        Screen.OnPressContinue();
        Screen.OnPressDiscard();
        RunUntil(() => Screens.LevelCompleteScreen.IsActiveView());
        Host.Run(1);
        Assert.True(Screens.LevelCompleteScreen.IsActiveView());
    }

    [GameTheory]
    [InlineData("DesignCompleteScreen/ButtonSaveDesign")]
    [InlineData("DesignCompleteScreen/ButtonDiscard")]
    public void ThePaintingToolsStayHiddenAsTheLevelEndsAndShowAgainInTheNext(string button)
    {
        StartInStore();
        PaintAndSubmit();
        var tools = Screens.InGameScreen.screenCanvas;
        Assert.Equal(0, tools.Alpha);

        Tap(Screen, button);
        // Looks about thirty times in one second, so that tools flashing up for a moment during
        // the change of view are caught, not just a wrong end state.
        for (var end = Clock.Time + 1; Clock.Time < end; Host.Run(1 / 30f))
            Assert.Equal(0, tools.Alpha);

        // Both screens must be gone before the next level starts, or the final check could read
        // the alpha of the level that is ending.
        RunUntil(() => !Screen.Object.IsLive && !Screens.InGameScreen.Object.IsLive, limitSeconds: 3);
        StartPainting(designId: "Design3");
        Assert.Equal(1, tools.Alpha);
    }

    [GameFact]
    public void TheStarsShownAreTheRating()
    {
        StartInStore();
        var design = Content.LevelLibrary.GetLevelFromId("LowTop")!.Designs[0];
        foreach (var rating in new[] { 0, 3, 5 })
        {
            Screen.Load(new DesignCompleteScreenData(design, rating));
            Assert.Equal(rating, Screen.stars.Count(star => star.Active));
            // Count gives the number of lit stars and TakeWhile the number lit before the first
            // dark one. For a rating of 3 both are 3 only if the lit stars are the first three,
            // without gaps.
            Assert.Equal(rating, Screen.stars.TakeWhile(star => star.Active).Count());
            Screen.CloseSelf();
            // Gives the screen time to close before the next rating is loaded into it.
            Host.Run(0.5f);
        }
    }

    [GameFact]
    public void TheStarsPopInOneAfterAnotherEachWithAChime()
    {
        StartInStore();
        Screen.Load(new DesignCompleteScreenData(Content.LevelLibrary.GetLevelFromId("LowTop")!.Designs[0], 3));
        // A tenth of a second is long enough for the first star to start growing and too short for
        // the second.
        Host.Run(0.1f);
        Assert.True(Mixer.IsPlaying(SoundClipNames.SFX.Reveal_Star));
        Assert.Equal([true, false, false], Screen.stars.Take(3).Select(star => star.LocalScale.X > 0));

        Host.Run(1);
        Assert.All(Screen.stars.Take(3), star => Assert.Equal(1, star.LocalScale.X, 3));
    }

    /// <summary>
    /// Paints one section of Design2, submits it and returns once the complete screen is active.
    /// The store must have been started before.
    /// </summary>
    private void PaintAndSubmit()
    {
        StartPainting(designId: "Design2");
        Paint(Shoe.sections[0]);
        SubmitPainting();
        RunUntil(() => Screen.IsActiveView());
    }
}
