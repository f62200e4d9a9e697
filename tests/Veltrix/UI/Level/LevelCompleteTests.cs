/*
 * Follows a finished design through the level-complete screen and checks what each way out pays,
 * saves and opens next. Most tests call FinishDesign, which paints, submits and keeps a design and
 * returns its rating; the price is then looked up from that rating. The special design test loads
 * the screen with its own data instead. Balances are taken just before a payment and compared
 * within Trickle, and what must survive is read back from the saved files.
 */
using System.Text.Json.Nodes;
using Veltrix.Data;
using Veltrix.Game;
using Veltrix.Managers;
using Veltrix.UI;

namespace Tests.UI;

public class LevelCompleteTests : LevelTestBase
{
    // The shelves go on earning a cent a second while the test plays.
    private const float Trickle = 0.5f;

    private static LevelCompleteScreen Screen => Screens.LevelCompleteScreen;

    [GameFact]
    public void ABonusVideoAddsHalfThePriceAndContinueSavesThePriceItPays()
    {
        StartInStore(currency: 100);
        var rating = FinishDesign("LowTop", "Design1");
        var price = Content.LevelLibrary.GetLevelFromId("LowTop")!.GetRatingValue(rating);
        // Half the price, rounded to a whole number with ties going to the even one: a price of 25
        // gives 12.5 and so 12, while 27 gives 13.5 and so 14.
        var bonus = MathF.Round(price * 0.5f, MidpointRounding.ToEven);

        // The bonus label does not hold its final figure at once, so the test waits for it before
        // pressing.
        RunUntil(() => Screen.bonusText.Text == bonus.ToString("n2"));
        Assert.Equal(price.ToString("n2"), Screen.CostLabelText.Text);
        Player.Tap(Screen.BonusButton);
        WatchVideo();
        Assert.Equal((price + bonus).ToString("n2"), Screen.CostLabelText.Text);

        // A box is not needed for the ways on to appear.
        Assert.Null(Level.ShoeBox);
        var balance = State.CurrentCurrency;

        // Leaving the level puts its camera back, which it must do before the store's camera takes over.
        CameraManager.Instance.GameCamera.FieldOfView = 45;
        Tap(Screen, "LevelCompleteScreen/ButtonContinue");
        // Read straight after the tap, before the store is back, so the payment has to be saved as
        // part of leaving.
        Assert.Equal(balance + price + bonus, (float)SavedGame.Read()["currentCurrency"]!, Trickle);
        // The design keeps the price with the bonus in it, so the stored record has to match what
        // was paid.
        Assert.Contains($"\"Price\":{price + bonus}", SavedGame.Read().ToJsonString());
        RunUntil(() => Screens.MainMenuScreen.IsActiveView());
        Assert.Equal(60, CameraManager.Instance.GameCamera.FieldOfView);
    }

    [GameFact]
    public void AVideoWatchedBeforeTheBonusIsShownStillPaysIt()
    {
        StartInStore();
        var rating = FinishDesign("LowTop", "Design1");
        var price = Content.LevelLibrary.GetLevelFromId("LowTop")!.GetRatingValue(rating);
        // Pressed while the bonus still reads 0.00. The payment must therefore come from the price
        // and not from the figure on show at that moment.
        Player.Tap(Screen.BonusButton);
        Assert.Equal("0.00", Screen.bonusText.Text);
        WatchVideo();

        var withBonus = price + MathF.Round(price * 0.5f, MidpointRounding.ToEven);
        RunUntil(() => Screen.CostLabelText.Text == withBonus.ToString("n2"));
    }

    [GameFact]
    public void NextModelPaysTheBonusAndLoadsThatModel()
    {
        StartInStore(designs: 2);
        var rating = FinishDesign("LowTop", "Design2");
        var price = Content.LevelLibrary.GetLevelFromId("LowTop")!.GetRatingValue(rating);
        Player.Tap(Screen.BonusButton);
        WatchVideo();
        // The expected payment is taken from the label, bonus included, so the player gets what
        // the screen promised. It is parsed with the culture that formatted it.
        var paid = Screen.CostLabelText.Text;

        var balance = State.CurrentCurrency;
        Tap(Screen, "LevelCompleteScreen/ButtonNext");
        RunUntil(() => Screens.ConstructionScreen.IsActiveView());
        Assert.Equal(float.Parse(paid), State.CurrentCurrency - balance, Trickle);
        Assert.Equal(paid, State.GetCompletedDesign("LowTop", "Design2")!.Price.ToString("n2"));
        // The model that follows LowTop, which has to be loaded in place of the one just painted.
        Assert.Equal("BearRunner", Level.CurrentLevelData.Id);
        // Keeps the test from passing on a rating that is worth nothing.
        Assert.True(price > 0);
    }

