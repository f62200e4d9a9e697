/*
 * Runs the weekly gift popup, from working out the day to granting the gift. Load reads the flags
 * of gifts already had, brings the day into the week, chooses today's gift and draws the grid. A
 * claim goes through a video, and its callback takes the reward, marks the day, closes the screen
 * and then grants. Claiming and declining share one RewardOnce, so only the first of them to take
 * it has an effect. The other part of the class holds the rules for days 3, 6 and 7.
 */
namespace Veltrix.UI;

public sealed record DailyGiftScreenData(IReadOnlyList<DailyGiftLibraryData> DailyGifts, int CurrentDay);

/// <summary>
/// The week's gifts, with today's to claim for a video. The special gifts of days 3, 6 and 7 are given once; after
/// that those days give the first day's gift, with larger amounts.
/// </summary>
public sealed partial class DailyGiftScreen : UIScreen<DailyGiftScreenData>
{
    private const float PulseScale = 1.1f;
    private const float PulseSeconds = 1;
    private const float NoThanksDelay = 0.1f;
    private const float NoThanksSeconds = 0.25f;

    public required CanvasGroup canvasGroup;
    public required List<DailyGiftGridItem> dailyGiftItems;
    public required Button claimButton;
    public required Button noThanksButton;
    public required Sprite randomFigurineIcon;

    /// <summary>
    /// ReplacedReward gives these amounts in place of the special gifts of their days once those
    /// have been had.
    /// </summary>
    public int day3Reward = 75;
    public int day6Reward = 300;
    public int day7Reward = 400;

    /// <summary>
    /// Built at first use, since an initializer cannot read claimButton.
    /// </summary>
    private VideoOffer video => field ??= new(claimButton.Object, AD.AdNames.add_energy_mfzs);
    private readonly RewardOnce reward = new();

    public delegate void OnGiftClaimedDelegate(string giftId);

    /// <summary>The player's save counts the days by this; the new-day check, not this screen, records each day.</summary>
    public static event OnGiftClaimedDelegate? OnGiftClaimed
    {
        add { }
        remove { }
    }

    public AccessoryData? todaysAccessory { get; private set; }
    public NormalLevelData? todaysShoe { get; private set; }
    public int todaysMoneyReward { get; private set; }

    /// <summary>Today's day of the week of gifts, from 1 to 7.</summary>
    public int myday { get; private set; }

    private static GameManager Game => GameManager.Instance;
    private static UserData Player => Game.UserData;

    public override void Load(DailyGiftScreenData screenData, bool openOnTop)
    {
        Log.Error("===打开七日奖励");
        // Must come before the row, the gift and the grid are chosen, as all three depend on these
        // flags.
        GetDatas();
        Log.Error($"当前天数是=>{screenData.CurrentDay}");
        // Taking 1 off before the remainder and adding it back keeps the last day from becoming 0.
        // In a week of seven, day 8 gives 7 % 7 + 1 = 1 and day 14 gives 13 % 7 + 1 = 7.
        myday =
            screenData.CurrentDay <= DailyGiftLibrary.DaysInCalendar
                ? screenData.CurrentDay
                : (screenData.CurrentDay - 1) % DailyGiftLibrary.DaysInCalendar + 1;
        Log.Error($"0day{myday}");

        if (TodaysRow(screenData.DailyGifts) is not { } today)
        {
            Log.Error($"No gift on day {myday}. Not showing gift screen.");
            // Leaves before base.Load, so the screen is not opened and the gift fields keep their
            // former values.
            return;
        }
        // On day 3 with its special gift had, today's row is that of day 1. If that row holds
        // currency, the amount becomes day3Reward, 75 by default, instead of the row's own.
        ChooseGift(today);
        DrawGrid(screenData.DailyGifts);

        claimButton.Interactable = true;
        // A tween left from an earlier showing would go on changing the scale after it is set to
        // zero.
        noThanksButton.Object.StopTweens();
        noThanksButton.Object.LocalScale = Vector3.Zero;
        reward.Reset();
        base.Load(screenData, openOnTop);

        claimButton.Object.StopTweens();
        claimButton.Object.LocalScale = Vector3.One;
        claimButton.Object.ScaleTo(PulseScale, PulseSeconds).Eased(Ease.InOutSine).BackAndForth();
        Run(
            EngineUtils.CR_Delay(
                NoThanksDelay,
                () => noThanksButton.Object.ScaleTo(1, NoThanksSeconds).Eased(Ease.OutBack)
            )
        );
    }

