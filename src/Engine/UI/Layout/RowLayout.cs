/*
 * Divides a row's width among its children, then places them from the left. Measuring and
 * arranging both go through Share, because a child's height can depend on the width it ends up
 * with. The result goes into each child's Slot, which its UIRect reads when it settles.
 */
namespace Engine.UI;

/// <summary>Puts children side by side, left to right. When they do not fit, the texts among them give way.</summary>
public sealed class RowLayout : Arrangement
{
    private protected override float MeasureWidth(List<UIRect> children)
    {
        var width = Gaps(children.Count);
        foreach (var child in children)
            width += child.NaturalWidth();
        return width;
    }

    private protected override float MeasureHeight(List<UIRect> children, float width)
    {
        var shares = Share(children, width);
        var height = 0f;
        foreach (var child in children)
        {
            // A child stretched over the height takes what the row has, so it has no say in how
            // high the row is.
            if (child.Anchors.Height == 0)
                height = MathF.Max(height, child.NaturalHeight(shares.WidthOf(child)));
        }
        return height;
    }

    private protected override void Arrange(List<UIRect> children, Rect area)
    {
        var shares = Share(children, area.Width);
        var x = area.X + shares.Unused * Alignment.X;
        foreach (var child in children)
        {
            var width = shares.WidthOf(child);
            var height = child.HeightIn(area.Height, width);
            child.Slot = new Rect(x, StartIn(area, child, new Vector2(width, height)).Y, width, height);
            x += width + Gap;
        }
    }

    private Shares Share(List<UIRect> children, float width)
    {
        var (spare, flex, yielding) = (width - Gaps(children.Count), 0f, 0f);
        foreach (var child in children)
        {
            flex += child.Flex;
            if (child.Flex > 0)
                continue;
            spare -= child.NaturalWidth();
            yielding += child.Yields ? child.NaturalWidth() : 0;
        }
        if (spare >= 0)
            return flex > 0 ? new Shares(spare / flex, 1, 0) : new Shares(0, 1, spare);
        // Yielding children give up at most their whole width: 50 too little with 150 yielding
        // scales them by 1 - 50 / 150, or two thirds. What they cannot cover stays negative in
        // Unused, so a centred row overflows equally at both ends.
        var given = MathF.Min(-spare, yielding);
        return new Shares(0, yielding > 0 ? 1 - given / yielding : 1, spare + given);
    }

    private readonly record struct Shares(float PerFlex, float Squeeze, float Unused)
    {
        public float WidthOf(UIRect child) =>
            child.Flex > 0 ? child.Flex * PerFlex : child.NaturalWidth() * (child.Yields ? Squeeze : 1);
    }
}
