/*
 * Rewrites the label from the player's stored balance whenever a change is announced, so the
 * amounts passed with the event are not used. Failed purchases at a tray button or in the
 * accessories screen make it flash instead. The subscriptions last only while the component is
 * enabled.
 */
namespace Veltrix.UI;

/// <summary>Keeps a label equal to the balance, and flashes it when a purchase fails.</summary>
public sealed class CurrencyCounter : Component
{
    private const float FlashSeconds = 0.1f;
    private const int FlashSwings = 4;

    public required TallyCounter tallyCounter;
    public required Label tallyLabel;
    public bool setValueOnEnable = true;
    public Color flashColor = new(1, 0, 0);

    private Color originalColor;

    public void UpdateTallyCount() => tallyLabel.SetNumber(GameManager.Instance.UserData.CurrentCurrency, "n2");

    public void Flash()
    {
        // Ends a flash still in progress, so that repeated failures restart it and do not stack.
        tallyLabel.StopTweens();
        tallyLabel
            .TintTo(flashColor, FlashSeconds)
            .BackAndForth(FlashSwings)
            .Then(() => tallyLabel.Color = originalColor);
    }

    protected override void OnCreate()
    {
        this.Require(tallyCounter);
        this.Require(tallyLabel);
        // Taken once at creation, before any flash, so a flash that interrupts another still ends
        // on the true colour and not on a half-tinted one.
        originalColor = tallyLabel.Color;
    }

    protected override void OnEnable()
    {
        // When this is off, the label keeps its text until the next balance change.
        if (setValueOnEnable)
            UpdateTallyCount();
        UserData.OnCurrencyChanged += OnCurrencyChanged;
        UnlockableTrayButton.OnPurchaseFailed += OnTrayAccessoryPurchaseFailed;
        AccessoriesScreen.OnPurchaseFailed += OnAccessoryPurchaseFailed;
    }

    protected override void OnDisable()
    {
        UserData.OnCurrencyChanged -= OnCurrencyChanged;
        UnlockableTrayButton.OnPurchaseFailed -= OnTrayAccessoryPurchaseFailed;
        AccessoriesScreen.OnPurchaseFailed -= OnAccessoryPurchaseFailed;
    }

    private void OnCurrencyChanged(float prevAmount, float currentAmount) => UpdateTallyCount();

    private void OnTrayAccessoryPurchaseFailed() => Flash();

    private void OnAccessoryPurchaseFailed() => Flash();
}
