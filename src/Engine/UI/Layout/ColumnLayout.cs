/*
 * Sizes a column to its widest child and to its children's heights plus gaps, working out each
 * width before the height that depends on it, then writes the Slot that each UIRect reads when it
 * settles.
 */
namespace Engine.UI;

/// <summary>Puts children one under another, from the top.</summary>
public sealed class ColumnLayout : Arrangement
{
    private protected override float MeasureWidth(List<UIRect> children)
    {
        var width = 0f;
        foreach (var child in children)
            width = MathF.Max(width, child.NaturalWidth());
        return width;
    }

    private protected override float MeasureHeight(List<UIRect> children, float width)
    {
        var height = Gaps(children.Count);
        foreach (var child in children)
            height += child.NaturalHeight(child.WidthIn(width));
        return height;
    }

    private protected override void Arrange(List<UIRect> children, Rect area)
    {
        var (spare, flex) = (area.Height - Gaps(children.Count), 0f);
        foreach (var child in children)
        {
            flex += child.Flex;
            spare -= child.Flex > 0 ? 0 : child.NaturalHeight(child.WidthIn(area.Width));
        }

        // With y up, the column starts at the top edge and works down. Without flexible children
        // the alignment splits the spare height, so 20 spare at 0.5 starts it 10 lower; with them,
        // nothing is left to split.
        var top = area.Max.Y - (flex > 0 ? 0 : spare * (1 - Alignment.Y));
        foreach (var child in children)
        {
            var width = child.WidthIn(area.Width);
            var height = child.Flex > 0 ? MathF.Max(0, spare) * child.Flex / flex : child.NaturalHeight(width);
            child.Slot = new Rect(StartIn(area, child, new Vector2(width, height)).X, top - height, width, height);
            top -= height + Gap;
        }
    }
}
