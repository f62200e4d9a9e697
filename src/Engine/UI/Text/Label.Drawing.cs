/*
 * Draws the label's laid-out letters as textured quads in up to three passes, back to front:
 * lowered outline, outline, fill. Draw reads TextRect first, because that fits the text and so
 * settles the fittedSize and line breaks which the passes share. Each pass puts a letter on the
 * texel grid, takes its picture from the font and emits a flat quad, or a turned one when Bend is
 * set.
 */
namespace Engine.UI;

public sealed partial class Label
{
    // Glyphs are rasterised at this many places within a pixel, which keeps small text evenly spaced and sharp.
    private const float PlacesInAPixel = 3;

    protected internal override void Draw(GraphicWriter writer, Rect rect)
    {
        var area = TextRect;
        var corner = writer.Snap(area.Min);
        area = area with { X = corner.X, Y = corner.Y };
        if (Style.Outline is { } outline)
        {
            var edge = outline.WithAlpha(outline.A * Alpha);
            if (Style.OutlineDrop > 0)
                DrawLetters(writer, area, edge, Style.OutlineDrop);
            DrawLetters(writer, area, edge, 0);
        }
        DrawLetters(writer, area, null, 0);
    }

    private void DrawLetters(GraphicWriter writer, Rect area, Color? outline, float drop)
    {
        var density = writer.Density * writer.Zoom;
        var texels = fittedSize * density;
        var stroke = outline is null ? 0 : Stroke * texels;
        foreach (ref var letter in block.Letters)
        {
            var color = outline ?? letter.Markup.Color?.WithAlpha(Alpha) ?? Color;
            // A fixed-width digit is centred in its cell: 0.6 wide with an advance of 0.4, it
            // moves right by 0.1 of the size.
            var pen = PenAt(letter, area) + new Vector2((letter.Width - letter.Glyph.Advance) / 2 * fittedSize, 0);
            var (place, shift) = OnTexels((pen - area.Min) * density);
            // Rounded to whole texels so that the lowered pass stays on the grid: 0.07 of 40
            // texels is 2.8, so 3.
            place.Y -= MathF.Round(drop * texels);
            pen = area.Min + place / density;

            var (entry, bounds) = letter.Glyph.Font.PictureOf(letter.Glyph.Id, texels, stroke, shift);
            var quad = Rect.Between(pen + bounds.Min / density, pen + bounds.Max / density);
            if (!bounds.IsEmpty && Bend is null)
                writer.Quad(entry.Texture, quad, entry.Region, color);
            else if (!bounds.IsEmpty)
                DrawBent(writer, entry, quad, new Vector2(quad.Center.X, pen.Y), area, color);
            if (letter.Markup.IsUnderlined && outline is null)
                Underline(writer, letter, area, color);
        }
    }

    /// <summary>
    /// Splits a pen position into a whole texel and a shift of 0, 1/3 or 2/3: an X of 10.6 gives 32
    /// thirds, so 10 and 2/3. Floor keeps the shift from going negative left of zero.
    /// </summary>
    private static (Vector2 Place, float Shift) OnTexels(Vector2 pen)
    {
        var places = MathF.Round(pen.X * PlacesInAPixel);
        var whole = MathF.Floor(places / PlacesInAPixel);
        return (new Vector2(whole, MathF.Round(pen.Y)), (places - whole * PlacesInAPixel) / PlacesInAPixel);
    }

    private void Underline(GraphicWriter writer, in Letter letter, Rect area, Color color)
    {
        var start = PenAt(letter, area) - new Vector2(0, 0.18f * fittedSize);
        // Tracking is included so that the lines of neighbouring underlined letters meet.
        var size = new Vector2(letter.Width + letter.Tracking, 0.07f) * fittedSize;
        var line = Rect.Between(writer.Snap(start), writer.Snap(start + size));
        writer.Quad(VectorSprite.White.Texture, line, VectorSprite.White.Region, color);
    }

    // The glyph is lifted to the curve and turned about the middle of its baseline to lie along it.
    private void DrawBent(GraphicWriter writer, AtlasEntry entry, Rect quad, Vector2 foot, Rect area, Color color)
    {
        const float step = 0.001f;
        var along = (foot.X - area.X) / area.Width;
        var lift = Bend!(along);
        // The slope comes from two nearby samples of the curve: at a width of 200 they lie 0.2
        // apart, so a rise of 0.2 turns the glyph by 45 degrees.
        var turn = Matrix3x2.CreateRotation(MathF.Atan2(Bend(along + step) - lift, step * area.Width), foot);
        var uv = entry.Region;
        Span<Vector2> corners = [quad.Min, new(quad.X, quad.Max.Y), quad.Max, new(quad.Max.X, quad.Y)];
        foreach (ref var corner in corners)
            corner = Vector2.Transform(corner, turn) + new Vector2(0, lift);
        writer.Triangles(
            entry.Texture,
            corners,
            [uv.Min, new(uv.X, uv.Max.Y), uv.Max, new(uv.Max.X, uv.Y)],
            [0, 1, 2, 0, 2, 3],
            color
        );
    }
}