    [GameFact]
    public void ReplayPaysNothingAndStartsTheSameDesignAgain()
    {
        StartInStore(currency: 10);
        FinishDesign("LowTop", "Design2");
        Tap(Screen, "LevelCompleteScreen/ButtonReplay");
        RunUntil(() => Screens.ConstructionScreen.IsActiveView());
        // The balance is still the 10 from the start, so neither the price nor a bonus was paid on
        // the way to the replay.
        Assert.Equal(10, State.CurrentCurrency, Trickle);
        Assert.Equal(("LowTop", "Design2"), (Level.CurrentLevelData.Id, Level.CurrentDesignData.Id));
    }

    [GameTheory]
    [InlineData(0)]
    [InlineData(5)]
    public void SellingASpecialDesignPaysWhenTheFirstCoinArrives(int rating)
    {
        StartInStore(currency: 10);
        var vip = Content.LevelLibrary.VIPLevelData[0];
        // The screen is given its data directly, so the rating can be chosen freely and no
        // painting is needed.
        Screen.Load(new LevelCompleteScreenData(vip, vip.Designs[0], rating, null, 1, false));
        // A special design is left by selling it, so Continue is not offered.
        Assert.False(Screen.continueButton.Object.IsLive);

        Tap(Screen, "LevelCompleteScreen/ButtonSell");
        RunUntil(() => Screens.MainMenuScreen.IsActiveView());
        Assert.Equal(10 + vip.GetRatingValue(rating), State.CurrentCurrency, Trickle);
    }

    [GameFact]
    public void SharingPicturesTheDesignAndGivesTheWaysOnBack()
    {
        StartInStore();
        FinishDesign("LowTop", "Design2");
        // The share button grows into place, so the tap waits until it is nearly full size.
        RunUntil(() => Screen.shareButton.Object.LocalScale.X > 0.99f);
        Player.Tap(Screen.shareButton.shareButton);
        // The ways on are locked while the picture is made and must come back by themselves; the
        // file has to exist by then.
        Assert.False(Screen.footerButtons.Interactable);
        RunUntil(() => Screen.footerButtons.Interactable);
        Assert.True(File.Exists(Veltrix.Plugins.SharingManager.SharedFilePath));
        Assert.True(Screen.shareButton.shareButton.Interactable);
    }

    [GameFact]
    public void AFinishedDesignIsOnDiskBeforeThePlayerLeavesLevelComplete()
    {
        StartInStore();
        FinishDesign("LowTop", "Design2");
        // A single frame and no button press, so the save cannot come from leaving the screen.
        Host.Step();

        var preferences = JsonNode.Parse(File.ReadAllText(InDataFolder("preferences.json")))!;
        // The save is nested: the preferences file holds SaveData as text, that text is JSON with
        // UserData as text, and only this inner JSON has the player's levels. Each layer needs its
        // own parse.
        var player = JsonNode.Parse((string)JsonNode.Parse((string)preferences["SaveData"]!)!["UserData"]!)!;
        // Single throws unless the model has exactly one record, so a doubled entry fails too.
        var designs = player["completedLevels"]!.AsArray().Single(level => (string)level!["LevelID"]! == "LowTop");
        Assert.Contains(designs!["Designs"]!.AsArray(), design => (string)design!["DesignID"]! == "Design2");
    }

    // Paints every section in its target colour, submits, and keeps the design.
    private int FinishDesign(string levelId, string designId)
    {
        StartPainting(levelId, designId);
        // Every section is painted, not just enough for Done, so the design is submitted with no
        // target colour left out.
        foreach (var section in Shoe.sections)
            Paint(section);
        SubmitPainting();
        RunUntil(() => Screens.DesignCompleteScreen.IsActiveView());
        Tap(Screens.DesignCompleteScreen, "DesignCompleteScreen/ButtonSaveDesign");
        RunUntil(() => Screen.IsActiveView());
        // The rating is stored with the design, so it can be read only after the save button has
        // been pressed; before that there might be no such record.
        return State.GetCompletedDesign(levelId, designId)!.Rating;
    }
}
