/*
 * Draws two sheets through PaintBench, one of brush strokes and one of premium paints. Shoot puts
 * the preloaded content into the world and passes each brush to Scribbled and each paint to
 * Coated. Both local functions build a fresh bench, hold a brush, load and stroke twice, and
 * return the shoe for the sheet.
 */
using Marnook.Data;
using Veltrix.Data;
using Veltrix.Game;

namespace Playtest.Gallery;

/// <summary>A stroke of every brush and a coat of every premium paint, laid on a shoe by the real painters.</summary>
internal sealed class PaintingChapter : Chapter
{
    /// <summary>
    /// No yaw or pitch, because the bench has already turned the shoe to its painting view.
    /// </summary>
    private static readonly Framing HeadOn = new()
    {
        Yaw = 0,
        Pitch = 0,
        FieldOfView = 30,
        Fill = 0.92f,
    };

    public override void Shoot(Studio studio)
    {
        var content = World.Add(new SceneObject("Content")).Add(ContentManager.Preloaded());
        var (accessories, colors) = (content.AccessoriesLibrary, content.ColorLibrary.Content);
        var brushes = content.BrushLibrary.Content;
        if (studio.Wants("brushes"))
            studio.Sheet("brushes", [.. brushes.Select(Scribbled)], columns: 3, HeadOn, 640, 460);
        if (studio.Wants("premium"))
            studio.Sheet("premium", [.. accessories.PremiumPaints.Select(Coated)], columns: 3, HeadOn);

        // One held brush draws two strokes, with the colour changed between them.
        SceneObject Scribbled(BrushAccessoryData brush)
        {
            var bench = new PaintBench(studio.Host, "LowTop");
            bench.Hold(brush, radius: 0.42f);
            foreach (var (height, colorId) in new[] { (-0.6f, "Sky"), (0.1f, "Fuchsia") })
            {
                bench.Load(colors.FindById(colorId)!.Color);
                // The stroke runs from x = -2.5 to 2.5, sinking by 0.6 on the way with a sine wave
                // on top. The height also shifts the wave's phase, so the two strokes differ: the
                // one at 0.1 starts near y = 0.28.
                bench.Stroke(t => new Vector2(5 * t - 2.5f, height - 0.6f * t + 0.45f * MathF.Sin(9 * t + 4 * height)));
            }
            return bench.TakeShoe();
        }

        SceneObject Coated(PremiumPaintAccessoryData paint)
        {
            var bench = new PaintBench(studio.Host, "LowTop");
            // With so large a radius the brush can stay at the origin and still coat the shoe.
            bench.Hold(brushes[0], radius: 6);
            bench.Load(colors[0].Color);
            bench.Stroke(_ => Vector2.Zero);
            bench.Load(paint);
            // Sections whose target colour is the library's first keep the plain base coat, so the
            // premium paint can be compared with it on one shoe.
            bench.Stroke(_ => Vector2.Zero, section => section.ColorId != colors[0].Id);
            return bench.TakeShoe();
        }
    }
}
