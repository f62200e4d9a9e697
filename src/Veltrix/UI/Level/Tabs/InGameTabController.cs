/*
 * Keeps the tab bar in step with the stages of a level. Load hands the trays to their tabs and
 * must run before any stage starts, as the stage handlers look tabs up in the list it fills. While
 * enabled, the controller listens to the level's stage events and the trial screen's results; a
 * stage records its default accessory, sets the locks and then forces its tab. Every choice ends
 * in SetTab, which recolours the bar, opens one tray and closes the others.
 */
namespace Veltrix.UI;

/// <summary>
/// The tabs above a level's trays. Each stage locks every tab but its own and chooses that one; a paint trial that
/// the player takes or declines switches to the premium paints or back to the colours.
/// </summary>
public sealed class InGameTabController : TabController
{
    /// <summary>
    /// The inherited tabs under their own type, filled by the first Load and reused by later ones.
    /// </summary>
    private readonly List<InGameTabItem> inGameTabItems = [];
    private TabItem? currentTab;

    private static UserData Player => GameManager.Instance.UserData;
    private static AccessoriesLibrary Accessories => ContentManager.Instance.AccessoriesLibrary;

    public void Load(
        ColorTray colorTray,
        PremiumPaintTray premiumPaintTray,
        BoxTray boxTray,
        LacesTray lacesTray,
        PedestalTray pedestalTray
    )
    {
        // The cast throws if any tab in the bar is not an InGameTabItem.
        if (inGameTabItems is [])
            inGameTabItems.AddRange(tabItems.Cast<InGameTabItem>());
        // The boxes and laces tabs keep the trays that the scene gave them.
        First(InGameTabType.Colours).LoadInterface(colorTray);
        First(InGameTabType.PremiumPaints).LoadInterface(premiumPaintTray);
        First(InGameTabType.Pedestals).LoadInterface(pedestalTray);
    }

    /// <summary>Chooses the first tab of a kind, as a tap on it would.</summary>
    public void ForceSetTab(InGameTabType tabType) => First(tabType).SetTab(fromController: false);

    public override void SetTab(TabItem activeTab, bool overrideSettings)
    {
        // Leaving early for the current tab also spares the player a second sound and a reopened
        // tray.
        if (activeTab is InGameTabItem { IsLocked: true } || activeTab == currentTab)
            return;
        // Set before the tabs are told, so that a call back into this method for the same tab
        // stops at the check above.
        currentTab = activeTab;
        SoundManager.Instance.PlaySound(SoundClipNames.SFX.Select_Tab);
        HapticManager.TriggerFeedback(HapticFeedbackType.HeavyImpact);
        // Goes through all the tabs and not just the old and new one, so each tray but the chosen
        // one is told to close.
        foreach (var tab in tabItems)
        {
            var isActive = tab == activeTab;
            tab.Image.Sprite = isActive ? activeTabBg : inactiveTabBg;
            tab.Label.Color = isActive ? activeTabTextColour : inactiveTabTextColour;
            (tab as InGameTabItem)?.ToggleRelatedContent(isActive);
        }
        activeTab.SetTab(fromController: true);
    }

    public void OnStartPainting() => Unlock(InGameTabType.Colours, InGameTabType.Colours, InGameTabType.PremiumPaints);

    public void OnStartLacing(LevelData levelData, DesignData designData)
    {
        // The default is recorded before the tab opens, so it is already the player's choice when
        // the tray shows.
        Player.SetSelectedLaces(Accessories.Constants.DefaultUnlockedLacesId);
        Unlock(InGameTabType.Laces, InGameTabType.Laces);
    }

    public void OnStartBoxing()
    {
        Player.SetSelectedShoeBox(Accessories.Constants.DefaultUnlockedShoeBoxId);
        Unlock(InGameTabType.Boxes, InGameTabType.Boxes);
    }

    public void OnStartPedestal(LevelData levelData, DesignData designData)
    {
        Player.SetSelectedPedestal(Accessories.Constants.DefaultUnlockedPedestalId);
        Unlock(InGameTabType.Pedestals, InGameTabType.Pedestals);
        // The model in the level changes only when the selected item is a pedestal with a prefab;
        // otherwise it stays as it is.
        if (Accessories.FindItemById(Player.SelectedPedestalId) is PedestalAccessoryData { Prefab.OrNull: { } model })
            LevelManager.Instance.UpdatePedestal(model);
    }

    /// <summary>A paint trial was granted: the premium paints show.</summary>
    public void OnUnlockedDelegate(bool isYanliao, string id) =>
        ShowAfterTrial(isYanliao, id, InGameTabType.PremiumPaints);

    /// <summary>A paint trial was declined: back to the colours.</summary>
    public void onUnlockedFailDelegate(bool isYanliao, string id) =>
        ShowAfterTrial(isYanliao, id, InGameTabType.Colours);

    protected override void OnEnable()
    {
        base.OnEnable();
        // These events are static and outlive the controller, so each one added here has to be
        // removed in OnDisable.
        LevelManager.OnStartPainting += OnStartPainting;
        LevelManager.OnStartLacing += OnStartLacing;
        LevelManager.OnStartBoxing += OnStartBoxing;
        LevelManager.OnStartPedestal += OnStartPedestal;
        AccessoryTestScreen.onUnlockedDelegate += OnUnlockedDelegate;
        AccessoryTestScreen.onUnlockedFailDelegate += onUnlockedFailDelegate;
    }

    protected override void OnDisable()
    {
        LevelManager.OnStartPainting -= OnStartPainting;
        LevelManager.OnStartLacing -= OnStartLacing;
        LevelManager.OnStartBoxing -= OnStartBoxing;
        LevelManager.OnStartPedestal -= OnStartPedestal;
        AccessoryTestScreen.onUnlockedDelegate -= OnUnlockedDelegate;
        AccessoryTestScreen.onUnlockedFailDelegate -= onUnlockedFailDelegate;
        // Forgotten so that after enabling again the same tab can be chosen, rather than refused
        // as the current one.
        currentTab = null;
    }

    /// <summary>
    /// Throws if there is no tab of the kind, which includes any call made before Load.
    /// </summary>
    private InGameTabItem First(InGameTabType tabType) => inGameTabItems.First(tab => tab.TabType == tabType);

    private void Unlock(InGameTabType forced, params InGameTabType[] open)
    {
        // Locks are set before the tab is forced, because SetTab refuses a locked one. Lacing, for
        // example, opens Laces and locks the other kinds, while painting leaves Colours and
        // PremiumPaints open.
        foreach (var tab in inGameTabItems)
            tab.SetLocked(!open.Contains(tab.TabType));
        ForceSetTab(forced);
    }

    private void ShowAfterTrial(bool isYanliao, string id, InGameTabType shown)
    {
        // Only trials flagged isYanliao, and not the one with the id Spray, move the tabs.
        if (!isYanliao || id == "Spray")
            return;
        ForceSetTab(shown);
        // SetTab does nothing when the tab is already current, so the tray is opened here as well:
        // a trial declined while Colours is chosen still brings the colours back.
        foreach (var tab in inGameTabItems.Where(tab => tab.TabType == shown))
            tab.ToggleRelatedContent(true);
    }
}
