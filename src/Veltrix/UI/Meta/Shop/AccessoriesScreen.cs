/*
 * Runs the shop popup: Load fetches the owned ids, opens a tab and fills the list, and SetTab
 * swaps in the items of another type. The data list and the row list match index for index; rows
 * come from a pool and go back to it when a shorter list is shown. Rows call back into this screen
 * to refresh the list, to block input during a video and to show that the cash is short. Entering
 * and leaving also switch the cross-promotion anchor, and leaving pays a video bonus still
 * waiting.
 */
namespace Veltrix.UI;

/// <param name="IsDebugView">Shows every row as owned; every opener in the game passes false.</param>
/// <param name="ScrollToItem">An item whose tab opens, and whose row is centred once the shop has opened.</param>
public sealed record AccessoriesScreenData(bool IsDebugView = false, AccessoryData? ScrollToItem = null);

/// <summary>The shop of laces, boxes, paints and pedestals, with free money for a video.</summary>
public sealed partial class AccessoriesScreen : UIScreen<AccessoriesScreenData>
{
    private const float NotEnoughCashSeconds = 1;

    /// <summary>
    /// The fewest items that make the list scroll: with 10, a tab of 10 items scrolls and a tab of
    /// 9 stays fixed.
    /// </summary>
    public int minItemsToScroll = 10;
    public AccessoryType defaultOpenTab = AccessoryType.Laces;
    public required CanvasGroup canvasGroup;
    public required ScrollView listScroll;
    public List<SceneObject> scrollObjects = [];
    public required InsufficientFundsWidget insufficientFundsWidget;
    public required Header header;
    public required AccessoriesTabController accessoriesTabController;
    public required ScrollToItem scrollToItem;
    public required Template accessoryListItemPrefab;

    private readonly List<AccessoryData> currentAccessoriesData = [];
    /// <summary>
    /// Row i shows currentAccessoriesData[i]. LoadAllItems brings both lists to the same length,
    /// and RefreshAllShownItem relies on it.
    /// </summary>
    private readonly List<AccessoryListItem> accessoryListItems = [];
    /// <summary>
    /// Null until a tab is first set, so that the first selection is never taken for a repeat. It
    /// keeps its value when the shop closes.
    /// </summary>
    private AccessoryType? currentTabType;
    private List<string> unlockedAccessoryIds = [];
    private bool isDebugView;

    public delegate void FailPurchaseDelegate();

    /// <summary>Raised when the balance is too low for an item.</summary>
    public static event FailPurchaseDelegate? OnPurchaseFailed;

    public IReadOnlyList<AccessoryListItem> Rows => accessoryListItems;

    private static UserData Player => GameManager.Instance.UserData;
    private static AccessoriesLibrary Library => ContentManager.Instance.AccessoriesLibrary;
    private static Pool RowPool => Pool.Named(ContentManager.Instance.GameLibrary.Constants.UIPrefabPool);

    public override void Load(AccessoriesScreenData screenData, bool openOnTop)
    {
        isDebugView = screenData.IsDebugView;
        unlockedAccessoryIds = Player.GetUnlockedAccessoryIds();
        LoadFreeCurrencyButton();
        header.ToggleHeader();
        base.Load(screenData, openOnTop);
        // Opens the tab of the item to scroll to, or the default one. This reaches SetTab through
        // the tab item, so the data list is chosen before the rows are filled below.
        accessoriesTabController.ForceSetTab(screenData.ScrollToItem?.AccessoryType ?? defaultOpenTab);
        // Needed even after the tab was set: SetTab returns early when the shop reopens on the
        // same tab, and when it does fill the rows it marks none as the new item.
        LoadAllItems(screenData.ScrollToItem);
        LoadTabNotifications();
        if (screenData.ScrollToItem is { } item)
            Run(CR_WaitAndScroll(item));
    }

    public void SetTab(AccessoryType type)
    {
        // A press on the open tab changes nothing and gives no sound or vibration.
        if (currentTabType == type)
            return;
        currentTabType = type;
        currentAccessoriesData.Clear();
        currentAccessoriesData.AddRange(
            type switch
            {
                AccessoryType.Laces => Library.LacesAccessoryData,
                AccessoryType.ShoeBox => Library.ShoeBoxAccessoryData,
                AccessoryType.PremiumPaint => Library.PremiumPaintAccessoryData(false, true),
                AccessoryType.Pedestal => Library.PedestalAccessoryData(false, true),
                _ => [],
            }
        );
        LoadAllItems(null);
        ToggleScrollable(currentAccessoriesData.Count >= minItemsToScroll);
        SoundManager.Instance.PlaySound(SoundClipNames.SFX.Select_Tab);
        HapticManager.TriggerFeedback(HapticFeedbackType.LightImpact);
    }

