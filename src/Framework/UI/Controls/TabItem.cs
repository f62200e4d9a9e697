/// <summary>One tab of a <see cref="TabController"/>. A subclass shows its content when the controller selects it.</summary>
public class TabItem : Component
{
    public const string PremiumPaintsName = "PremiumPaints";

    public required Label label;
    public required Image image;

    protected TabController? tabController;

    public delegate void OnClickChange();

    /// <summary>Raised by every tap on the tab of premium paints, even one that the bar refuses.</summary>
    public static event OnClickChange? onClickChange;

    public Label Label => label;
    public Image Image => image;

    public void SetController(TabController controller) => tabController = controller;

    /// <param name="fromController">True when the tab has been selected; false for a tap, which asks to be.</param>
    public virtual void SetTab(bool fromController)
    {
        if (fromController || tabController is null)
            return;
        tabController.SetTab(this, overrideSettings: false);
        if (Object.Name == PremiumPaintsName)
            onClickChange?.Invoke();
    }
}
