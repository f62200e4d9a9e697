/*
 * Splits the width into equal cells and fills them row by row from the top. Measuring and
 * arranging share CellWidth and RowHeight, so the height asked for and the slots handed out agree.
 * The column count must be at least 1, since counting the rows divides by it.
 */
namespace Engine.UI;

/// <summary>Puts children in equal columns, in reading order. Each row is as high as its highest child.</summary>
public sealed class GridLayout(int columns) : Arrangement
{
    /// <summary>
    /// Unless it is stretched or flexible, the grid thus keeps its natural width in a tight parent,
    /// even when texts inside could shrink.
    /// </summary>
    private protected override bool Yields(List<UIRect> children) => false;

    private protected override float MeasureWidth(List<UIRect> children)
    {
        var cell = 0f;
        foreach (var child in children)
            cell = MathF.Max(cell, child.NaturalWidth());
        return cell * columns + Gaps(columns);
    }

    private protected override float MeasureHeight(List<UIRect> children, float width)
    {
        // Rounding up counts a part-filled last row: 7 children in 3 columns make (7 + 2) / 3 = 3
        // rows, with two gaps.
        var height = Gaps((children.Count + columns - 1) / columns);
        for (var first = 0; first < children.Count; first += columns)
            height += RowHeight(children, first, CellWidth(width));
        return height;
    }

    private protected override void Arrange(List<UIRect> children, Rect area)
    {
        var cellWidth = CellWidth(area.Width);
        var top = area.Max.Y - (area.Height - MeasureHeight(children, area.Width)) * (1 - Alignment.Y);
        for (var first = 0; first < children.Count; first += columns)
        {
            var rowHeight = RowHeight(children, first, cellWidth);
            for (var column = 0; column < columns && first + column < children.Count; column++)
            {
                var cell = new Rect(area.X + column * (cellWidth + Gap), top - rowHeight, cellWidth, rowHeight);
                Place(children[first + column], cell);
            }
            top -= rowHeight + Gap;
        }
    }

    private void Place(UIRect child, Rect cell)
    {
        var width = child.WidthIn(cell.Width);
        var size = new Vector2(width, child.HeightIn(cell.Height, width));
        var start = StartIn(cell, child, size);
        child.Slot = Rect.Between(start, start + size);
    }

    /// <summary>
    /// The reverse of MeasureWidth: a width of 320 with 3 columns and a gap of 10 gives cells of
    /// 100.
    /// </summary>
    private float CellWidth(float width) => (width - Gaps(columns)) / columns;

    private float RowHeight(List<UIRect> children, int first, float cellWidth)
    {
        var height = 0f;
        for (var i = first; i < Math.Min(first + columns, children.Count); i++)
            height = MathF.Max(height, children[i].NaturalHeight(children[i].WidthIn(cellWidth)));
        return height;
    }
}
