/*
 * Offers a video for a bigger price: its callback adds bonusCurrency to priceTagValue and redraws
 * the tags, and the exits that pay read that raised value.
 */
namespace Veltrix.UI;

public sealed partial class LevelCompleteScreen
{
    private const float BonusPunchSeconds = 0.3f;

    public void OnPressBonus()
    {
        bonusOffer.Play(OnBonusPlayed);
    }

    public IEnumerator<Wait> CR_WaitAndSetBonusFalse()
    {
        yield return Wait.EndOfFrame;
        claimBonusButton.SetInteractivity(false);
    }

    // Each video adds the bonus once more; there is no limit to them.
    private void OnBonusPlayed()
    {
        claimBonusButton.SetInteractivity(false);
        // From a price of 25 with a bonus of 12, this gives 37.
        priceTagValue += bonusCurrency;
        ShowPrice(priceTagValue);
        if (screenData.ShoeBoxUI?.CostLabel is { } boxLabel)
            boxLabel.Punch(bonusTextGrowSize, BonusPunchSeconds);
        CostLabel.Punch(bonusTextGrowSize, BonusPunchSeconds);
    }
}
