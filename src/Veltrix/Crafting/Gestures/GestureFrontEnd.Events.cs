/*
 * Declares the static events through which the front end republishes its recognizers, with a
 * delegate type for each. As the class is generic, each closed type, such as
 * GestureFrontEnd<ShoeGestureManager>, has its own set, and a listener hears only the one it
 * subscribed through. Being static, the events outlive the component that raises them, so a
 * listener has to unsubscribe itself.
 */
using Engine.Gestures;
using Engine.Physics;

namespace Veltrix.Managers;

public abstract partial class GestureFrontEnd<TSelf>
{
    public delegate void TapDelegate(Vector2 tapLocation);
    public delegate void ColliderTappedDelegate(Collider target);
    public delegate void ColliderTapped2DDelegate(FlatCollider target);
    public delegate void LongPressDelegate(Vector2 longPressLocation);
    public delegate void ColliderPressedDelegate(Collider target);
    public delegate void PressCompleteDelegate();
    public delegate void RotateDelegate(float deltaRotation, float totalRotation);
    /// <summary>
    /// The direction comes from ConvertSwipeDirection, so it is a unit vector along one axis, or
    /// zero, and not the difference of the two positions.
    /// </summary>
    public delegate void SwipeDelegate(Vector2 startPosition, Vector2 endPosition, Vector2 direction);
    public delegate void PanDelegate(PanRecognizer pan);
    public delegate void PanCompleteDelegate(PanRecognizer pan);
    public delegate void PinchDelegate(PinchRecognizer pinch);
    public delegate void PinchCompleteDelegate(PinchRecognizer pinch);
    public delegate void DoubleTapDelegate(TapRecognizer tap);

    /// <summary>
    /// The empty handler keeps the event from being null, so the Process methods can raise it with
    /// no listeners and no null check.
    /// </summary>
    public static event TapDelegate OnTap = delegate { };
    public static event ColliderTappedDelegate OnColliderTapped = delegate { };
    public static event ColliderTapped2DDelegate OnColliderTapped2D = delegate { };
    public static event LongPressDelegate OnLongPress = delegate { };
    public static event ColliderPressedDelegate OnColliderPressed = delegate { };
    public static event PressCompleteDelegate OnPressComplete = delegate { };
    public static event RotateDelegate OnRotate = delegate { };
    public static event SwipeDelegate OnSwipe = delegate { };
    public static event PanDelegate OnPan = delegate { };
    public static event PanCompleteDelegate OnPanComplete = delegate { };
    public static event PinchDelegate OnPinch = delegate { };
    public static event PinchCompleteDelegate OnPinchCompelte = delegate { };
    public static event DoubleTapDelegate OnDoubleTap = delegate { };
}
