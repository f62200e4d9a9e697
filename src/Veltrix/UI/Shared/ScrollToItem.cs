using Engine.Gestures;

namespace Veltrix.UI;

/// <summary>Centres the scroll view of its object on one item. The player's own scrolling always wins.</summary>
public sealed class ScrollToItem : Component
{
    public float tweenTime = 1;

    /// <summary>The rectangle whose centre the item is brought to; by default the view's own.</summary>
    public UIRect? maskTransform;

    private ScrollView View => field ??= Object.Get<ScrollView>();

    public void CentreOnItem(UIRect target, bool animate)
    {
        var shift = GetCentreInView(maskTransform ?? View.UIRect) - GetCentreInView(target);
        var range = View.Range;
        var step = new Vector2(
            View.Horizontal && range.X > 0 ? shift.X / range.X : 0,
            View.Vertical && range.Y > 0 ? shift.Y / range.Y : 0
        );
        var position = Vector2.Clamp(View.NormalizedPosition - step, Vector2.Zero, Vector2.One);
        StopScroll();
        if (animate)
            View.ScrollTo(position, tweenTime);
        else
            View.NormalizedPosition = position;
    }

    public void StopScroll() => View.StopTweens();

    protected override void OnEnable() => ShoeGestureManager.OnPan += OnPan;

    protected override void OnDisable() => ShoeGestureManager.OnPan -= OnPan;

    private void OnPan(PanRecognizer pan) => StopScroll();

    private Vector2 GetCentreInView(UIRect rect) => Object.PointToLocal(rect.WorldCenter).XY;
}
