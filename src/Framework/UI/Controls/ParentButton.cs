/// <summary>The tint of a button in each of its states, and the seconds it takes to change.</summary>
public sealed record ColorBlock(
    Color Normal,
    Color Highlighted,
    Color Pressed,
    Color Disabled,
    float FadeDuration = 0.1f
)
{
    public Color For(ControlState state) =>
        state switch
        {
            ControlState.Hovered => Highlighted,
            ControlState.Pressed => Pressed,
            ControlState.Disabled => Disabled,
            _ => Normal,
        };
}

/// <summary>A button that tints the images and labels below it by its state, but for an image named "Highlight".</summary>
public sealed class ParentButton : Button
{
    /// <summary>Without them, nothing is tinted.</summary>
    public ColorBlock? colors;

    protected override void OnStateChanged(ControlState state, bool instant)
    {
        if (colors is null)
            return;
        foreach (var graphic in Object.AllBelow<Graphic>().Where(IsTinted))
        {
            if (colors.FadeDuration > 0)
                graphic.TintTo(colors.For(state), colors.FadeDuration).Eased(Ease.Linear);
            else
                graphic.Color = colors.For(state);
        }
    }

    private bool IsTinted(Graphic graphic) =>
        graphic.Enabled && graphic.Object != Object && graphic is not Image { Object.Name: "Highlight" };
}