    public override void Enter()
    {
        base.Enter();
        video.Show();
        AD.CloseHutui();
    }

    public override void Exit()
    {
        base.Exit();
        // Pairs with the CloseHutui call in Enter; keep the two together.
        AD.ShowHutui();
    }

    public void OnPressClaim()
    {
        // Only looks at the reward without taking it. It is taken in the video's callback, so
        // until then the gift can still be claimed again or declined.
        if (!reward.IsPending)
            return;
        // ChooseGift fills at most one of the accessory and the shoe; with neither, the money is
        // paid.
        if (todaysAccessory is not null)
            ClaimAccessory();
        else if (todaysShoe is not null)
            ClaimShoe();
        else
            ClaimMoneyReward();
    }

    public void ClaimAccessory() =>
        Claim(() =>
        {
            // Read when the callback runs, and taken to be set, which OnPressClaim checks before
            // it calls.
            var item = todaysAccessory!;
            Log.Error($"解锁笔刷{item.Id}");
            UIManager.Instance.AccessoryUnlockedScreen.Load(
                new AccessoryUnlockScreenData(item, UnlockedInGame: true, ProgressGameFlow: true)
            );
        });

    public void ClaimShoe() =>
        Claim(() =>
        {
            var shoe = todaysShoe!;
            Log.Error($"解锁鞋子？？？？？？？？？？{shoe.Id}");
            Player.SetLevelUnlocked(shoe.Id, true);
            Game.CheckForUnlocks(1);
            StoreManager.Instance.FocusCameraOnFigurine(shoe.Id);
        });

    public void ClaimMoneyReward() =>
        Claim(() =>
        {
            Log.Error($"{Player.CurrentCurrency}；  加钱=》{todaysMoneyReward}");
            Player.AddCurrency(todaysMoneyReward);
        });

    // Nothing is granted, but an offline reward that waited for this screen still opens, and goes on with the queue.
    public void OnPressNoThanks()
    {
        // The view is tested first, so a press while another screen is on top does not use up the
        // reward.
        if (!IsActiveView() || !reward.Take())
            return;
        CloseOnlySelf();
        // The unlock flow goes on from here only if no offline reward was opened.
        if (!Game.ShowWaitingOffReward())
            Game.ProgressUnlockFlow();
    }

    /// <summary>Closes the screen, and opens the offline reward if it has been waiting.</summary>
    public void MyClose()
    {
        CloseOnlySelf();
        Game.ShowWaitingOffReward();
    }

    public void ToggleScreenInteractivity(bool isInteractable) => canvasGroup.Interactable = isInteractable;

    protected override void Init()
    {
        base.Init();
        claimButton.Clicked += OnPressClaim;
        noThanksButton.Clicked += OnPressNoThanks;
    }

    protected override void OnUpdate() => video.Update();

    private void Claim(Action grant) =>
        video.Play(() =>
        {
            // If the reward is already taken, nothing is marked, closed or granted.
            if (!reward.Take())
                return;
            // Writes the preference but not the flags in memory, which change at the next
            // GetDatas.
            SetGetData();
            // Closed before the grant, which may open another screen: CloseOnlySelf does nothing
            // once this one is no longer the active view.
            MyClose();
            grant();
        });

    private void CloseOnlySelf()
    {
        if (IsActiveView())
            CloseSelf();
    }
}
