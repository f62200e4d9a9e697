/*
 * Pays the shop's free money in two steps: a watched video adds the bonus to pendingCash and
 * throws out coins, and PayPendingFreeCurrency credits it when the coins are drawn in. The
 * screen's Exit calls the same method, so closing the shop in mid-flight still pays.
 */
namespace Veltrix.UI;

public sealed partial class AccessoriesScreen
{
    private const string CashFormat = "{0} {1:n2}";
    private const float AttractDelay = 0.5f;

    public required Button freeCurrencyButton;
    public required SceneObject freeCurrencyGo;
    public required Label cashCount;
    public required TallyParticleHelper particleHelper;

    private VideoOffer freeCurrencyVideo => field ??= new(freeCurrencyGo, AD.AdNames.shop_mfzs);

    // The bonus of a watched video, until its first coin lands or the shop closes, whichever comes first.
    private float pendingCash;

    private static float Bonus => ContentManager.Instance.GameLibrary.Constants.RewardedVideoCurrencyBonus;

    public void OnPressClaimFreeCurrency() => freeCurrencyVideo.Play(OnFreeCurrencyPlayed);

    protected override void OnEnable()
    {
        base.OnEnable();
        freeCurrencyVideo.Show();
        SettingsScreen.OnLanguageChanged += ShowFreeCurrencyCaption;
    }

    /// <summary>
    /// Undoes the subscription of OnEnable, since the static event would otherwise keep calling a
    /// closed shop.
    /// </summary>
    protected override void OnDisable() => SettingsScreen.OnLanguageChanged -= ShowFreeCurrencyCaption;

    protected override void OnUpdate() => freeCurrencyVideo.Update();

    private void LoadFreeCurrencyButton()
    {
        ShowFreeCurrencyCaption();
        freeCurrencyButton.Interactable = true;
    }

    private void ShowFreeCurrencyCaption() =>
        cashCount.Text = string.Format(CashFormat, Translations.Get("AccessoriesScreen/GetButtonFormat"), Bonus);

    private void OnFreeCurrencyPlayed()
    {
        // Added rather than assigned, so a second video before the first payment pays both: two
        // bonuses of 50 leave 100 waiting.
        pendingCash += Bonus;
        // The cast drops the fraction for the coins only; a bonus of 12.5 throws 12 coins and
        // still pays 12.5.
        particleHelper.EmitParticles((int)Bonus);
        Run(
            EngineUtils.CR_Delay(
                AttractDelay,
                () => particleHelper.AttractParticles(null, PayPendingFreeCurrency, addToTally: false)
            )
        );
    }

    private void PayPendingFreeCurrency()
    {
        // Takes the amount and clears the field before paying, so whichever of the coins and Exit
        // comes second finds zero and pays nothing.
        var amount = pendingCash;
        pendingCash = 0;
        if (amount > 0)
            Player.AddCurrency(amount);
    }
}
