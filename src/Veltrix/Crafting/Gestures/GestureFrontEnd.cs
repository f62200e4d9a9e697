/*
 * Turns recognizer callbacks into static events that listeners can join without a reference to the
 * component. OnCreate builds the recognizers, attaches a handler to each and registers them;
 * OnDestroy unregisters the same ones. Taps and presses are raised first as plain positions and
 * then, if they did not begin on the UI and a camera exists, as the collider under them. A
 * subclass supplies only that camera.
 */
using Engine.Gestures;
using Engine.Physics;

namespace Veltrix.Managers;

/// <summary>Republishes what the seven recognizers see as static events. Each <typeparamref name="TSelf"/> has its own set.</summary>
public abstract partial class GestureFrontEnd<TSelf> : Component
    where TSelf : GestureFrontEnd<TSelf>
{
    /// <summary>Layers that taps and presses pass through.</summary>
    public Layers ignoreLayers;

    /// <summary>In centimetres.</summary>
    public float minSwipeDistance = 0.8f;

    /// <summary>In centimetres.</summary>
    public float minPanDistance = 0.01f;

    /// <summary>
    /// Empty until OnCreate fills it, so the loops in ForceResetTouches and OnDestroy do nothing
    /// before then.
    /// </summary>
    private Recognizer[] recognizers = [];

    /// <summary>The camera that taps and presses look through.</summary>
    protected abstract Camera? TouchCamera { get; }

    /// <summary>
    /// Right and up are positive. A value outside the four directions gives zero, so a listener
    /// must not count on a length of 1.
    /// </summary>
    public static Vector2 ConvertSwipeDirection(SwipeDirection direction) =>
        direction switch
        {
            SwipeDirection.Left => -Vector2.UnitX,
            SwipeDirection.Right => Vector2.UnitX,
            SwipeDirection.Up => Vector2.UnitY,
            SwipeDirection.Down => -Vector2.UnitY,
            _ => Vector2.Zero,
        };

    public void ForceResetTouches()
    {
        foreach (var recognizer in recognizers)
            recognizer.DropTouches();
    }

    protected override void OnCreate()
    {
        var tapRecognizer = new TapRecognizer();
        tapRecognizer.Recognized += ProcessTap;

        // The distance is copied here, as the swipe's is below, so a change to either field after
        // creation does not reach the recognizer.
        var panRecognizer = new PanRecognizer { MinDistance = minPanDistance };
        panRecognizer.Recognized += ProcessPan;
        panRecognizer.Completed += PanComplete;

        // So short that it is, in effect, any press.
        var longPressRecognizer = new LongPressRecognizer { MinSeconds = 0.01f, MaxMovement = 0.2f };
        longPressRecognizer.Recognized += ProcessLongPress;
        longPressRecognizer.Completed += PressComplete;

        var rotationRecognizer = new RotationRecognizer();
        rotationRecognizer.Recognized += ProcessRotation;

        var swipeRecognizer = new SwipeRecognizer { MinDistance = minSwipeDistance };
        swipeRecognizer.Recognized += ProcessSwipe;

        var pinchRecogniser = new PinchRecognizer();
        pinchRecogniser.Recognized += ProcessPinch;
        pinchRecogniser.Completed += PinchComplete;

        var doubletapRecogniser = new TapRecognizer { Taps = 2, MaxSeconds = 0.3f };
        doubletapRecogniser.Recognized += ProcessDoubleTap;

        // Kept so that the very instances registered here can later be reset and unregistered.
        recognizers =
        [
            tapRecognizer,
            panRecognizer,
            longPressRecognizer,
            rotationRecognizer,
            swipeRecognizer,
            pinchRecogniser,
            doubletapRecogniser,
        ];
        foreach (var recognizer in recognizers)
            recognizer.Register();
    }

    protected override void OnDestroy()
    {
        foreach (var recognizer in recognizers)
            recognizer.Unregister();
    }

    private void ProcessTap(TapRecognizer tap)
    {
        // Raised before the UI check, so OnTap listeners also hear taps on the UI, while the
        // collider events below do not.
        OnTap(tap.Position);
        if (tap.BeganOnUI || TouchCamera.OrNull() is not { } camera)
            return;
        if (ColliderAt(tap.Position, camera) is { } collider)
            OnColliderTapped(collider);
        // This does not depend on the ray cast above: one tap can raise both collider events, one
        // of them, or neither.
        if (FlatCollider.At(camera.ScreenToWorld(tap.Position, 0).XY, ~ignoreLayers) is { } flatCollider)
            OnColliderTapped2D(flatCollider);
    }

    // A fast hand has already moved on when its press is recognised, so this reports where it came down.
    private void ProcessLongPress(LongPressRecognizer longPress)
    {
        // As with taps, the plain event is raised even for a press on the UI; only the collider
        // event is held back.
        OnLongPress(longPress.StartPosition);
        if (longPress.BeganOnUI || TouchCamera.OrNull() is not { } camera)
            return;
        if (ColliderAt(longPress.StartPosition, camera) is { } collider)
            OnColliderPressed(collider);
    }

    /// <summary>
    /// The complement of ignoreLayers is the set of layers the ray can hit, so a collider on an
    /// ignored layer does not hide one behind it. Null means nothing was hit.
    /// </summary>
    private Collider? ColliderAt(Vector2 pixel, Camera camera) =>
        Rays.Cast(camera.RayThrough(pixel), layers: ~ignoreLayers)?.Collider;

    private static void PressComplete(LongPressRecognizer longPress) => OnPressComplete();

    private static void ProcessPan(PanRecognizer pan) => OnPan(pan);

    private static void PanComplete(PanRecognizer pan) => OnPanComplete(pan);

    private static void ProcessRotation(RotationRecognizer rotation) =>
        OnRotate(rotation.DeltaRotation, rotation.TotalRotation);

    private static void ProcessSwipe(SwipeRecognizer swipe) =>
        OnSwipe(swipe.StartPosition, swipe.Position, ConvertSwipeDirection(swipe.Direction));

    private static void ProcessPinch(PinchRecognizer pinch) => OnPinch(pinch);

    private static void PinchComplete(PinchRecognizer pinch) => OnPinchCompelte(pinch);

    private static void ProcessDoubleTap(TapRecognizer tap) => OnDoubleTap(tap);
}
