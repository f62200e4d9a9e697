/*
 * Checks small widgets that several screens share: the currency counter, the notice of too little
 * money, the header with its progress bar and the video button. Most of the tests repeat a call
 * while the effect of the first is still there, since that is where a stale colour, timer or flag
 * would show.
 */
using Veltrix.Data;
using Veltrix.Game;
using Veltrix.UI;

namespace Tests.UI;

public class SharedWidgetTests : SceneTestBase
{
    private static Header Header => Screens.MainMenuScreen.header;

    [GameFact]
    public void TheBalanceShowsTwoDecimalsAndEndsAFlashOnItsOwnColour()
    {
        StartInStore(designs: 7, currency: 1234.5f);
        var counter = Header.Object.FindBelow<CurrencyCounter>()!;
        var colour = counter.tallyLabel.Color;
        Assert.Equal("1,234.50", counter.tallyLabel.Text);

        counter.Flash();
        Host.Run(0.15f);
        // Starts 0.15 s into the first flash, when the label may be tinted. Had the second flash
        // taken that tint as the label's own colour, the label would end on it.
        counter.Flash();
        Host.Run(1);
        Assert.Equal(colour, counter.tallyLabel.Color);
    }

    [GameFact]
    public void ANoticeShownAgainStaysUntilASecondAfterTheLastTime()
    {
        StartInStore();
        var notice = Spawn(new InsufficientFundsWidget(), new CanvasGroup());
        notice.ShowAndHideWithDelay(1);
        Host.Run(0.5f);
        notice.ShowAndHideWithDelay(1);
        // This is 1.4 s after the first call but 0.9 s after the second, so the notice is still
        // full: the second call replaced the first one's timer. Half a second later it is gone.
        Host.Run(0.9f);
        Assert.Equal(1, notice.Object.Get<CanvasGroup>().Alpha, 0.01f);
        Host.Run(0.5f);
        Assert.Equal(0, notice.Object.Get<CanvasGroup>().Alpha, 0.01f);
    }

    [GameFact]
    public void AHiddenHeaderComesBackWithoutTheBarItWasToldToHide()
    {
        StartInStore(designs: 7);
        // The argument means hide: true takes away both visibility and input, false gives them
        // back.
        Header.ToggleHeader(true);
        Assert.Equal((0f, false), (Header.canvasGroup.Alpha, Header.canvasGroup.Interactable));
        Header.ToggleHeader(false);
        Assert.Equal((1f, true), (Header.canvasGroup.Alpha, Header.canvasGroup.Interactable));

        var levels = ContentManager.Instance.LevelLibrary;
        // The bar fills by finished designs out of all designs, which is the number of normal
        // levels times the designs in each.
        Assert.Equal(
            7f / (levels.NormalLevelData.Count * levels.Constants.LevelDesignCount),
            Header.levelProgressBar.levelProgressImage.FillAmount,
            0.0001f
        );
        Assert.Contains("7", Header.levelProgressBar.levelLabel.Text);

        Header.HideLevelProgressBar();
        // Showing the header again must not undo the separate request to hide the bar.
        Header.ToggleHeader(false);
        Assert.False(Header.levelProgressBar.Object.Active);
    }

    [GameFact]
    public void AVideoButtonWaitsWithoutShineWhileTheGamesOwnVideosAreNotLoaded()
    {
        StartInStore(designs: 7);
        var speedUp = Screens.ShoeProgressScreen.speedUpButton;
        Screens.ShoeProgressScreen.Load(new ShoeProgressScreenData("HikingBoot", 6, 7));
        Host.Run(0.5f);
        Assert.True(speedUp.IsLoading);
        Assert.False(speedUp.IsAdReady);
    }
}
