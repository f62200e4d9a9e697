namespace Veltrix.Game;

public sealed partial class UserData
{
    public delegate void CurrencyChangedDelegate(float previous, float current);

    public delegate void ExtinguishersChangedDelegate(int count);

    public static event CurrencyChangedDelegate? OnCurrencyChanged;

    /// <summary>Never raised: the game has no second currency.</summary>
    public static event ExtinguishersChangedDelegate? OnExtinguishersChanged
    {
        add { }
        remove { }
    }

    public float CurrentCurrency => currentCurrency;

    /// <summary>The design just finished, until its new price is set.</summary>
    public HoldSaleShoeData? HoldSaleShoeData { get; private set; }

    public void AddCurrency(float amount)
    {
        SetValue(ref currentCurrency, currentCurrency + amount);
        OnCurrencyChanged?.Invoke(currentCurrency - amount, currentCurrency);
    }

    /// <summary>Takes an amount even if the balance falls short; callers check first.</summary>
    public void SpendCurrency(float amount)
    {
        if (currentCurrency < amount)
            Log.Error($"Current currency value is less than 0. Currency Spent: {amount}");
        AddCurrency(-amount);
    }

    public void SetHoldSaleItem(HoldSaleShoeData? item) => HoldSaleShoeData = item;

    /// <summary>Credits each line to its design, and the total to the balance in one change.</summary>
    public void ProcessSaleLedger(List<SalesLedgerItem> ledger)
    {
        var total = 0f;
        foreach (var (levelId, designId, amount) in ledger)
        {
            GetCompletedDesign(levelId, designId)?.LifetimeValue += amount;
            total += amount;
        }
        AddCurrency(total);
    }
}
