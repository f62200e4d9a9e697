namespace Veltrix.UI;

/// <summary>
/// The part of a tray item that shows whether it is hidden, for sale, for a video or owned, and that unlocks it. Once
/// unlocked, it presses the item through <see cref="OnButtonPressCallback"/>, so that the item is picked at once.
/// </summary>
public sealed class UnlockableTrayButton : Component
{
    private const string PriceFormat = "{0:n0}";

    public required Image iconImage;
    public required Image lockIcon;
    public required CanvasGroup buttonCanvas;
    public required Label costText;
    public required SceneObject ownedContainer;
    public required SceneObject sellContainer;
    public required SceneObject costObject;
    public required SceneObject rvIcon;

    /// <summary>Shown instead of the video icon while the distributor has video icons switched off.</summary>
    public SceneObject? rvFreeIcon;

    public required RewardedVideoButton rvButton;
    public Button? button;

    private bool isUnlockable;
    private AccessoryData? accessoryData;

    // While set, the video icon is looked at again every two seconds (mydelatime counts towards it).
    private bool owen;
    private float mydelatime;

    public delegate void FailPurchaseDelegate();

    /// <summary>A purchase failed for want of money.</summary>
    public static event FailPurchaseDelegate? OnPurchaseFailed;

    public Action? OnButtonPressCallback { get; set; }
    public Image Icon => iconImage;
    public Image LockedIcon => lockIcon;
    public bool IsUnlockableWithRV => accessoryData?.UnlockType == AccessoryUnlockType.RV;

    private static UserData Player => GameManager.Instance.UserData;

    public void Load(AccessoryData data, Action onClickCallback)
    {
        (accessoryData, OnButtonPressCallback) = (data, onClickCallback);
        var viewable = data.IsViewable();
        iconImage.Sprite = data.Icon.OrNull;
        iconImage.Color = data.IconTintColor;
        iconImage.Object.Active = viewable;
        lockIcon.Object.Active = !viewable;
        isUnlockable = !Player.GetAllUnlockedItemIds().Contains(data.Id);
        ownedContainer.Active = viewable && !isUnlockable;
        sellContainer.Active = viewable && isUnlockable;

        costObject.Active = data.UnlockType == AccessoryUnlockType.Cash;
        // Set outright, since the tray may be hidden; a pooled button may come with the free icon of a video item.
        var showsVideoIcon = data.UnlockType == AccessoryUnlockType.RV || (isUnlockable && !data.UnlockedWithCash);
        var isVideoIconOn = GameTest.IsVideoIconShow();
        rvIcon.Active = showsVideoIcon && isVideoIconOn;
        rvFreeIcon?.Active = showsVideoIcon && !isVideoIconOn;
        buttonCanvas.Interactable = viewable;

        if (data.UnlockType == AccessoryUnlockType.Cash)
        {
            costText.Text = string.Format(PriceFormat, data.Price);
            rvButton.SetInteractivity(false);
            rvButton.Enabled = false;
            button?.Interactable = true;
            owen = false;
        }
        else if (isUnlockable)
        {
            rvButton.SetInteractivity(viewable);
            rvButton.Enabled = viewable;
            owen = true;
        }
        else
        {
            rvButton.Enabled = false;
            (buttonCanvas.Interactable, owen) = (true, false);
            button?.Interactable = true;
        }
    }

    /// <summary>Unlocks through the game's own rewarded video.</summary>
    public void UnlockWithRV(Action? onSuccess) =>
        GameManager.Instance.ShowRewardedVideo(
            claimed =>
            {
                if (claimed)
                    GrantAfterVideo(onSuccess);
                buttonCanvas.Interactable = true;
            },
            AnalyticsManager.GetTriggerForAccessory(accessoryData!)
        );

    /// <summary>Unlocks through a rewarded placement of the distributor.</summary>
    public void UnlockWithPlacementVideo(Action? onSuccess, string adnames) =>
        AD.OpenVideo(
            adnames,
            () =>
            {
                GrantAfterVideo(onSuccess);
                buttonCanvas.Interactable = true;
            }
        );

    public void UnlockWithCurrency(Action? onSuccess)
    {
        if (!GameManager.Instance.PurchaseAccessory(accessoryData!, unlockedInGame: true))
        {
            OnPurchaseFailed?.Invoke();
            return;
        }
        isUnlockable = false;
        ShowOwned();
        rvButton.Enabled = false;
        OnButtonPressCallback?.Invoke();
        onSuccess?.Invoke();
    }

    /// <summary>Unlocks at no cost, without pressing the item.</summary>
    public void UnlockInstantly(Action? callback)
    {
        isUnlockable = false;
        Player.UnlockAndSetAccessory(accessoryData!.Id, affectsChallenges: false);
        ShowOwned();
        rvButton.Enabled = false;
        callback?.Invoke();
        rvButton.Enabled = false;
        rvButton.HideLoadingObject();
    }

    /// <summary>Lets the item be used once, for the trial of a video; it stays locked.</summary>
    public void UnlockWithTestUse(Action? onSuccess)
    {
        ownedContainer.Active = !isUnlockable;
        sellContainer.Active = isUnlockable;
        OnButtonPressCallback?.Invoke();
        onSuccess?.Invoke();
    }

    /// <summary>Takes an unlock granted by the trial popup.</summary>
    public void OnUnlocked(bool isyanliao)
    {
        Log.Error("==========解锁");
        if (accessoryData!.AccessoryType == AccessoryType.Brush)
            Player.UnlockBrush(accessoryData.Id);
        else
            Player.UnlockAndSetAccessory(accessoryData.Id, affectsChallenges: true);
        buttonCanvas.Interactable = true;
        isUnlockable = false;
        ShowOwned();
        OnButtonPressCallback?.Invoke();
    }

    public void SetRVIcon()
    {
        var showsVideo = GameTest.IsVideoIconShow();
        GameTest.MySetActive(rvIcon, showsVideo);
        GameTest.MySetActive(rvFreeIcon, !showsVideo);
    }

    protected override void OnCreate()
    {
        this.Require(iconImage);
        this.Require(lockIcon);
        this.Require(buttonCanvas);
        this.Require(costText);
        this.Require(ownedContainer);
        this.Require(sellContainer);
        this.Require(costObject);
        this.Require(rvIcon);
        this.Require(rvButton);
    }

    protected override void OnUpdate()
    {
        if (!owen)
            return;
        mydelatime += Clock.Delta;
        if (mydelatime <= ExitGameManager.VideoTime)
            return;
        mydelatime = 0;
        SetRVIcon();
    }

    // The popup that opens records the unlock.
    private void GrantAfterVideo(Action? onSuccess)
    {
        UIManager.Instance.AccessoryUnlockedScreen.Load(
            new AccessoryUnlockScreenData(accessoryData!, UnlockedInGame: true)
        );
        buttonCanvas.Interactable = true;
        isUnlockable = false;
        ShowOwned();
        OnButtonPressCallback?.Invoke();
        onSuccess?.Invoke();
    }

    private void ShowOwned() => (ownedContainer.Active, sellContainer.Active) = (true, false);
}
