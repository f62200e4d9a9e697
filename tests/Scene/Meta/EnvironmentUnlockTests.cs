/*
 * Checks when the button for the next environment upgrade appears, when it lights up and what a
 * press without enough money does. StartWithButton prepares a save with a number of designs and a
 * balance, builds the button alone and loads it. The tests then read its sprites and canvas, or
 * change the balance and watch it react.
 */
using Veltrix.Data;
using Veltrix.Scene;
using Veltrix.UI;

namespace Tests.SceneTests;

public class EnvironmentUnlockTests : SceneTestBase
{
    private static EnvironmentLibrary Upgrades => ContentManager.Instance.EnvironmentLibrary;

    [GameTheory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void TheButtonShowsFromTheFifthDesignWithTheFirstUpgrade(int designs, bool isShown)
    {
        // With no money the button must still show, so its visibility depends on the designs and
        // not on the balance.
        var button = StartWithButton(designs, currency: 0);

        Assert.Equal(isShown, button.buttonCanvas.Alpha == 1 && button.buttonCanvas.Interactable);
        if (isShown)
            Assert.Equal($"{Upgrades.Content[0].Cost}", button.priceLabel.Text);
    }

    [GameFact]
    public void EarningTheLastCoinLightsTheButtonWithoutAReload()
    {
        var button = StartWithButton(5, currency: 99.5f);
        Assert.Equal((false, button.disabledSprite), (button.upIcon.Object.Active, button.buttonImage.Sprite));
        // Takes the balance from 99.5 to 100. Load is not called again, so the button has to
        // follow the change in currency by itself.
        State.AddCurrency(0.5f);

        Assert.Equal((true, button.enabledSprite), (button.upIcon.Object.Active, button.buttonImage.Sprite));
        Assert.True(button.shineAnimator.GetFlag("Shine"));
    }

    [GameFact]
    public void PressingAnUpgradeTooDearReportsItAndSpendsNothing()
    {
        var button = StartWithButton(5, currency: 50);
        var failures = 0;
        button.OnPurchaseFailed += () => failures++;
        // The button takes the tap even when the upgrade costs too much; the refusal comes through
        // OnPurchaseFailed.
        Player.Tap(button.unlockButton);

        Assert.Equal(1, failures);
        Assert.Equal(50, State.CurrentCurrency, 0.5f);
    }

    // The in-level screen holds the button and loads it as it opens; this stands it on a canvas of its own.
    private EnvironmentUnlockButton StartWithButton(int designs, float currency)
    {
        StartInStore(designs, currency);
        var button = EnvironmentUnlockLayout.Build();
        World.Add(Ui.Element("Canvas", new Canvas { Order = 200 }, button.Object.UIRect.Pinned(Anchor.Center).Object));
        // The canvas gets one step in the world before the button is loaded, and the tests touch
        // the button only after Load.
        Host.Step();
        button.Load();
        return button;
    }
}
