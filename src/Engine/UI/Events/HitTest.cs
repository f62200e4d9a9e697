/*
 * Searches the screen canvases from last to first, and each tree from its last child back to the
 * parent, which is drawing order reversed. Search walks the tree, Stops judges one object and
 * Covers does the geometry; a near miss is kept aside until At can weigh it against the squarely
 * hit object.
 */
namespace Engine.UI;

/// <summary>Finds the top-most object that stops a press at a screen pixel.</summary>
internal struct HitTest(Canvas canvas, Vector2 pixel)
{
    private readonly Matrix4x4 fromWorld = canvas.WorldToScreen;

    // A control that is only hit by its enlarged area yields to a neighbour that is hit squarely.
    private SceneObject? nearMiss;

    public static SceneObject? At(Vector2 pixel)
    {
        var screens = Canvas.Screens;
        for (var i = screens.Length - 1; i >= 0; i--)
        {
            // Search writes nearMiss into this very struct, so it has to be a local that is read
            // afterwards, not a copy.
            var test = new HitTest(screens[i], pixel);
            var hit = test.Search(screens[i].Object);
            // Even without a square hit, a near miss ends the search, so canvases behind are not
            // asked.
            if (test.nearMiss is { } near)
                return hit?.Find<Control>() is null || near.IsWithin(hit) ? near : hit;
            if (hit is not null)
                return hit;
        }
        return null;
    }

    private SceneObject? Search(SceneObject item)
    {
        if (item.Find<CanvasGroup>() is { Enabled: true } group && (!group.BlocksPresses || group.Alpha <= 0))
            return null;
        // Outside a mask the whole subtree is skipped, near misses included.
        if (item.Find<Mask>() is { Enabled: true } && !Covers(item, Vector2.Zero))
            return null;
        for (var i = item.Children.Count - 1; i >= 0; i--)
        {
            if (item.Children[i] is { Active: true } child && child.Find<Canvas>() is null && Search(child) is { } hit)
                return hit;
        }
        return item.Placer is UIRect && Stops(item) ? item : null;
    }

    private bool Stops(SceneObject item)
    {
        for (var i = 0; i < item.Components.Count; i++)
        {
            if (item.Components[i] is not ({ IsRunning: true } and (IPointerTarget or Image { IsOpaque: true })))
                continue;
            if (Covers(item, Vector2.Zero))
                return true;
            // The walk runs front to back, so keeping the first near miss keeps the top-most.
            if (item.Components[i] is IPointerTarget target && Covers(item, target.LeastTarget))
                nearMiss ??= item;
        }
        return false;
    }

    private readonly bool Covers(SceneObject item, Vector2 leastSize)
    {
        var rect = item.UIRect.Local;
        // Each axis grows on its own: 20 by 60 with a least size of 44 by 44 becomes 44 by 60.
        var half = Vector2.Max(rect.Size, leastSize) / 2;
        return Rect.Between(rect.Center - half, rect.Center + half)
            .Contains(UIRect.Unproject(pixel, item.ToWorld * fromWorld));
    }
}
