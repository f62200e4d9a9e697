namespace Veltrix.Scene.Theme;

/// <summary>
/// Dresses a tab: selected while its background shows <see cref="Selected"/>, locked while its button is disabled.
/// </summary>
public sealed class TabLook : Component
{
    private const float Rise = 8;
    private const float Seconds = 0.18f;

    private readonly SceneObject face;
    private readonly Image lockedCover;
    private readonly SceneObject padlock;
    private Ramp? shown;

    internal TabLook(
        Button button,
        Image background,
        Label label,
        Image? picture,
        SceneObject face,
        Image lockedCover,
        SceneObject padlock
    )
    {
        (Button, Background, Label, Picture) = (button, background, label, picture);
        (this.face, this.lockedCover, this.padlock) = (face, lockedCover, padlock);
    }

    /// <summary>The background of the selected tab.</summary>
    public static Sprite Selected { get; } = Art.Tab(Ramp.Paper, isSelected: true);

    /// <summary>The background of the others.</summary>
    public static Sprite Unselected { get; } = Art.Tab(Ramp.Grape);

    public Button Button { get; }
    public Image Background { get; }
    public Label Label { get; }
    public Image? Picture { get; }

    protected override void OnLateUpdate()
    {
        var ramp =
            Background.Sprite == Selected ? Ramp.Paper
            : Button.Interactable ? Ramp.Grape
            : Ramp.Off;
        if (!ReferenceEquals(ramp, shown))
            Show(shown = ramp);
        // A tab bar colours its labels without knowing of locks.
        Label.Color = Label.Style.Color;
    }

    private void Show(Ramp ramp)
    {
        RampedIcon.Dress(face, ramp);
        padlock.Active = ramp == Ramp.Off;
        lockedCover.Sprite = ramp == Ramp.Off ? Art.Tab(ramp) : null;
        face.UIRect.StopTweens();
        face.UIRect.SlideTo(new Vector2(0, ramp == Ramp.Paper ? Rise : 0), Seconds).Eased(Ease.OutCubic);
    }
}
