/*
 * Tests the brush tray of the painting screen: the brush a level starts with, the notification
 * dot, opening and closing, buying, sizes and trials. Each test starts a game, enters a level with
 * StartPainting and acts through simulated taps or direct calls. It then checks the tray against
 * the saved state, because a selection has to agree in both, except for a trial brush, which must
 * not be recorded as unlocked.
 */
using Playtest;
using Veltrix.Data;
using Veltrix.Game;
using Veltrix.UI;

namespace Tests.GameTests;

public class BrushTrayTests : LevelTestBase
{
    private static BrushTray Brushes => Screens.InGameScreen.brushTray;

    /// <summary>
    /// Found by object name among the buttons below the tray, so renaming that object breaks the
    /// tests that open it.
    /// </summary>
    private static Button PanelButton =>
        Brushes.rect.Object.AllBelow<Button>().Find(button => button.Object.Name == "Brush panel")!;

    /// <summary>
    /// A saved brush is used only if it is owned; "Spray" without ownership falls back to "Brush".
    /// </summary>
    [GameTheory]
    [InlineData("Marker", true, "Marker")]
    [InlineData("Spray", false, "Brush")]
    [InlineData("Spray", true, "Spray")]
    public void ALevelStartsWithTheSavedBrushUnlessItWasOnlyOnTrial(string saved, bool isOwned, string chosen)
    {
        // Carries its own leading comma, so the list becomes "Brush", "Spray" when owned and stays
        // valid JSON with "Brush" alone when not.
        var owned = isOwned ? $", \"{saved}\"" : "";
        StartGame(
            new PreparedSave(1) { HasPictures = false, Members = $$"""{"unlockedBrushIds": ["Brush"{{owned}}]}""" }
        );
        // Set before painting starts, because the tray takes its brush when the level begins.
        State.SetSelectedBrush(saved);
        StartPainting();

        Assert.Equal(chosen, Brushes.Selected!.BrushId);
        Assert.Same(Brushes.Selected.Value.BrushSelectedTrayIcon.Value, Brushes.currentBrushImage.Sprite);
    }

    /// <summary>
    /// The limit is inclusive at 120, and 119.5 must not be rounded up to it.
    /// </summary>
    [GameTheory]
    [InlineData(100, false)]
    [InlineData(119.5f, false)]
    [InlineData(120, true)]
    public void TheDotShowsOnceTheBalanceCoversTheCheapestBrushForSale(float balance, bool shows)
    {
        StartInStore(currency: 50);
        StartPainting();
        Assert.False(Brushes.notification.Active);

        // Adding the difference lands on the wanted balance: from 50, the last case adds 70 and
        // reaches exactly 120.
        State.AddCurrency(balance - State.CurrentCurrency);
        Assert.Equal(shows, Brushes.notification.Active);
    }

    [GameFact]
    public void WithEveryBrushOwnedTheDotStaysOff()
    {
        // The engine starts first because the brush library must be readable before the save that
        // lists every id can be written.
        StartEngine();
        var brushes = ContentManager.GetLibrary<BrushLibrary>().Content;
        var all = string.Join(", ", brushes.Select(brush => $"\"{brush.Id}\""));
        StartGame(new PreparedSave(1) { HasPictures = false, Members = $$"""{"unlockedBrushIds": [{{all}}]}""" });
        StartPainting();
        State.AddCurrency(5000);
        Assert.False(Brushes.notification.Active);
    }

    [GameFact]
    public void TheShelfOpensFromItsButtonAndALongPressOutsideClosesIt()
    {
        StartInStore();
        StartPainting();
        Assert.False(Brushes.IsOpen);

        Player.Tap(PanelButton);
        Assert.True(Brushes.IsOpen);
        // A long press within the tray's own rectangle is ignored; the hold on the shoe further
        // down lies outside it and closes the tray.
        Brushes.OnLongPress(Brushes.rect.ScreenRect.Center);
        Assert.True(Brushes.IsOpen);
        Player.Hold(Player.AimAt(Shoe.sections[0]), 1);
        Assert.False(Brushes.IsOpen);
    }

    [GameFact]
    public void ABrushBoughtWithEnoughMoneyIsPickedAndPaints()
    {
        StartInStore(currency: 1000);
        StartPainting();
        Player.Tap(PanelButton);
        var marker = Brushes.Items.Find(button => button.BrushId == "Marker")!;

        // One tap both buys and selects, so the tray, the saved brush and the balance must all
        // change together.
        Player.Tap(marker);
        Assert.Same(marker, Brushes.Selected);
        Assert.Equal("Marker", State.SelectedBrushTypeId);
        Assert.Equal(1000 - marker.Value.Price, State.CurrentCurrency, 0.5f);
    }

    [GameFact]
    public void TheLargeSizeIsChosenRecordedAndHandedToTheBrushOnce()
    {
        StartInStore();
        StartPainting();
        List<float> radii = [];
        // Listening starts before the tap, so the list's single entry proves that the event was
        // raised exactly once.
        BrushSizeButton.OnBrushSizeChange += (radius, _) => radii.Add(radius);
        var large = Brushes.brushSizeButtons.Find(button => button.BrushSizeType == BrushSizeType.Large)!;

        Player.Tap(large);
        var record = Content.BrushLibrary.BrushSizeData.First(size => size.BrushSizeType == BrushSizeType.Large);
        Assert.Equal([record.Radius], radii);
        Assert.Equal(record.Id, State.SelectedBrushSizeId);
        // Covers the other sizes too: choosing one has to return the rest to their unselected
        // sprites.
        Assert.All(
            Brushes.brushSizeButtons,
            button =>
                Assert.Equal(button == large ? large.selectedSprite : large.unselectedSprite, button.buttonImage.Sprite)
        );
    }

    [GameFact]
    public void ATrialOfTheSprayPicksItForTheLevelAndLeavesItLocked()
    {
        StartInStore();
        StartPainting();
        var picked = new List<string>();
        BrushTray.SelectionChanged += brush => picked.Add(brush.Id);

        // An id that is no brush in the tray must pass without any selection being announced.
        Brushes.OnUnlockedDelegate(isyanliao: true, "PinkFur");
        Assert.Empty(picked);
        Brushes.OnUnlockedDelegate(isyanliao: true, "Spray");
        Assert.Equal(["Spray"], picked);
        // The trial opens the tray at once, and the next frame closes it again.
        Assert.True(Brushes.IsOpen);
        Host.Step();
        Assert.False(Brushes.IsOpen);
        Assert.DoesNotContain("Spray", State.GetUnlockedBrushIds());

        // A new level forgets the trial: the spray was never unlocked, so the tray returns to
        // "Brush".
        StartPainting();
        Assert.Equal("Brush", Brushes.Selected!.BrushId);
    }
}
