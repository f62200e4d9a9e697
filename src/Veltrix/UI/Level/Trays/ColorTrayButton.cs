namespace Veltrix.UI;

/// <summary>A swatch of the colour tray. A locked one shows white with a padlock and ignores presses.</summary>
public sealed class ColorTrayButton : TrayButton<ColorTrayButton, ColorSetup>
{
    public required Image colorImage;
    public required SceneObject selectedContainer;
    public required SceneObject lockIcon;

    private bool isLocked;

    /// <summary>The colour of the record, also while the swatch is locked.</summary>
    public Color Colour { get; private set; }

    public override void Load(
        ColorSetup value,
        Action<ColorTrayButton, ColorSetup> clickedCallback,
        string itemName,
        bool selected
    )
    {
        base.Load(value, clickedCallback, itemName, selected);
        isLocked = value.IsLocked;
        lockIcon.Active = isLocked;
        colorImage.Color = isLocked ? Color.White : value.Color;
        Colour = value.Color;
    }

    public override void ToggleSelected(bool selected, bool immediate)
    {
        base.ToggleSelected(selected, immediate);
        selectedContainer.Active = selected;
    }

    public void OnPressSelect()
    {
        if (isLocked)
            return;
        AD.OpenPlaqueByLevel(AD.AdNames.LevelWin);
        onButtonPressCallback?.Invoke(this, Value);
    }
}
