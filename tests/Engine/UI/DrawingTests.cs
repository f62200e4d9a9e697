/*
 * Checks what a canvas hands over for drawing: a list of steps over shared vertices and indices,
 * with textures that are rasterised from vector sprites on demand. Most tests show a few elements,
 * call Draw and inspect the steps, where a change of kind, such as a plain fill or an inserted
 * model, splits a batch. DrawDot counts its own runs, which shows when art is rasterised. Others
 * measure allocations and the timing of clips.
 */
using SkiaSharp;

namespace Tests.EngineTests;

public class DrawingTests : UITestBase
{
    private int timesDrawn;

    /// <summary>
    /// Kept after the first use, so that all images in a test share one sprite and timesDrawn
    /// counts the work for that one.
    /// </summary>
    private VectorSprite Dot => field ??= new VectorSprite(40, 40, DrawDot);

    [GameFact]
    public void ArtIsRasterisedOnlyWhenDrawnAndAgainAtANewDensity()
    {
        var canvas = Show(Ui.Image(Dot), Ui.Image(Dot).Shifted(33.3f, 0));
        // The tap runs frames without drawing the canvas, so nothing may be rasterised yet.
        Player.Tap(Middle);
        Assert.Equal(0, timesDrawn);

        var first = canvas.Draw().Steps[0].Texture!;
        Assert.Equal(1, timesDrawn);
        // One image is shifted by 33.3, so its vertices can lie on multiples of 2 only if drawing
        // snaps them.
        Assert.All(canvas.Draw().Vertices.ToArray(), vertex => Assert.Equal(0, vertex.Position.X % 2, 0.01f));

        Screen.Density = 1;
        Host.Step();
        canvas.Draw();
        Assert.Equal(2, timesDrawn);
        // The texture for the old density has to be released once the new one replaces it.
        Assert.True(first.IsDestroyed);
    }

    [Fact]
    public void ClearTexelsBesideAShapeHaveItsColour()
    {
        var texels = Raster.Draw(40, 40, DrawDot);
        // Row 20, column 9 is just outside the circle, whose left edge is at 20 - 10 = 10. It is
        // fully clear but red, so that filtering across the edge does not mix in another colour.
        Assert.Equal(new Color(1, 0, 0, 0), Color.Unpack(texels[20 * 40 + 9]));
    }

    // Drawn together on several cores, so each must write only its own texels.
    [GameFact]
    public void ManyDrawingsShownFirstInOneFrameEachGetTheirOwnTexels()
    {
        // Neighbouring colours differ by 1/40 in both red and green, well over the tolerance of
        // 0.01, so texels from a wrong sprite show. The last sprite is far larger than the others.
        var sprites = Enumerable
            .Range(0, 40)
            .Select(i => Square(new Color(i / 40f, 1 - i / 40f, i % 3 / 2f), side: i == 39 ? 900 : 20 + i))
            .ToList();
        var canvas = Show(
            Ui.Grid(8, 4, sprites[..^1].Select(sprite => Ui.Image(sprite.Sprite).Sized(sprite.Sprite.Size.X).Object)),
            Ui.Image(sprites[^1].Sprite).Sized(900)
        );
        var list = canvas.Draw();

        // Each image is a quad of six indices, whose first and third corners are opposite.
        var shown = new List<Color>();
        foreach (var step in list.Steps)
        {
            for (var i = step.Start; i < step.Start + step.Count; i += 6)
            {
                // The mean of two opposite corners is the middle of the image in its texture,
                // where the colour is least affected by the edges.
                var (low, high) = (list.Vertices[list.Indices[i]].Uv, list.Vertices[list.Indices[i + 2]].Uv);
                var (x, y) = (
                    (int)((low.X + high.X) / 2 * step.Texture!.Width),
                    (int)((low.Y + high.Y) / 2 * step.Texture.Height)
                );
                shown.Add(Color.Unpack(step.Texture.Rows()[y * step.Texture.Width + x]));
            }
        }
        // Zip stops at the shorter list, so a missing image would go unnoticed without this check.
        Assert.Equal(sprites.Count, shown.Count);
        Assert.All(
            sprites.Zip(shown),
            pair =>
                Assert.True(
                    Vector4.Distance(pair.First.Color.ToVector(), pair.Second.ToVector()) < 0.01f,
                    $"{pair.Second}"
                )
        );

        static (VectorSprite Sprite, Color Color) Square(Color color, float side) =>
            (new VectorSprite(side, side, canvas => canvas.Clear(new SKColorF(color.R, color.G, color.B))), color);
    }

