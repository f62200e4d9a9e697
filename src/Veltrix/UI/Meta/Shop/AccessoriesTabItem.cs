/*
 * Marks a shop tab while something of its type can be bought, and opens that type in the shop when
 * selected. SetNotification does the full search through the library; between searches the tab
 * listens to the balance and compares it with one remembered price, so most changes cost a single
 * comparison.
 */
namespace Veltrix.UI;

/// <summary>A tab of the shop, marked when the player can afford something new of its kind.</summary>
public sealed class AccessoriesTabItem : TabItem
{
    public AccessoryType accessoryType;
    public required SceneObject exclaimationObject;

    // Whether to look again once the balance reaches the cheapest waiting price.
    private bool checkNotification;
    /// <summary>
    /// The cheapest unowned price at the last search; it matters only while checkNotification is
    /// true.
    /// </summary>
    private float minNotificationCurrency;

    private static UserData Player => GameManager.Instance.UserData;

    public override void SetTab(bool fromController)
    {
        base.SetTab(fromController);
        UIManager.Instance.AccessoriesScreen.SetTab(accessoryType);
    }

    public void SetNotification()
    {
        var library = ContentManager.Instance.AccessoriesLibrary;
        var owned = Player.GetUnlockedAccessoryIds();
        // Keeps items of this tab's type that are sold for cash and not yet owned, whether or not
        // they can be viewed yet.
        var prices = library
            .LacesAccessoryData.Concat<AccessoryData>(library.ShoeBoxAccessoryData)
            .Concat(library.PremiumPaints)
            .Concat(library.Pedestals)
            .Where(item => item.AccessoryType == accessoryType && item.UnlockedWithCash && !owned.Contains(item.Id))
            .Select(item => item.Price)
            .ToList();
        // With nothing left to buy the mark goes off and balance changes are ignored; returning
        // here also keeps Min from throwing on an empty list.
        if (prices.Count == 0)
        {
            checkNotification = false;
            exclaimationObject.Active = false;
            return;
        }
        var canAfford = prices.Exists(price => price <= Player.CurrentCurrency);
        exclaimationObject.Active = canAfford;
        // Prices of 300 and 500 with a balance of 200 leave the mark off and 300 remembered; when
        // the balance reaches 300, OnCurrencyChanged searches again and the mark appears.
        checkNotification = !canAfford;
        minNotificationCurrency = prices.Min();
    }

    public void OnCurrencyChanged(float prevAmount, float currentAmount)
    {
        if (checkNotification && currentAmount >= minNotificationCurrency)
            SetNotification();
    }

    protected override void OnEnable() => UserData.OnCurrencyChanged += OnCurrencyChanged;

    protected override void OnDisable() => UserData.OnCurrencyChanged -= OnCurrencyChanged;
}
