namespace Veltrix.Game;

/// <summary>Keeps every finished design selling, once a second, wherever the player is.</summary>
public sealed class SalesManager : Component
{
    private const float SalesCycleFrequency = 1;
    private const float MinSaleAmount = 0.01f;

    public delegate void SalesUpdatedDelegate(List<SalesLedgerItem> ledger);

    public static event SalesUpdatedDelegate? OnSalesUpdated;

    protected override void OnStart() => Run(CR_ProcessCycle());

    private static IEnumerator<Wait> CR_ProcessCycle()
    {
        while (true)
        {
            yield return Wait.Seconds(SalesCycleFrequency);
            // A listener that fails must not end the sales for the rest of the run.
            Log.Guard(static () => ProcessCycle(SalesCycleFrequency));
        }
    }

    private static void ProcessCycle(float cycleTime)
    {
        var player = GameManager.Instance.UserData;
        if (!player.IsDataLoaded)
            return;
        List<SalesLedgerItem> ledger = [];
        foreach (var record in player.GetCompletedLevels())
        {
            if (ContentManager.Instance.LevelLibrary.FindNormalLevelById(record.LevelID) is not { } level)
                continue;
            foreach (var design in record.Designs)
            {
                // A design that was just finished sells at its old price until the player has seen the new one.
                var (price, minimum) =
                    player.HoldSaleShoeData is { } held && held.LevelId == level.Id && held.DesignId == design.DesignID
                        ? (held.PreviousSalePrice, 0)
                        : (design.Price, MinSaleAmount);
                var amount = (float)Math.Round(price / level.SellFrequency * cycleTime, 2);
                ledger.Add(new SalesLedgerItem(level.Id, design.DesignID, MathF.Max(amount, minimum)));
            }
        }
        player.ProcessSaleLedger(ledger);
        OnSalesUpdated?.Invoke(ledger);
    }
}
