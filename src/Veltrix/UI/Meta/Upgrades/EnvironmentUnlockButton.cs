/*
 * Offers one shop upgrade at a time, paid for with currency or with a video. Load picks the offer,
 * stores it in environmentData along with whether the balance covers it, and sets up the matching
 * look, or hides the button when nothing is on offer. A press acts on that stored state, and after
 * a purchase or a finished video Load runs again to move on to the next offer. Between loads,
 * balance changes refresh the affordability and the look.
 */
namespace Veltrix.UI;

/// <summary>The button at the workbench that buys the shop's next upgrade.</summary>
public sealed class EnvironmentUnlockButton : Component
{
    private const string Shine_Bool = "Shine";

    public required CanvasGroup buttonCanvas;
    public required Image rvIcon;
    public required SceneObject priceObject;
    public required Label priceLabel;
    public required Image upIcon;
    public required Button unlockButton;
    public required RewardedVideoButton rvButton;
    public required Animator shineAnimator;

    /// <summary>The button's image, which takes one of the two sprites.</summary>
    public required Image buttonImage;
    public required Sprite enabledSprite;
    public required Sprite disabledSprite;

    /// <summary>
    /// Null while nothing is on offer, which turns presses, balance changes and UpdateButton into
    /// no-ops.
    /// </summary>
    private EnvironmentData? environmentData;
    /// <summary>
    /// Kept from the last Load or balance change, and read by a press in place of the balance
    /// itself.
    /// </summary>
    private bool canAffordUpgrade;

    public delegate void FailPurchaseDelegate();

    public event FailPurchaseDelegate? OnPurchaseFailed;

    /// <summary>Raised when <see cref="Load"/> has chosen the upgrade on offer.</summary>
    public event Action<EnvironmentData>? Offered;

    private static UserData Player => GameManager.Instance.UserData;
    private static List<string> UnlockedEnvironmentIds => Player.UnlockedEnvironmentIds;
    private static EnvironmentLibrary EnvironmentLibrary => ContentManager.Instance.EnvironmentLibrary;

    public void Load()
    {
        environmentData = FindOffer();
        if (environmentData is not { UnlockType: var unlockType } offer)
        {
            Hide();
            return;
        }
        (buttonCanvas.Alpha, buttonCanvas.Interactable, unlockButton.Interactable) = (1, true, true);
        // An exact match is enough: a balance of 500 buys an upgrade that costs 500.
        canAffordUpgrade = Player.CurrentCurrency >= offer.Cost;
        priceObject.Active = unlockType == EnvironmentUnlockType.CurrencyCost;
        priceLabel.Text = $"{offer.Cost}";

        var isForVideo = unlockType == EnvironmentUnlockType.WatchAd;
        // The video button's component runs only for video offers, so it does not drive the shine
        // of a currency offer.
        rvIcon.Object.Active = rvButton.Enabled = isForVideo;
        rvButton.SetInteractivity(isForVideo);
        // Needs environmentData and canAffordUpgrade, so it comes after both are set.
        UpdateButton();
        Offered?.Invoke(offer);
    }

    public void Hide() => (buttonCanvas.Alpha, buttonCanvas.Interactable) = (0, false);

    public void UpdateButton()
    {
        switch (environmentData?.UnlockType)
        {
            case EnvironmentUnlockType.CurrencyCost:
                // The button stays pressable even when the price is too high, because that press
                // is what raises OnPurchaseFailed.
                unlockButton.Interactable = true;
                ShowAvailable(canAffordUpgrade);
                shineAnimator.SetFlag(Shine_Bool, canAffordUpgrade);
                break;
            case EnvironmentUnlockType.WatchAd:
                ShowAvailable(rvButton.IsAdReady);
                break;
        }
    }

    public void OnPressUnlockEnvironment()
    {
        switch (environmentData)
        {
            // The guard makes the order of the cases matter: a currency offer that is too dear
            // falls through to the next case, which reports the failure.
            case { UnlockType: EnvironmentUnlockType.CurrencyCost } offer when canAffordUpgrade:
                Unlock(offer);
                // Picks the next offer, or hides the button when none is left.
                Load();
                break;
            case { UnlockType: EnvironmentUnlockType.CurrencyCost }:
                OnPurchaseFailed?.Invoke();
                break;
            case { UnlockType: EnvironmentUnlockType.WatchAd } offer:
                UnlockByVideo(offer);
                break;
        }
    }

    protected override void OnCreate()
    {
        this.Require(buttonCanvas);
        this.Require(rvIcon);
        this.Require(priceObject);
        this.Require(priceLabel);
        this.Require(upIcon);
        this.Require(unlockButton);
        this.Require(rvButton);
        this.Require(enabledSprite);
        this.Require(disabledSprite);
        this.Require(shineAnimator);
    }

    protected override void OnEnable() => UserData.OnCurrencyChanged += OnCurrencyChanged;

    protected override void OnDisable() => UserData.OnCurrencyChanged -= OnCurrencyChanged;

    /// <summary>
    /// Nothing is offered until enough designs are completed. After that the first match in the
    /// library's own order wins, without sorting. With two upgrades unlocked, an entry needs an
    /// UnlockOrder of at least 3 and an id that is not yet in the unlocked list.
    /// </summary>
    private static EnvironmentData? FindOffer() =>
        Player.GetCompletedDesignCount() < EnvironmentLibrary.Constants.UpgradesFirstLevel
            ? null
            : EnvironmentLibrary.Content.FirstOrDefault(upgrade =>
                upgrade.UnlockOrder > UnlockedEnvironmentIds.Count && !UnlockedEnvironmentIds.Contains(upgrade.Id)
            );

    private static void Unlock(EnvironmentData upgrade)
    {
        SoundManager.Instance.PlaySound(SoundClipNames.SFX.Upgrade_Store);
        EnvironmentManager.Instance.UnlockUpgrade(upgrade);
    }

    private void UnlockByVideo(EnvironmentData upgrade)
    {
        // Prevents a second press while the video is pending. Load in the callback makes the group
        // interactable again if there is still an offer.
        buttonCanvas.Interactable = false;
        GameManager.Instance.ShowRewardedVideo(OnComplete, RewardedAdTrigger.UpgradeEnvironment);

        void OnComplete(bool rewardClaimed)
        {
            if (rewardClaimed)
                Unlock(upgrade);
            Load();
        }
    }

    public void OnCurrencyChanged(float prevAmount, float currentAmount)
    {
        // The balance can change before the first Load or when no upgrade is left, and then there
        // is no cost to compare with.
        if (environmentData is null)
            return;
        canAffordUpgrade = currentAmount >= environmentData.Cost;
        UpdateButton();
    }

    private void ShowAvailable(bool isAvailable)
    {
        upIcon.Object.Active = isAvailable;
        buttonImage.Sprite = isAvailable ? enabledSprite : disabledSprite;
    }
}
