namespace Veltrix.UI;

/// <summary>A tab of the level's bar, which shows its tray while it is the chosen one and can be locked.</summary>
public sealed class InGameTabItem : TabItem
{
    public InGameTabType tabType;
    public Color lockedColour = new(0.5f, 0.5f, 0.5f, 1);
    public required Image tabIcon;

    /// <summary>Shown only while the tab is neither chosen nor locked.</summary>
    public List<SceneObject> inactiveTabObjects = [];

    public Button? _button;

    private ITabItem? relatedContent;

    public InGameTabType TabType => tabType;
    public bool IsLocked { get; private set; }
    public ITabItem? RelatedContent => relatedContent;

    private Button button => _button ??= Object.Get<Button>();

    public void LoadInterface(ITabItem content) => relatedContent = content;

    public void SetLocked(bool isLocked)
    {
        if (IsLocked == isLocked)
            return;
        IsLocked = isLocked;
        image.Color = tabIcon.Color = isLocked ? lockedColour : Color.White;
        button.Interactable = !isLocked;
        foreach (var decoration in inactiveTabObjects)
            decoration.Active = !isLocked;
    }

    public void ToggleRelatedContent(bool isActive)
    {
        foreach (var decoration in inactiveTabObjects)
            decoration.Active = !isActive && !IsLocked;
        if (isActive)
            relatedContent?.Open(immediate: false);
        else
            relatedContent?.Close(immediate: false);
    }
}
