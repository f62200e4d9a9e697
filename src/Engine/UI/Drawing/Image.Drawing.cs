/*
 * Turns an image's sprite, tint and fill into quads or triangles on a GraphicWriter. Draw settles
 * the rectangle first, by shape and then by real pixels, and picks one route: a wide plain
 * rectangle, tiles, nine slices, one vector picture or a region of a ready texture. All routes but
 * the plain one pass through DrawPiece, which cuts a piece to the filled part and tints it, or
 * hands it to DrawSector for a partial radial fill.
 */
namespace Engine.UI;

public sealed partial class Image
{
    protected internal override void Draw(GraphicWriter writer, Rect rect)
    {
        if (Sprite is null || rect.IsEmpty || FillAmount <= 0)
            return;
        // This must come before anything of this image is written: it may clear the list, and it
        // sets the writer's IsOpaque, which the later triangles carry.
        if (IsOpaque && Alpha >= 1 && FillAmount >= 1)
            writer.Cover(this.UIRect);
        if (KeepsAspect && HasShape)
            rect = Fit(Sprite.Size, rect);
        rect = Snap(writer, rect);
        // A partly filled image goes on to DrawPiece instead, since Plain knows nothing of
        // FillAmount.
        if (Sprite == VectorSprite.White && !IsTiled && FillAmount >= 1 && writer.IsWide(rect))
        {
            // The bottom tint is multiplied by Alpha so that a fade takes both ends along.
            writer.Plain(rect, BottomColor is { } bottom ? bottom.WithAlpha(bottom.A * Alpha) : Color, Color);
            return;
        }

        // Zoom raises only the number of texels; the rectangle stays as it is, because the
        // transform already enlarges it.
        var density = writer.Density * writer.Zoom;
        if (IsTiled)
            DrawTiles(writer, rect, density);
        else if (Sprite is VectorSprite { IsSliced: true } sliced)
            DrawSlices(writer, rect, sliced, density);
        else if (Sprite is VectorSprite vector)
            DrawWhole(writer, rect, vector, density);
        else if (!Sprite.Texture.IsDestroyed)
            DrawPiece(writer, Sprite.Texture, rect, Sprite.Region, rect);
    }

    private static Rect Fit(Vector2 shape, Rect rect)
    {
        // The smaller ratio wins, so both sides fit: a 200 by 100 shape in a 100 by 100 rectangle
        // scales by 0.5 and becomes 100 by 50, centred.
        var half = shape * MathF.Min(rect.Width / shape.X, rect.Height / shape.Y) / 2;
        return Rect.Between(rect.Center - half, rect.Center + half);
    }

    // The size is rounded on its own, so that a moving picture keeps its texels.
    private static Rect Snap(GraphicWriter writer, Rect rect)
    {
        var min = writer.Snap(rect.Min);
        // At a density of 2, a width of 10.3 is 20.6 real pixels, rounds to 21 and becomes 10.5.
        // The floor of one real pixel keeps thin images from vanishing.
        var size = Vector2.Max(Vector2.Round(rect.Size * writer.Density), Vector2.One) / writer.Density;
        return new Rect(min.X, min.Y, size.X, size.Y);
    }

    /// <summary>
    /// Maps a part of a rectangle to the same share of its texture region: 25 to 50 out of 0 to
    /// 100, in a region from 0 to 0.5, gives 0.125 to 0.25.
    /// </summary>
    private static Rect Part(Rect uv, Rect whole, Rect part) =>
        Rect.Between(
            uv.Min + uv.Size * (part.Min - whole.Min) / whole.Size,
            uv.Min + uv.Size * (part.Max - whole.Min) / whole.Size
        );

    private void DrawWhole(GraphicWriter writer, Rect rect, VectorSprite sprite, float density)
    {
        // A redrawn sprite lays itself out for the rectangle; any other is drawn at its design
        // size and scaled.
        var size = sprite.IsRedrawn ? rect.Size : sprite.Size;
        var (entry, overhang) = sprite.Rasterise(size, rect.Size * density);
        // The overhang is in units of the drawn size, so it is stretched like the picture: 4 on a
        // sprite 100 wide becomes 8 when shown 200 wide.
        var outer = (overhang * (rect.Size / size)).Around(rect);
        DrawPiece(writer, entry.Texture, outer, entry.Region, outer);
    }

