namespace Veltrix.Game;

public sealed partial class StoreManager
{
    // World units between a shelf and the stretch that the store camera shows within which the shelf has its
    // design's paint: two columns are in view, and this takes the next one on each side too, so that a pan finds
    // its paint decoded before it comes into view.
    private const float PaintReach = 20;

    /// <summary>
    /// Lets the shelves far from where the store opens go of their designs' paint, for a level that is starting:
    /// the level needs the memory more, and those near keep theirs for the return.
    /// </summary>
    public void LetFarShelvesGoOfPaint()
    {
        foreach (var shelf in shelves)
            shelf.KeepsPaint = IsNearView(shelf);
    }

    protected override void OnLateUpdate() => PaintShelvesNearView();

    // A shelf that comes near has its paint decoded on other cores; one that goes away keeps it while the player
    // browses, so that panning to and fro decodes nothing twice.
    private void PaintShelvesNearView()
    {
        foreach (var shelf in shelves)
        {
            if (IsNearView(shelf))
                shelf.KeepsPaint = true;
        }
    }

    private bool IsNearView(ShoeShelf shelf)
    {
        var (from, to) = CameraManager.Instance.StoreView;
        var glide = panInertia * panFalloff / (1 - panFalloff);
        (from, to) = (Math.Min(from, from + glide), Math.Max(to, to + glide));
        var x = shelf.Object.Position.X;
        return Math.Max(from - x, x - to) <= PaintReach;
    }
}
