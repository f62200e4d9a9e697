/*
 * Exercises the debug menu's buttons against the real game state, and the hidden button that opens
 * the menu. Tests enter the store, call Menu.Load and then either tap through Press or call the
 * handler directly. Results are read both from the label a button rewrites and from the state it
 * changes, because the two must agree. Load matters more than once in some tests, as it writes the
 * labels afresh.
 */
using Veltrix.Data;
using Veltrix.Game;
using Veltrix.UI;

namespace Tests.VeltrixTests;

public class DebugMenuTests : SceneTestBase
{
    private static DebugMenuScreen Menu => Screens.DebugMenuScreen;

    [GameFact]
    public void TheTogglesNameWhatTheyNowDo()
    {
        StartInStore();
        Menu.Load();
        Label[] toggles =
        [
            Menu.hideReferenceButtonLabel,
            Menu.hideHeaderButtonLabel,
            Menu.hideSubmitButtonLabel,
            Menu.hideDiscardButtonLabel,
            Menu.toggleBrushTeleportLabel,
        ];
        // The starting point for the presses below: one press must turn Enabled into Disabled.
        Assert.All(toggles, label => Assert.EndsWith(" : Enabled", label.Text));

        Press(Menu.toggleBrushTeleportLabel);
        Press(Menu.hideHeaderButtonLabel);
        Assert.Equal("Teleport Brush : Disabled", Menu.toggleBrushTeleportLabel.Text);
        Assert.Equal("Header : Disabled", Menu.hideHeaderButtonLabel.Text);
        // The two flags run in opposite senses. A label that says Disabled goes with TeleportBrush
        // being false but with HideHeader being true.
        Assert.Equal((false, true), (Menu.TeleportBrush, Menu.HideHeader));
    }

    [GameFact]
    public void TheBackgroundGoesRoundTheDesigners()
    {
        StartInStore();
        Menu.Load();
        var designers = ContentManager.Instance.DesignerLibrary.Content;
        var seen = new List<int>();
        // One press more than there are designers, with the index noted before each press. With
        // three designers the notes are 0, 1, 2, 0 and the last press leaves index 1, which is why
        // the label is compared with designers[1].
        for (var i = 0; i <= designers.Count; i++)
        {
            seen.Add(Menu.currentGameBackground);
            Menu.OnPressToggleBackground();
        }

        Assert.Equal([.. Enumerable.Range(0, designers.Count), 0], seen);
        Assert.True(Menu.BackgroundOverride);
        Assert.Equal($"Current BG : {designers[1].DesignerName}", Menu.gameBackgroundButtonLabel.Text);
    }

    [GameFact]
    public void AllShoesAreUnlockedOnlyWhenEveryModelIs()
    {
        StartInStore();
        var models = ContentManager.Instance.LevelLibrary.NormalLevelData.Where(level => !level.IsFakeData).ToList();
        // Every real model but the last is unlocked, the nearest state to complete in which the
        // button must still offer its work.
        foreach (var model in models.SkipLast(1))
            State.SetLevelUnlocked(model.Id, affectsChallenges: false);
        Menu.Load();
        Assert.Equal("Unlock all shoes", Menu.unlockAllShoesButtonLabel.Text);

        Menu.OnPressUnlockAllShoes();
        Assert.True(models.All(model => State.HasUnlockedLevel(model.Id)));
        // The label has two endings: the press itself writes the figurines text, and the next Load
        // replaces it with the shoes text.
        Assert.Equal("All figurines unlocked", Menu.unlockAllShoesButtonLabel.Text);
        Menu.Load();
        Assert.Equal("All shoes unlocked", Menu.unlockAllShoesButtonLabel.Text);
        // With nothing left to draw from, the press only rewrites its label and the menu stays
        // open. When a model can be unlocked, the menu closes instead.
        Menu.OnPressUnlockRandomShoe();
        Assert.Equal("All figurines unlocked", Menu.unlockRandomShoeButtonLabel.Text);
        Assert.True(Menu.IsActiveView());
    }