    private void DrawTiles(GraphicWriter writer, Rect rect, float density)
    {
        // Only the size is used. Whole real pixels let tiles meet without seams, and the least
        // size of one pixel keeps the loops below advancing.
        var tile = Snap(writer, Rect.Between(Vector2.Zero, Sprite!.Size)).Size;
        var (texture, uv) = Sprite is VectorSprite vector
            ? vector.Rasterise(vector.Size, tile * density).Entry
            : new AtlasEntry(Sprite.Texture, Sprite.Region);
        for (var y = rect.Y; y < rect.Max.Y; y += tile.Y)
        {
            // Passing rect as the whole measures fill and tint over the full area, and lets a
            // linear fill cut off tiles that overrun its right or top edge.
            for (var x = rect.X; x < rect.Max.X; x += tile.X)
                DrawPiece(writer, texture, new Rect(x, y, tile.X, tile.Y), uv, rect);
        }
    }

    // Borders that do not fit shrink alike on both axes, so that round ends stay round.
    private void DrawSlices(GraphicWriter writer, Rect rect, VectorSprite sprite, float density)
    {
        // The raster depends on the design size and not on rect, so a panel that changes size
        // reuses it.
        var (entry, overhang) = sprite.Rasterise(sprite.Size, sprite.Size * density);
        var room = rect.Size / Vector2.Max(sprite.Borders.Total, Vector2.One);
        // Borders totalling 40 by 40 in a 20 by 100 rectangle leave room of 0.5 and 2.5, so all of
        // them are halved.
        var shrink = new Vector2(MathF.Min(1, MathF.Min(room.X, room.Y)));
        var (outer, inner) = ((overhang * shrink).Around(rect), (sprite.Borders * shrink).Inside(rect));
        var design = Rect.Between(Vector2.Zero, sprite.Size);
        // The region includes the overhang, so the inner lines are found relative to the enlarged
        // design rectangle.
        var middle = Part(entry.Region, overhang.Around(design), sprite.Borders.Inside(design));

        // Each list holds four x lines and four y lines, in matching order; Cell pairs the x of
        // one entry with the y of another.
        ReadOnlySpan<Vector2> cuts = [outer.Min, inner.Min, inner.Max, outer.Max];
        ReadOnlySpan<Vector2> uvs = [entry.Region.Min, middle.Min, middle.Max, entry.Region.Max];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
                DrawPiece(writer, entry.Texture, Cell(cuts, column, row), Cell(uvs, column, row), outer);
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
            Rect.Between(new Vector2(lines[x].X, lines[y].Y), new Vector2(lines[x + 1].X, lines[y + 1].Y));
    }

    private void DrawPiece(GraphicWriter writer, Texture texture, Rect piece, Rect uv, Rect whole)
    {
        if (FillMode == FillMode.Radial && FillAmount < 1)
        {
            DrawSector(writer, texture, piece, uv);
            return;
        }
        var filled =
            FillMode == FillMode.BottomToTop
                ? whole with
                {
                    Height = whole.Height * FillAmount,
                }
                : whole with
                {
                    Width = whole.Width * FillAmount,
                };
        // Intersecting instead of scaling uncovers the picture without squeezing it, and pieces
        // beyond the fill's edge drop out.
        var shown = piece.Intersect(filled);
        if (!shown.IsEmpty)
            writer.Quad(texture, shown, Part(uv, piece, shown), TintAt(shown.Y), TintAt(shown.Max.Y));

        // Measured over the whole, so that slices and tiles share one blend: in a whole 100 high,
        // a piece from 25 to 50 runs from 0.25 to 0.5 of it.
        Color TintAt(float y) =>
            BottomColor is { } bottom
                ? Color.Lerp(bottom.WithAlpha(bottom.A * Alpha), Color, (y - whole.Y) / whole.Height)
                : Color;
    }

    // A fan of up to eight wedges, each ending on a corner or the middle of a side.
    private void DrawSector(GraphicWriter writer, Texture texture, Rect rect, Rect uv)
    {
        const int eighths = 8;
        Span<Vector2> points = [rect.Center, default, default];
        Span<Vector2> uvs = [uv.Center, default, default];
        // A fill of 0.3 gives 2.4, so three wedges are drawn; the cap below ends the last at 0.3
        // instead of 0.375.
        for (var wedge = 0; wedge < FillAmount * eighths; wedge++)
        {
            for (var side = 0; side < 2; side++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Min((wedge + side) / (float)eighths, FillAmount) * MathF.Tau);
                // Dividing by the larger part pushes the point from the circle out to the square:
                // an eighth of a turn gives (0.5, 0.5), the top right corner.
                var rim = new Vector2(sin, cos) / MathF.Max(MathF.Abs(sin), MathF.Abs(cos)) / 2;
                (points[side + 1], uvs[side + 1]) = (rect.Center + rim * rect.Size, uv.Center + rim * uv.Size);
            }
            writer.Triangles(texture, points, uvs, [0, 1, 2], Color);
        }
    }
}
