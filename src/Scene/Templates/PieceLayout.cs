namespace Veltrix.Scene;

/// <summary>
/// Where the pieces of a model wait: in a row under the model and a row over it, clear of the screen's header. All in world units at the model's depth, from the level camera's point of view.
/// </summary>
public static class PieceLayout
{
    private const float Gap = 0.35f;
    private const float Margin = 0.25f;

    // What the level camera sees at the model's depth, less the header and the sides' margins.
    private static readonly Vector2 RoomMin = new(-540 * Workbench.Pixel + Margin, -960 * Workbench.Pixel + Margin);
    private static readonly Vector2 RoomMax = new(540 * Workbench.Pixel - Margin, 700 * Workbench.Pixel);

    /// <summary>How far each piece moves from its place to wait, or null when they do not all fit on the screen.</summary>
    /// <param name="pieces">Where each piece is in the model, in assembly order.</param>
    public static Vector3[]? Offsets(IReadOnlyList<Bounds> pieces)
    {
        var whole = pieces.Aggregate(Bounds.Empty, (all, piece) => all.Include(piece));
        List<int>[] rows =
        [
            [],
            [],
        ];
        foreach (var (index, piece) in pieces.Index())
            rows.MinBy(row => row.Sum(other => pieces[other].Size.X + Gap))!.Add(index);

        var offsets = new Vector3[pieces.Count];
        foreach (var (side, row) in rows.Index())
        {
            var width = row.Sum(index => pieces[index].Size.X) + Gap * (row.Count - 1);
            var left = -width / 2;
            foreach (var index in row)
            {
                var piece = pieces[index];
                var y = side == 0 ? whole.Min.Y - Gap - piece.Max.Y : whole.Max.Y + Gap - piece.Min.Y;
                offsets[index] = new Vector3(left - piece.Min.X, y, 0);
                left += piece.Size.X + Gap;
                var waiting = new Bounds(piece.Min + offsets[index], piece.Max + offsets[index]);
                if (waiting.Min.X < RoomMin.X || waiting.Min.Y < RoomMin.Y)
                    return null;
                if (waiting.Max.X > RoomMax.X || waiting.Max.Y > RoomMax.Y)
                    return null;
            }
        }
        return offsets;
    }
}