    public void LoadAllItems(AccessoryData? focusAccessory)
    {
        // Puts the scroll position back whenever the list is filled. RefreshAllShownItem leaves it
        // alone, so a purchase or a choice does not make the list jump.
        listScroll.NormalizedPosition = listScroll.NormalizedPosition with { Y = 1 };
        for (var i = 0; i < currentAccessoriesData.Count; i++)
        {
            // Existing rows are reused and only the shortfall is spawned: going from 8 items to 12
            // adds four rows.
            if (i >= accessoryListItems.Count)
                accessoryListItems.Add(
                    RowPool.Spawn(accessoryListItemPrefab, listScroll.Content.Object).Get<AccessoryListItem>()
                );
            LoadAccessoryItem(accessoryListItems[i], currentAccessoriesData[i], focusAccessory);
        }
        // Runs from the end so that RemoveAt does not shift rows still to be visited. Going from
        // 12 items to 8 removes the indexes 11 down to 8.
        for (var i = accessoryListItems.Count - 1; i >= currentAccessoriesData.Count; i--)
        {
            // A row the pool no longer counts as spawned is only dropped from the list, not
            // returned a second time.
            if (RowPool.IsSpawned(accessoryListItems[i].Object))
                RowPool.Despawn(accessoryListItems[i].Object);
            accessoryListItems.RemoveAt(i);
        }
    }

    public void LoadAccessoryItem(AccessoryListItem row, AccessoryData accessoryData, AccessoryData? focusAccessory)
    {
        var isUnlocked = isDebugView || unlockedAccessoryIds.Contains(accessoryData.Id);
        // Only laces and boxes have a saved choice to compare with.
        var isSelected = accessoryData.Id == Player.SelectedLacesId || accessoryData.Id == Player.SelectedShoeBoxId;
        // With no focus item the last argument is false, so a plain refresh clears the mark of a
        // new unlock.
        row.Load(accessoryData, null, isUnlocked, isSelected, accessoryData == focusAccessory);
    }

    /// <summary>
    /// Reloads the rows in place, without spawning, removing or scrolling. It must run only while
    /// both lists have the same length.
    /// </summary>
    public void RefreshAllShownItem()
    {
        for (var i = 0; i < accessoryListItems.Count; i++)
            LoadAccessoryItem(accessoryListItems[i], currentAccessoriesData[i], null);
    }

    public void ToggleScrollable(bool active)
    {
        listScroll.Vertical = active;
        scrollObjects.ForEach(item => item.Active = active);
    }

    public void ToggleScreenInteractivity(bool isInteractable) => canvasGroup.Interactable = isInteractable;

    public void SelectItem() => RefreshAllShownItem();

    public void LoadTabNotifications() => accessoriesTabController.SetTabNotifications();

    public void NotEnoughCash() => Run(CR_NotEnoughCash());

    public void OnPressClose() => CloseSelf();

    public override void Enter()
    {
        base.Enter();
        AD.CloseHutui();
    }

    public override void Exit()
    {
        base.Exit();
        AD.ShowHutui();
        AD.OpenPlaque(AD.AdNames.activity_win);
        PayPendingFreeCurrency();
    }

    public IEnumerator<Wait> CR_WaitAndScroll(AccessoryData item)
    {
        // Scrolling waits for the opening to finish; the rows themselves were already filled by
        // Load.
        yield return Wait.Until(() => HasFinishedOpening);
        var index = currentAccessoriesData.IndexOf(item);
        // The index is -1 when the open tab does not list the item, and then nothing scrolls.
        if (index >= 0 && index < accessoryListItems.Count)
            scrollToItem.CentreOnItem(accessoryListItems[index].UIRect, true);
    }

    /// <summary>
    /// Blocks input for one second while the message shows, then gives it back. A row that cannot
    /// be paid for starts this on the shop, through Run.
    /// </summary>
    public IEnumerator<Wait> CR_NotEnoughCash()
    {
        canvasGroup.Interactable = false;
        OnPurchaseFailed?.Invoke();
        insufficientFundsWidget.Show();
        yield return Wait.Seconds(NotEnoughCashSeconds);
        insufficientFundsWidget.Hide();
        canvasGroup.Interactable = true;
    }

    protected override void Init()
    {
        base.Init();
        this.Require(canvasGroup);
        this.Require(listScroll);
        this.Require(freeCurrencyButton);
        this.Require(insufficientFundsWidget);
        this.Require(accessoriesTabController);
        this.Require(scrollToItem);
        this.Require(cashCount);
        this.Require(particleHelper);
    }
}
