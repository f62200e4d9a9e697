/*
 * Adds up this model's lines in each sales ledger, shows the total at once and plays the sale
 * animation after the shelf's own delay.
 */
namespace Veltrix.Game;

public sealed partial class ShoeShelf
{
    public const string TrigSale = "Trig_Sale";

    public required Animator shelfAnimator;
    public required Label saleValue;

    // Keeps the shelves from all ringing up in the same moment.
    private float saleRandomDelay;

    private void OnSalesUpdated(List<SalesLedgerItem> ledger)
    {
        // Null means that no line was for this model; a sum of 0 is still shown.
        float? total = null;
        foreach (var line in ledger)
        {
            if (line.LevelId == levelId)
                total = (total ?? 0) + line.SaleAmount;
        }
        if (total is not { } amount)
            return;
        saleValue.SetNumber(amount, "n2");
        Run(CR_TriggerSaleWithDelay(saleRandomDelay));
    }

    private IEnumerator<Wait> CR_TriggerSaleWithDelay(float delay)
    {
        yield return Wait.Seconds(delay);
        shelfAnimator.Trigger(TrigSale);
    }
}