    [GameFact]
    public void ARandomShoeIsOneThatWasLocked()
    {
        StartInStore();
        // Copied into a list now, so that the later comparison is with the ids from before the
        // press.
        var before = State.GetUnlockedLevelIds().ToList();
        Menu.Load();
        Menu.OnPressUnlockRandomShoe();
        Player.Wait(1);

        // Exactly one id may be new; unlocking none or two fails here.
        var added = Assert.Single(State.GetUnlockedLevelIds().Except(before));
        Assert.DoesNotContain(added, before);
        Assert.False(Menu.IsActiveOrCovered());
    }

    [GameFact]
    public void CashAndDaysAreAddedAndTheCountStartsAgainOnEachLoad()
    {
        StartInStore(currency: 5);
        Menu.Load();
        var days = State.CumulativeDaysPlayed;
        // One press by pointer and one by a direct call, so the label must have gone up by two.
        Press(Menu.cumulativeDaysLabel);
        Menu.OnPressCumulativeDaysButton();
        Assert.Equal($"Cumulative Days Played : {days + 2}", Menu.cumulativeDaysLabel.Text);

        Menu.OnPressAddCash();
        Menu.Load();
        // The expected number is read from the state again, so after a reload the label must
        // follow the state and not a count kept by the menu.
        Assert.Equal($"Cumulative Days Played : {State.CumulativeDaysPlayed}", Menu.cumulativeDaysLabel.Text);
        // The 5 at the start plus the 1000 that the button adds; half a unit is allowed for what
        // the store earns meanwhile.
        Assert.Equal(1005, State.CurrentCurrency, 0.5);
    }

    [GameFact]
    public void AnUpgradeRowGivesAndTakesAwayForNothing()
    {
        StartInStore(currency: 3);
        Menu.Load();
        var row = Menu.environmentButtonsContainer.AllBelow<DebugEnvironmentButton>()[0];
        Assert.Equal(
            ContentManager.Instance.EnvironmentLibrary.Content.Count,
            Menu.environmentButtonsContainer.Children.Count
        );

        row.OnPressButton();
        // The comparison is with the whole list, so the press must unlock this one upgrade and
        // nothing beside it. The second press empties the list again, and the 3 in hand stays
        // untouched throughout.
        Assert.Equal([row.environmentData!.Id], State.UnlockedEnvironmentIds);
        Assert.True(row.selectedIcon.Active);
        row.OnPressButton();
        Assert.Empty(State.UnlockedEnvironmentIds);
        Assert.Equal(3, State.CurrentCurrency, 0.5);
    }

    [GameFact]
    public void AResetOverTheSettingsStartsAfreshWithTheFirstShoe()
    {
        // Designs, money and unlocked models are all put in place first, so that the reset has
        // something to clear. The settings lie open beneath the menu, and both must be gone
        // afterwards.
        StartInStore(designs: 3, currency: 400);
        Screens.SettingsScreen.Load(new SettingsScreenData(CanReturnToShop: false));
        Menu.Load();
        Press(Menu.unlockAllShoesButtonLabel);
        Menu.OnPressResetProgress();
        Player.Wait(3);

        Assert.False(Screens.SettingsScreen.IsActiveOrCovered() || Menu.IsActiveOrCovered());
        Assert.True(LevelManager.Instance.HasLevelStarted);
        Assert.Equal((0, 0f), (State.GetCompletedDesignCount(), State.CurrentCurrency));
    }

    [GameFact]
    public void FiveTapsOpenTheMenu()
    {
        StartInStore();
        var opener = World.Add(new SceneObject("Opener")).Add(new DebugScreenButton());
        // Four taps must leave the menu closed; the fifth opens it and sets the count back to
        // zero. The opener itself is found inactive after the next frame.
        for (var i = 0; i < 4; i++)
            opener.OnPointerDown(default!);
        Assert.False(Menu.IsActiveOrCovered());
        opener.OnPointerDown(default!);

        Assert.True(Menu.IsActiveView());
        Assert.Equal(0, opener.TapCount);
        Host.Step();
        Assert.False(opener.Object.Active);
    }

    /// <summary>
    /// Taps the button that the label sits in. The menu scrolls, so the button is brought into view
    /// first; otherwise the pointer could miss it.
    /// </summary>
    private void Press(Label label)
    {
        var button = label.Object.FindAbove<Engine.UI.Button>()!;
        Player.ScrollIntoView(button);
        Player.Tap(button);
    }
}
