/*
 * Recolours a button's labels, and optionally images, whenever its control state changes. Both
 * button classes look the colour up in a StateColors set, which can be replaced per button.
 */
namespace Veltrix.UI;

/// <summary>A colour for each state of a control.</summary>
public sealed record StateColors(Color Normal, Color Highlighted, Color Pressed, Color Selected, Color Disabled)
{
    public static readonly StateColors Default = new(
        Color.White,
        Color.Hex(0xF5F5F5),
        Color.Hex(0xC8C8C8),
        Color.Hex(0xF5F5F5),
        Color.Hex(0xC8C8C8, 0.5f)
    );

    /// <summary>
    /// Any state not named here gets the disabled colour.
    /// </summary>
    public Color Of(ControlState state) =>
        state switch
        {
            ControlState.Normal => Normal,
            ControlState.Hovered => Highlighted,
            ControlState.Pressed => Pressed,
            ControlState.Selected => Selected,
            _ => Disabled,
        };
}

/// <summary>A button whose first label changes colour with its state.</summary>
public sealed class TintedLabelButton : Button
{
    public StateColors textColors = StateColors.Default;

    /// <summary>
    /// Looked up on first use and then kept. While no label is found, each read searches again.
    /// </summary>
    public Label? label => field ??= Object.FindBelow<Label>();

    protected override void OnStateChanged(ControlState state, bool instant) => label?.Color = textColors.Of(state);
}

/// <summary>A button whose labels, and some images, change colour with its state.</summary>
public sealed class TintedLabelImageButton : Button
{
    public List<Image> additonalImages = [];
    public StateColors imageColors = StateColors.Default;
    public StateColors textColors = StateColors.Default;

    /// <summary>
    /// An empty result is not treated as final, so labels added later are still found. Once the
    /// list has entries, it is reused without another search.
    /// </summary>
    public List<Label> labels => field is { Count: > 0 } ? field : field = Object.AllBelow<Label>();

    /// <summary>
    /// The colours switch at once, whatever the value of instant.
    /// </summary>
    protected override void OnStateChanged(ControlState state, bool instant)
    {
        foreach (var label in labels)
            label.Color = textColors.Of(state);
        foreach (var image in additonalImages)
            image.Color = imageColors.Of(state);
    }
}
