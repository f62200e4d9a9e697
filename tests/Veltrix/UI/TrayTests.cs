/*
 * Checks the colour and premium paint trays of a level: which buttons they hold, which one is
 * selected, and how paints are bought, given or tried. Each test enters the store and then starts
 * painting, which fills the trays; events are subscribed after that, so the level's own first
 * selection is not counted. The two trays share one choice, as picking in one clears the other,
 * and PaintManager follows it. Paints unlocked by video also depend on the ads, which some tests
 * replace with SwitchableAds.
 */
using System.Globalization;
using Engine.Audio;
using Playtest;
using Veltrix.Data;
using Veltrix.Game;
using Veltrix.UI;

namespace Tests.GameTests;

public class TrayTests : LevelTestBase
{
    private static InGameScreen Screen => Screens.InGameScreen;
    private static ColorTray Colours => Screen.colorTray;
    private static PremiumPaintTray Paints => Screen.premiumPaintTray;
    private static BrushTray Brushes => Screen.brushTray;

    [GameFact]
    public void EachLevelStartsOnTheDefaultColourWithEverySwatchInPaletteOrder()
    {
        StartInStore();
        StartPainting();

        var palette = Content.ColorLibrary.Content;
        Assert.Equal(palette, Colours.Items.Select(swatch => swatch.Value));
        Assert.Equal(
            Enumerable.Range(1, palette.Count).Select(index => $"ColorTrayButton{index}"),
            Colours.Items.Select(swatch => swatch.Object.Name)
        );
        Assert.Same(Colours.Items[0], Colours.Selected);
        // Exactly one swatch is marked: full alpha on the first, zero on the rest.
        Assert.Equal(
            [1f, .. Enumerable.Repeat(0f, palette.Count - 1)],
            Colours.Items.Select(s => s.selectedImage.Alpha)
        );
    }

    /// <summary>
    /// Five swatches have the indexes 0 to 4, so 7 is brought down to 4, -1 up to 0, and 2 stays as
    /// it is.
    /// </summary>
    [GameTheory]
    [InlineData(7, 4)]
    [InlineData(-1, 0)]
    [InlineData(2, 2)]
    public void TheDefaultChoiceIsKeptWithinTheButtons(int defaultIndex, int chosen)
    {
        StartInStore();
        StartPainting();
        List<ColorSetup> announced = [];
        ColorTray.SelectionChanged += announced.Add;
        var five = Content.ColorLibrary.Content.Take(5).ToList();

        // Without a selection the setup announces nothing and marks no swatch, so the list is
        // still empty for the next setup.
        Colours.Setup(five, selectFirst: false);
        Assert.Empty(announced);
        Assert.All(Colours.Items, swatch => Assert.Equal(0, swatch.selectedImage.Alpha));

        Colours.defaultSelectedIndex = defaultIndex;
        // Despite its name, selectFirst picks the swatch at defaultSelectedIndex, and announces it
        // once.
        Colours.Setup(five, selectFirst: true);
        Assert.Equal([five[chosen]], announced);
        Assert.Same(Colours.Items[chosen], Colours.Selected);
    }

    [GameFact]
    public void AColourAndAPremiumPaintLetGoOfEachOther()
    {
        StartInStore(currency: 1000);
        StartPainting();
        var (colours, paints) = (new List<ColorSetup>(), new List<PremiumPaintAccessoryData>());
        ColorTray.SelectionChanged += colours.Add;
        PremiumPaintTray.SelectionChanged += paints.Add;
        State.UnlockAccessory("RedLeather");
        // Unlocking changes the saved state; the tray is loaded again so that its button shows the
        // paint as owned and a tap selects it.
        Paints.Load();
        Screen.tabController.ForceSetTab(InGameTabType.PremiumPaints);

        Player.Tap(Paints.Find("RedLeather")!);
        Assert.Null(Colours.Selected);
        Assert.Equal(0, Colours.Items[0].selectedImage.Alpha);
        Assert.True(Level.PaintManager.UsingPremiumPaint);

        Screen.tabController.ForceSetTab(InGameTabType.Colours);
        var cherry = Colours.Items.Find(swatch => swatch.Value.Id == "Cherry")!;
        Player.Tap(cherry);
        Assert.Null(Paints.Selected);
        Assert.Equal(0, Paints.Find("RedLeather")!.selectedImage.Alpha);
        // One event from each tray for two taps: a tray that merely lets go of its choice
        // announces nothing.
        Assert.Equal((1, 1), (colours.Count, paints.Count));
        Assert.False(Level.PaintManager.UsingPremiumPaint);
    }

    [GameFact]
    public void ALockedSwatchShowsWhiteWithAPadlockKeepsItsColourAndIgnoresPresses()
    {
        StartInStore();
        StartPainting();
        var locked = new ColorSetup
        {
            Id = "Secret",
            Color = Color.Hex(0x123456),
            IsLocked = true,
        };
        Colours.Setup([.. Content.ColorLibrary.Content.Take(2), locked], selectFirst: true);
        var swatch = Colours.Items[2];

        Assert.Equal((Color.White, true), (swatch.colorImage.Color, swatch.lockIcon.Active));
        // White is just what the image shows; the swatch still holds its real colour.
        Assert.Equal(locked.Color, swatch.Colour);
        // Calls the handler directly, so the refusal must come from the swatch and not from a
        // button that cannot be pressed.
        swatch.OnPressSelect();
        Assert.Same(Colours.Items[0], Colours.Selected);
    }

