/*
 * Moves the scroll by hand, by wheel and by momentum. A drag takes a grip and sets the scroll from
 * it, while OnLateUpdate samples the hand's speed; once the grip is gone, Glide carries that
 * velocity on, slows it and springs back from beyond the ends. The wheel feeds the same velocity
 * but stops dead at the ends.
 */
namespace Engine.UI;

public sealed partial class ScrollView : IDragTarget, IWheelTarget
{
    private const float DragThreshold = 20;
    private const float PixelsPerNotch = 180;
    private const float LongestStretch = 240;
    private const float SlowestGlide = 12;

    // Rates at which things die away, per second.
    private const float GlideFriction = 3.5f;
    private const float WheelFriction = 14;
    private const float BeyondEndFriction = 30;
    private const float Spring = 14;
    private const float HandMemory = 25;

    private (Vector2 Pointer, Vector2 Scroll)? grip;
    private Vector2 velocity;
    private Vector2 previousScroll;
    private bool isWheeled;

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    bool IDragTarget.TryBeginDrag(PointerEvent pointer)
    {
        var hasRoom = Range * Axes != Vector2.Zero;
        if (!hasRoom || ((pointer.Position - pointer.PressPosition) * Axes).Length() < DragThreshold)
            return false;
        // A running ScrollTo would fight the hand. The grip starts at the pointer's previous
        // position, so this frame's movement still counts.
        this.StopTweens();
        (grip, previousScroll) = ((this.UIRect.ScreenToLocal(pointer.Position - pointer.Delta), Scroll), Scroll);
        return true;
    }

    void IDragTarget.OnDrag(PointerEvent pointer)
    {
        if (grip is not var (from, scroll))
            return;
        // Measured from the grip, not from the current scroll, so the stretch below does not
        // compound.
        var wanted = scroll + (this.UIRect.ScreenToLocal(pointer.Position) - from) * Flip * Axes;
        if (!Vector2.AllWhereAllBitsSet(Vector2.IsFinite(wanted)))
            return;
        var beyond = wanted - Clamp(wanted);
        // Halves small overshoots and nears 240 for large ones: 480 beyond shows as 120.
        Scroll = Clamp(wanted) + beyond * LongestStretch / (Vector2.Abs(beyond) + new Vector2(2 * LongestStretch));
    }

    void IDragTarget.OnDragEnd(PointerEvent pointer) => grip = null;

    void IWheelTarget.OnWheel(float notches)
    {
        this.StopTweens();
        // Speed over friction is the distance a glide covers, so one notch travels about 180
        // pixels.
        velocity += (Vertical ? Vector2.UnitY : Axes) * -notches * PixelsPerNotch * WheelFriction;
        isWheeled = true;
    }

    internal void StopGliding() => (velocity, isWheeled) = (Vector2.Zero, false);

    protected override void OnLateUpdate()
    {
        if (grip is not null)
            MeasureHand();
        else if (IsMoving)
            Glide();
    }

    protected override void OnDisable()
    {
        grip = null;
        StopGliding();
    }

    private static float Remainder(float rate) => MathF.Exp(-rate * Clock.RealDelta);

    private void MeasureHand()
    {
        // At 60 frames a second about a third of each new sample is mixed in, so a hand that rests
        // before letting go leaves little speed.
        if (Clock.RealDelta > 0)
            velocity = Vector2.Lerp((Scroll - previousScroll) / Clock.RealDelta, velocity, Remainder(HandMemory));
        previousScroll = Scroll;
    }

    private void Glide()
    {
        var friction =
            isWheeled ? WheelFriction
            : Scroll == Clamp(Scroll) ? GlideFriction
            : BeyondEndFriction;
        // The exact integral of the decaying speed over the frame, so frame length hardly matters.
        var scroll = Scroll + velocity * (1 - Remainder(friction)) / friction;
        velocity *= Remainder(friction);
        var beyond = isWheeled ? Vector2.Zero : (scroll - Clamp(scroll)) * Remainder(Spring);
        // Decay alone never reaches zero, so the last half pixel snaps; otherwise IsMoving would
        // linger.
        Scroll = Clamp(scroll) + (beyond.Length() < 0.5f ? Vector2.Zero : beyond);
        if (velocity.Length() < SlowestGlide || (isWheeled && scroll != Scroll))
            StopGliding();
    }
}
