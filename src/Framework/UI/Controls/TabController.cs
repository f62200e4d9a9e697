/// <summary>A bar of the tabs below its object. It selects <see cref="firstActiveTab"/> each time it is enabled.</summary>
public class TabController : Component
{
    public required TabItem firstActiveTab;
    public Sprite? activeTabBg;
    public Sprite? inactiveTabBg;
    public Color activeTabTextColour = Color.White;
    public Color inactiveTabTextColour = Color.White;

    protected List<TabItem> tabItems = [];

    /// <summary>While false, taps on tabs leave the selection alone.</summary>
    public bool CanInteract { get; set; } = true;

    /// <param name="overrideSettings">Selects the tab even while <see cref="CanInteract"/> is false.</param>
    public virtual void SetTab(TabItem activeTab, bool overrideSettings)
    {
        if (!CanInteract && !overrideSettings)
            return;
        foreach (var tab in tabItems)
        {
            tab.Image.Sprite = tab == activeTab ? activeTabBg : inactiveTabBg;
            tab.Label.Color = tab == activeTab ? activeTabTextColour : inactiveTabTextColour;
        }
        activeTab.SetTab(fromController: true);
    }

    protected override void OnCreate() => tabItems = Object.AllBelow<TabItem>();

    protected override void OnEnable()
    {
        foreach (var tab in tabItems)
            tab.SetController(this);
        SetTab(firstActiveTab, overrideSettings: true);
    }
}
