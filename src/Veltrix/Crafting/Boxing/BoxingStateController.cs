using Engine.Gestures;

namespace Veltrix.Game;

/// <summary>
/// Active while a shoe is boxed. A shoe handed to it follows a pan across the floor, inside the level's bounds, and
/// drops when the pan ends; only the two-shoe drop would hand it one.
/// </summary>
public sealed class BoxingStateController : ShoeTouchListener
{
    private bool isPanning;
    private Shoe? currentControlledShoe;
    private Vector2 prevTouchPos;

    public LevelConstants LevelConstants => ContentManager.Instance.LevelLibrary.Constants;

    public override void OnPress(Vector2 longPressLocation) { }

    public override void OnPressComplete()
    {
        if (!isPanning && LevelManager.Instance.IsBoxingPhase && currentControlledShoe is { } shoe)
            Drop(shoe);
    }

    public override void OnPan(PanRecognizer pan)
    {
        isPanning = true;
        if (currentControlledShoe is not { } shoe)
            return;

        var (touch, bounds, k) = (
            pan.Position,
            LevelManager.Instance.BoxingBounds,
            LevelConstants.ShoeBoxingSensitivity
        );
        var at = shoe.Object.Position;
        var x = Math.Clamp(at.X + (touch.X - prevTouchPos.X) * k, bounds.Left, bounds.Right);
        var z = Math.Clamp(at.Z + (touch.Y - prevTouchPos.Y) * k, bounds.Front, bounds.Back);
        shoe.Object.Position = new Vector3(x, at.Y, z);
        prevTouchPos = touch;
    }

    public override void OnPanComplete(PanRecognizer pan)
    {
        isPanning = false;
        if (currentControlledShoe is { } shoe)
            Drop(shoe);
    }

    public void ControlShoeForBoxing(Shoe shoe, Vector2 touchPos)
    {
        currentControlledShoe = shoe;
        shoe.ControlShoe();
        prevTouchPos = touchPos;
    }

    private void Drop(Shoe shoe)
    {
        shoe.DropShoe();
        currentControlledShoe = null;
    }
}
