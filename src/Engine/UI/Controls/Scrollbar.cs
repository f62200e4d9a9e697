namespace Engine.UI;

/// <summary>The upright track of a scroll view: its thumb shows which part is in view, and dragging scrolls.</summary>
public sealed class Scrollbar(ScrollView view, UIRect thumb) : Component, IDragTarget
{
    private const float LeastShare = 0.08f;

    Vector2 IPointerTarget.LeastTarget => new(48, 0);

    private float Share => Math.Clamp(view.UIRect.Size.Y / MathF.Max(1, view.Content.Size.Y), LeastShare, 1);

    void IDragTarget.OnDrag(PointerEvent pointer)
    {
        var travel = this.UIRect.ScreenRect.Height * (1 - Share);
        if (travel > 0)
            view.VerticalPosition += pointer.Delta.Y / travel;
    }

    protected override void OnCreate() => thumb.Fill();

    protected override void OnLateUpdate() =>
        thumb.Anchors = new Rect(0, Scalar.Clamp01(view.VerticalPosition) * (1 - Share), 1, Share);
}
