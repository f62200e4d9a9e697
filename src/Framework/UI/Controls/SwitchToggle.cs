/// <summary>
/// Shows its object's toggle as a switch. The handle, a child of the track, is placed on the off side; on is the
/// mirror image of that about the track's centre.
/// </summary>
public sealed class SwitchToggle : Component
{
    private const float SlideSeconds = 0.2f;

    public required UIRect uiHandleRectTransform;
    public Color backgroundActiveColor = Color.White;
    public Color handleActiveColor = Color.White;

    private Toggle toggle = null!;
    private Image? backgroundImage;
    private Image? handleImage;
    private Color backgroundDefaultColor;
    private Color handleDefaultColor;
    private float offPosition;

    protected override void OnCreate()
    {
        var handle = uiHandleRectTransform.Object;
        (toggle, handleImage, backgroundImage) = (
            Object.Get<Toggle>(),
            handle.Find<Image>(),
            handle.Parent?.Find<Image>()
        );
        (handleDefaultColor, backgroundDefaultColor) = (
            handleImage?.Color ?? default,
            backgroundImage?.Color ?? default
        );
        offPosition = uiHandleRectTransform.Offset.X;
        toggle.Changed += OnSwitch;
        if (toggle.IsOn)
            OnSwitch(true);
    }

    protected override void OnDestroy() => toggle.Changed -= OnSwitch;

    // The cubic Bézier curve with both inner control values at one half.
    private static float Pace(float t) => 1.5f * t * (1 - t) + t * t * t;

    private void OnSwitch(bool on)
    {
        var start = uiHandleRectTransform.Offset;
        var end = start with { X = on ? -offPosition : offPosition };
        this.StopTweens();
        this.Tween(SlideSeconds, t => uiHandleRectTransform.Offset = Vector2.Lerp(start, end, Pace(t)))
            .Eased(Ease.Linear)
            .Then(() => ShowColours(on));
    }

    private void ShowColours(bool on)
    {
        backgroundImage?.Color = on ? backgroundActiveColor : backgroundDefaultColor;
        handleImage?.Color = on ? handleActiveColor : handleDefaultColor;
    }
}