    [GameFact]
    public void OpeningATrayAgainReplaysItsChoice()
    {
        StartInStore();
        StartPainting();
        List<string> sounds = [];
        Mixer.Played += sounds.Add;

        Colours.Close(immediate: false);
        Assert.False(Colours.rootRect.Object.IsLive);
        // Closing is silent, so the sound heard next comes from opening alone.
        Assert.Empty(sounds);
        Colours.Open(immediate: false);
        // The selection has not changed, yet opening selects it again and plays its tap sound
        // exactly once.
        Assert.Equal([Colours.Items[0].tapSound], sounds);
    }

    [GameFact]
    public void UnownedVideoPaintsWaitForAVideoAndThenTheTrayShowsThemAll()
    {
        var ads = new SwitchableAds();
        StartInStore();
        // Comes after StartInStore, because Install wraps the ads that the scene has set up, and
        // before StartPainting, because the tray is filled with the level.
        ads.Install();
        StartPainting();
        var library = Content.AccessoriesLibrary.PremiumPaints;
        var withoutVideo = library.Where(paint => paint.UnlockType != AccessoryUnlockType.RV).ToList();
        Assert.Equal(withoutVideo, Paints.Items.Select(button => button.PaintData));

        ads.IsReady = true;
        // Nothing reloads the tray here; it notices by itself within this time that videos are
        // ready.
        Host.Run(2.1f);
        Assert.Equal(library, Paints.Items.Select(button => button.PaintData));
        // Refilling the tray must not pick a paint for the player.
        Assert.All(Paints.Items, button => Assert.Equal(0, button.selectedImage.Alpha));
    }

    [GameFact]
    public void APriceHasGroupedWholeUnitsAndAReusedButtonDropsItsFreeIcon()
    {
        StartInStore(sdkJson: """{"switches": {"vlogo": "0"}}""");
        StartPainting();
        // The grouping sign depends on the culture, so it is fixed for the expected "1,500".
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");
        var widget = Paints.Items[0].unlockableTrayButton;
        var video = Content.AccessoriesLibrary.PremiumPaints.First(paint => paint.UnlockType == AccessoryUnlockType.RV);

        widget.Load(video, () => { });
        Assert.Equal((false, true), (widget.rvIcon.Active, widget.rvFreeIcon!.Active));
        var dear = new PremiumPaintAccessoryData
        {
            Id = "Dear",
            UnlockType = AccessoryUnlockType.Cash,
            Price = 1500,
        };
        // Loads the same widget a second time: the icon shown for the video paint must go when a
        // price takes its place.
        widget.Load(dear, () => { });
        Assert.Equal("1,500", widget.costText.Text);
        Assert.Equal((true, false, false), (widget.costObject.Active, widget.rvIcon.Active, widget.rvFreeIcon.Active));
    }

    [GameFact]
    public void AGiftThatIsNotOwnedShowsOnlyItsPadlockUntilItIsGiven()
    {
        StartInStore();
        StartPainting();
        var gift = Paints.Find("GoldGloss")!.unlockableTrayButton;
        Assert.Equal(
            (true, false, false),
            (gift.lockIcon.Object.Active, gift.iconImage.Object.Active, gift.buttonCanvas.Interactable)
        );

        State.UnlockAccessory("GoldGloss");
        // The button is looked up again after the load, and does not rely on the one found before.
        Paints.Load();
        var owned = Paints.Find("GoldGloss")!.unlockableTrayButton;
        Assert.Equal((true, false), (owned.ownedContainer.Active, owned.sellContainer.Active));
    }

    [GameFact]
    public void TooLittleMoneyLeavesAPaintForSaleAndSaysSo()
    {
        StartInStore(currency: 10);
        StartPainting();
        Screen.tabController.ForceSetTab(InGameTabType.PremiumPaints);
        var failures = 0;
        UnlockableTrayButton.OnPurchaseFailed += () => failures++;
        var balance = State.CurrentCurrency;

        Player.Tap(Paints.Find("RedLeather")!);
        Assert.Equal(1, failures);
        // Compares with "at least", since what matters is that no money was taken.
        Assert.True(State.CurrentCurrency >= balance);
        Assert.Null(Paints.Selected);
        Assert.True(Screen.insufficientFundsWidget.Object.Get<CanvasGroup>().Alpha > 0);
    }

    [GameFact]
    public void ATrialOfAPaintThatTheTrayShowsIsKeptAndPicked()
    {
        StartInStore();
        StartPainting();
        var picked = new List<string>();
        PremiumPaintTray.SelectionChanged += paint => picked.Add(paint.Id);

        // Tells each button of the same trial, so all but one hear of a paint that may not be
        // theirs. The paint must still be picked once, not once per button.
        foreach (var button in Paints.Items)
            button.OnUnlocked(isyanliao: true, "PinkFur");
        Assert.True(State.IsAccessoryUnlocked("PinkFur"));
        Assert.Equal(["PinkFur"], picked);
        Assert.Same(Paints.Find("PinkFur"), Paints.Selected);
    }

    [GameFact]
    public void ATrialOfAPaintIsKeptEvenWhenTheTrayDoesNotShowIt()
    {
        var ads = new SwitchableAds();
        StartInStore();
        ads.Install();
        StartPainting();
        // With no video ready this paint has no button, so the unlock below cannot depend on
        // finding one.
        Assert.Null(Paints.Find("PinkFur"));

        Paints.OnTrialGranted(isYanliao: true, "PinkFur");
        Assert.True(State.IsAccessoryUnlocked("PinkFur"));
    }
}
