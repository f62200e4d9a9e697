namespace Veltrix.Scene.Theme;

/// <summary>Draws a button as a candy that lights up, sinks onto its lip, and greys while it is disabled.</summary>
public sealed class CandyLook : Component
{
    private readonly Button button;
    private readonly SceneObject face;
    private readonly bool isRound;
    private (Ramp? Ramp, ControlState State) shown;

    internal CandyLook(Button button, Image body, SceneObject face, bool isRound) =>
        (this.button, Body, this.face, this.isRound) = (button, body, face, isRound);

    /// <summary>Its colour while it is enabled.</summary>
    public required Ramp Ramp { get; set; }

    /// <summary>The picture of the candy, without what is on it.</summary>
    public Image Body { get; }

    protected override void OnEnable() => Show();

    protected override void OnLateUpdate() => Show();

    private void Show()
    {
        var ramp = button.Interactable ? Ramp : Ramp.Off;
        var state = button.State is ControlState.Hovered or ControlState.Pressed ? button.State : ControlState.Normal;
        if (ReferenceEquals(ramp, shown.Ramp) && state == shown.State)
            return;
        if (ramp != shown.Ramp)
            RampedIcon.Dress(face, ramp);
        shown = (ramp, state);
        Body.Sprite = Art.Button(ramp, isRound, state);
        var lip = Art.LipOf(this.UIRect.Size.Y);
        face.UIRect.Offset = new Vector2(0, lip / 2 - (state == ControlState.Pressed ? lip - Art.PressedLip : 0));
    }
}
