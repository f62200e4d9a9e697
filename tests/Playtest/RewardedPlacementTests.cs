using System.Globalization;
using Playtest;
using Tavik;
using Veltrix.Game;
using Veltrix.UI;

namespace Tests.PlaytestTests;

/// <summary>
/// Plays a returning player's day by pointer and takes every rewarded video on the way: the start's gift and offline
/// reward, the shop, a locked shelf, then three designs whose trials fall due at the 7th and 9th design (the 7th a
/// figurine that poses and stands on a pedestal, the 8th followed by a buyer), and last the challenges.
/// </summary>
public partial class RewardedPlacementTests : SceneTestBase
{
    // Coins that the shelves earn while a card plays, a few cents a second.
    private const float ShelvesSellMeanwhile = 2;

    private static readonly string[] AllPlacements =
    [
        AD.AdNames.DoubleMfzs,
        AD.AdNames.DjMfzs,
        AD.AdNames.FastMfzs,
        AD.AdNames.SkinMfzs,
        AD.AdNames.BoxMfzs,
        AD.AdNames.OutMfzs,
        AD.AdNames.Skin,
        AD.AdNames.GiftMfzs,
        AD.AdNames.MissionMfzs,
        AD.AdNames.ItemMfzs,
        AD.AdNames.add_energy_mfzs,
        AD.AdNames.shop_mfzs,
        AD.AdNames.upgrade_dj_mfzs,
        AD.AdNames.buff_mfzs,
    ];

    // The placements whose videos have played, in order.
    private readonly List<string> played = [];

    [GameFact]
    public void EveryRewardedPlacementIsReachedByPointerAndPaysOnce()
    {
        StartAsReturningPlayer();
        AD.RegEventVideoPlayed(played.Add, multi: true);

        TakeTheDailyGift();
        TakeTheOfflineRewardTripled();
        TakeTheShopsFreeCoins();
        UnlockTheNextModelFromItsShelf();
        new Campaign(Player) { FirstChoice = TakeAnOffer }.Play(designs: 3);
        Assert.Equal(boosted.Price, State.GetCompletedDesign(boosted.Level, boosted.Design)!.Price);
        DoubleAChallengeReward();
        App.Shutdown();

        Assert.Equal(AllPlacements.Order(), played.Order());
        Assert.Equal(State.CurrentCurrency, (float)SavedGame.Read()["currentCurrency"]!, 0.01f);
    }

    private void TakeTheDailyGift()
    {
        var gift = Screens.DailyGiftScreen;
        Player.WaitUntil(() => gift.HasFinishedOpening, what: "the day's gift opens at start");
        var check = Earns(100);
        Watch(gift.claimButton, AD.AdNames.add_energy_mfzs);
        check();
    }

    private void TakeTheOfflineRewardTripled()
    {
        var reward = Screens.OffRewardScreen;
        Player.WaitUntil(() => reward.HasFinishedOpening, what: "the offline reward follows the gift");
        var check = Earns(300);
        Watch(reward.videoBtn, AD.AdNames.OutMfzs);
        Player.WaitUntil(() => !reward.IsActiveOrCovered(), what: "the offline reward closes");
        check();
    }

    private void TakeTheShopsFreeCoins()
    {
        var shop = Screens.AccessoriesScreen;
        Player.Tap(Screens.MainMenuScreen.accessoriesButton);
        Player.WaitUntil(() => shop.HasFinishedOpening, what: "the shop opens");
        var check = Earns(25);
        Watch(shop.freeCurrencyButton, AD.AdNames.shop_mfzs);
        // The coins fly to the counter before they count.
        Player.Wait(3);
        check();
        Tap(shop, "Close");
        Player.WaitUntil(() => Screens.MainMenuScreen.IsActiveView(), what: "the shop closes");
    }

    private void UnlockTheNextModelFromItsShelf()
    {
        var level = GameManager.Instance.GetNextLockedLevel()!;
        var offer = Screens.UnlockFigurineScreen;
        Player.TapShelf(level);
        Player.WaitUntil(() => offer.HasFinishedOpening, what: $"a tap on the locked shelf of {level.Id} offers it");
        Watch(offer.unlockButton.button, AD.AdNames.DjMfzs);
        Assert.True(State.HasUnlockedLevel(level.Id));
        Player.WaitUntil(() => !offer.IsActiveOrCovered(), what: "the offer closes once the model is unlocked");
    }

    private void DoubleAChallengeReward()
    {
        Player.Tap(Screens.MainMenuScreen.challengesButton.button);
        Player.WaitUntil(() => Screens.ChallengesScreen.HasFinishedOpening, what: "the challenges open");
        var row = Screens
            .ChallengesScreen.Object.AllBelow<ChallengeRow>()
            .Find(row => Player.CanPress(row.claimButtonDouble));
        Assert.True(row is not null, "Three designs finished no mission whose reward could be doubled.");
        var check = Earns(2 * float.Parse(row.rewardAmount.Text, CultureInfo.InvariantCulture));
        Watch(row.claimButtonDouble, AD.AdNames.buff_mfzs);
        check();
    }

    private static Action Earns(float coins)
    {
        var before = State.CurrentCurrency;
        return () => Assert.Equal(before + coins, State.CurrentCurrency, ShelvesSellMeanwhile);
    }

    // Taps a video button, sits through the card and sees that the video played for that placement.
    private void Watch(ISceneNode button, string placement)
    {
        var count = played.Count;
        Player.Tap(button);
        WatchVideo();
        Assert.Equal([placement], played.Skip(count));
    }

    // A player who was here yesterday and has been away since: six designs made, a day's gift and an offline reward due.
    private void StartAsReturningPlayer()
    {
        StartEngine();
        Preferences.Set(ExitGameManager.LeaveTimeKey, ExitGameManager.NowInSeconds - 10_000);
        var yesterday = Clock.Now.Date.AddDays(-1).ToString("O");
        StartGame(
            new PreparedSave(6)
            {
                Price = 0,
                HasPictures = false,
                Members = $$"""{"sessionCount": 2, "lastLogin": "{{yesterday}}"}""",
            }
        );
    }
}