    // A backdrop or a scrim would otherwise have the white of its texture read at every pixel that it fills.
    [GameFact]
    public void AWideSolidIsAPlainStepOfItsOwnAndANarrowOneStaysInItsBatch()
    {
        var canvas = Show(
            Ui.Image(Dot),
            Ui.Solid(Color.Black.WithAlpha(0.4f)).Fill(),
            Ui.Image(Dot).Shifted(100, 0),
            Ui.Solid(Color.White).Sized(50, 50),
            Ui.Image(Dot).Shifted(-100, 0)
        );

        var steps = canvas.Draw().Steps.ToArray();
        // Six indices are one quad. The first dot and the wide solid stand alone; the last 18 are
        // a dot, the narrow solid and another dot in one batch.
        Assert.Equal([(false, 6), (true, 6), (false, 18)], steps.Select(step => (step.IsPlain, step.Count)));
        // With one texture throughout, it is the plain flag alone that splits the steps.
        Assert.All(steps, step => Assert.Same(steps[0].Texture, step.Texture));
    }

    [GameFact]
    public void InsertsSortAndClipWithTheScreenAndAnOpaqueBackdropHidesWhatIsBefore()
    {
        var model = new SceneObject("Model").Add(new SpriteRenderer());
        var window = Box(100, 100).Masked().Grouped(out var group).Holding(Ui.Stage(50, model));
        var canvas = Show(
            Ui.Image(Dot),
            Ui.Solid(Color.Black).Fill().As(out var backdrop),
            window,
            Ui.Text("Top", Plain)
        );
        (backdrop.IsOpaque, group.Alpha) = (true, 0.5f);

        var list = canvas.Draw();
        Assert.True(list.CoversScreen);
        // The dot came before the opaque backdrop and has no step left. What remains is the
        // backdrop, the model and the text.
        Assert.Equal([true, false, false], list.Steps.ToArray().Select(step => step.IsOpaque));
        // A box of 100 in the middle of 1080 by 1920 starts at (490, 910). That is the clip of the
        // mask, and 0.5 is the alpha of the group. Start 0 matches the model's place in Inserts.
        Assert.Equal(new DrawStep(null, 0, 1, new Rect(490, 910, 100, 100), 0.5f, false), list.Steps[1]);
        Assert.Same(model, list.Inserts[0]);

        // Even marked as opaque, a backdrop with alpha below 1 lets through what is behind it.
        backdrop.Alpha = 0.9f;
        Assert.False(canvas.Draw().CoversScreen);
    }

    [GameFact]
    public void AFrameWithARunningCounterAllocatesNothing()
    {
        var counter = Ui.Text("", Plain with { Outline = Color.Black, FixedDigits = true });
        var list = Ui.ScrollColumn(
            Ui.Grid(2, 8, Ui.Button("Button", Ui.Row(8, Ui.Image(Dot), counter)), Ui.Term("鞋", Plain))
        );
        var canvas = Show(list.Sized(600, 80));
        Player.MoveTo(Middle);
        // The first pass fills whatever is kept for later, such as glyphs. The second shows the
        // same 200 numbers and must allocate nothing.
        Count();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Count();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Count()
        {
            for (var number = 0; number < 200; number++)
            {
                counter.SetNumber(number * 7.77, "n2");
                Host.Step();
                canvas.Draw();
            }
        }
    }

    [GameFact]
    public void AClipLoopsPausesAndStartsOver()
    {
        // Lies outside the range of the track, so a clip that never ran cannot pass for one at its
        // start.
        var progress = -1f;
        var clip = new Clip(
            "Swipe",
            () => Ui.Element("Swipe", new Animator(new AnimationState("Swipe", 2).Track(t => progress = t)))
        );
        Show(Ui.Element("Player", new ClipPlayer { Clip = clip }).As(out var player));
        player.Play();
        Host.Run(2.5f);
        player.Pause();
        Host.Run(1);
        // 2.5 seconds of a clip of 2 are half a second into the second round, which is 0.25. The
        // second spent paused adds nothing.
        Assert.Equal(0.25f, progress, 0.01f);

        player.Frame = 0;
        // Setting the frame applies the pose at once, without a step in between.
        Assert.Equal(0, progress);
    }

    private void DrawDot(SKCanvas canvas)
    {
        timesDrawn++;
        using var paint = new SKPaint { Color = SKColors.Red };
        canvas.DrawCircle(20, 20, 10, paint);
    }
}
