/*
 * Grants the item while the screen is loading, before a button can be pressed, and then reveals
 * it. Load clears what an earlier opening left on the icon, unlocks the item and starts
 * CR_WaitTillOpen, which frees the buttons once the icon has grown. From there claiming closes the
 * screen and may move the game flow on or lead to the shop, skipping just closes it, and the video
 * path grants and goes to the shop when the reward was earned. These steps all read the item from
 * the data field, so Load has to come first.
 */
namespace Veltrix.UI;

/// <summary>
/// The two flags act on the claim button alone and are independent: ProgressGameFlow advances the
/// unlock flow, and UnlockedInGame set to false opens the shop at the item. With both conditions
/// met, the flow advances first.
/// </summary>
public sealed record AccessoryUnlockScreenData(
    AccessoryData AccessoryData,
    bool UnlockedInGame,
    bool ProgressGameFlow = false
);

/// <summary>Grants an accessory and shows it off.</summary>
public sealed class AccessoryUnlockedScreen : UIScreen<AccessoryUnlockScreenData>
{
    private const float IconGrowSeconds = 0.3f;

    // The premium paints that are also the gifts of days 3, 6 and 7, and the flags that tell the gifts they are owned.
    private static readonly Dictionary<string, string> GiftDayFlags = new()
    {
        ["GoldGloss"] = "day3Get",
        ["OrangeGloss"] = "day6Get",
        ["PinkGloss"] = "day7Get",
    };

    public required CanvasGroup buttonsCanvas;
    public required Label accessoryNameLabel;
    public required Image accessoryIcon;
    public required SceneObject collectButton;
    public required Header header;

    private AccessoryUnlockScreenData data = null!;

    private static UserData Player => GameManager.Instance.UserData;
    private static UIManager Screens => UIManager.Instance;

    public override void Load(AccessoryUnlockScreenData data, bool openOnTop)
    {
        this.data = data;
        buttonsCanvas.Interactable = false;
        // A growth still running from an earlier opening would keep overwriting the zero scale set
        // next.
        accessoryIcon.StopTweens();
        accessoryIcon.Scaled(0);
        Grant(data.AccessoryData);
        Log.Error("======解锁id为=>" + data.AccessoryData.Id);
        // Only the three listed paints touch the preferences: OrangeGloss, for example, sets
        // day6Get to 1, and an id outside the table sets nothing.
        if (GiftDayFlags.TryGetValue(data.AccessoryData.Id, out var flag))
            Preferences.Set(flag, 1);
        accessoryNameLabel.Text = ItemName();
        accessoryIcon.Sprite = data.AccessoryData.Icon.OrNull;
        header.ToggleHeader();
        base.Load(data, openOnTop);
        Run(CR_WaitTillOpen());
        SoundManager.Instance.PlaySound(SoundClipNames.SFX.Accessory_Unlocked);
        if (AD.isLoadMsgOpened)
            AD.CloseLoadMsg();
    }

    public override void Enter()
    {
        base.Enter();
        SettingsScreen.OnLanguageChanged += OnLanguageChanged;
    }

    public override void Exit()
    {
        base.Exit();
        SettingsScreen.OnLanguageChanged -= OnLanguageChanged;
    }

    public void OnPressClaim()
    {
        // A tap that arrives when the screen is not the active view must not advance the flow or
        // open the shop.
        if (!IsActiveView())
            return;
        HapticManager.TriggerFeedback(HapticFeedbackType.Success);
        CloseSelf();
        if (data.ProgressGameFlow)
            GameManager.Instance.ProgressUnlockFlow();
        if (!data.UnlockedInGame)
            OpenShopAtItem();
    }

    public void OnPressSkip()
    {
        if (IsActiveView())
            CloseSelf();
    }

    public void OnPressWatchAd()
    {
        // Blocks further taps while the video is pending; the callback enables the buttons again
        // whether or not the reward was claimed.
        buttonsCanvas.Interactable = false;
        GameManager.Instance.ShowRewardedVideo(
            rewardClaimed =>
            {
                if (rewardClaimed)
                {
                    HapticManager.TriggerFeedback(HapticFeedbackType.Success);
                    Grant(data.AccessoryData);
                    CloseSelf();
                    OpenShopAtItem();
                }
                buttonsCanvas.Interactable = true;
            },
            AnalyticsManager.GetTriggerForAccessory(data.AccessoryData)
        );
    }

    // The same words as at opening: the name and its kind, in the new language.
    public void OnLanguageChanged()
    {
        var (name, kind) = ItemWords();
        Log.Error(name + "+" + kind);
        accessoryNameLabel.Text = name + kind;
    }

    public IEnumerator<Wait> CR_WaitTillOpen()
    {
        // The growth starts after the opening has finished, and its end is what makes the buttons
        // usable.
        yield return Wait.Until(() => HasFinishedOpening);
        accessoryIcon.StopTweens();
        accessoryIcon.ScaleTo(1, IconGrowSeconds).Then(() => buttonsCanvas.Interactable = true);
    }

    protected override void Init()
    {
        base.Init();
        this.Require(buttonsCanvas);
        this.Require(accessoryNameLabel);
        this.Require(accessoryIcon);
        this.Require(collectButton);
        this.Require(header);
    }

    private static void Grant(AccessoryData item)
    {
        // Brushes have an unlock call of their own; every other type goes through the accessory
        // call.
        if (item.AccessoryType == AccessoryType.Brush)
            Player.UnlockBrush(item.Id);
        else
            Player.UnlockAndSetAccessory(item.Id, true);
    }

    private string ItemName()
    {
        var (name, kind) = ItemWords();
        return name + kind;
    }

    private (string Name, string Kind) ItemWords() =>
        (
            GameLibrary.GetLocalizedString(data.AccessoryData.AccessoryLocalizationKey),
            AccessoriesLibrary.GetCollectiveNounForType(data.AccessoryData.AccessoryType)
        );

    private void OpenShopAtItem() =>
        Screens.AccessoriesScreen.Load(new AccessoriesScreenData(IsDebugView: false, ScrollToItem: data.AccessoryData));
}
