/*
 * Draws one sheet straight from the engine's UI calls, with its own colours, styles and sprites,
 * over a card standing in the 3D world. Shoot adds a camera, the world card and a canvas whose
 * column stacks what Titles, Paragraphs, Images and Window build, then takes a single picture.
 * Card is the shared backing of the world text and the paragraphs.
 */
using SkiaSharp;
using Veltrix.Scene;

namespace Playtest.Gallery;

/// <summary>A specimen of the engine's text and image drawing, without the theme.</summary>
public sealed class TextChapter : Chapter
{
    private static readonly Color Ink = Color.Hex(0x2B1A5E);
    private static readonly Color Green = Color.Hex(0x45C42A);
    private static readonly TextStyle Body = new(38, Ink, FontWeight.Medium);
    private static readonly TextStyle Title = new(80, Color.White) { Outline = Ink };
    private static readonly VectorSprite Disc = new(120, 120, canvas => DrawDisc(canvas, 120));
    /// <summary>
    /// Borders of 32 on both sides of a 68 square leave 4 in the middle to stretch, so the corners
    /// keep their curve when a card grows.
    /// </summary>
    private static readonly VectorSprite Pill = new(68, 68, canvas => DrawDisc(canvas, 68)) { Borders = 32 };

    public override void Shoot(Studio studio)
    {
        World.Add(new SceneObject("Camera").Add(new Camera { Background = Color.Hex(0xB9A2FF) }));
        World.Add(
            Ui.InWorld(200, Card(Ui.Text("In the world 世界", Body with { Size = 60 })))
                .At(0, -3.8f, 8)
                .Turned(10, 35, 0)
        );
        World.Add(
            Ui.Element(
                "Specimen",
                new Canvas(),
                Ui.Column(32, Titles(), Paragraphs(), Images(), Window()).Pinned(Anchor.Top, y: 60).FillWidth(40)
            )
        );
        studio.Screen("specimen");
    }

    private static ColumnLayout Titles()
    {
        var arched = Ui.Text("Design complete!", Title);
        // A parabola along the line: nothing at 0 and at 1, and 160 × 0.5 × 0.5 = 40 halfway, so
        // the middle letters are moved furthest.
        arched.Bend = along => 160 * along * (1 - along);
        return Ui.Column(
            8,
            arched,
            Ui.Text("每日礼物 Shop", Title),
            Ui.Text("1,284.50 ×2", Title with { Size = 48, FixedDigits = true })
        );
    }

    /// <summary>
    /// Each line tries another way of fitting text: markup with wrapping, Chinese wrapped without
    /// spaces, a caption squeezed into 700, and two scripts in one line.
    /// </summary>
    private static ColumnLayout Paragraphs() =>
        Card(
                Ui.Text(
                        "Paint every <b>section</b> in the <color=#F5408C>right colour</color> to earn five stars, then <u>box it</u> and sell it.",
                        Body
                    )
                    .Wrapped(),
                Ui.Text("把每个部位涂上正确的颜色，就能获得五颗星！然后装盒、出售，让你的小店越来越大。", Body)
                    .Wrapped()
                    .Aligned(Anchor.Left)
                    .FillWidth(),
                Ui.Text("A caption far too long for its place shrinks until it fits there", Body).Wide(700),
                Ui.Text("Pedestals · Vibration · 已领取", new TextStyle(34, Ink))
            )
            .FillWidth();

    private static ColumnLayout Images()
    {
        var (radial, rising, tiled) = (Ui.Image(Disc), Ui.Image(Disc), Ui.Image(Disc).Sized(300, 180));
        (radial.FillMode, radial.FillAmount) = (FillMode.Radial, 0.7f);
        (rising.FillMode, rising.FillAmount) = (FillMode.BottomToTop, 0.6f);
        (tiled.IsTiled, tiled.BottomColor) = (true, Green);
        // The bar gets this image twice, as the rect that the ProgressBar drives and as the child
        // that is drawn, so both must be the same object.
        var fill = Ui.Image(Pill).Tinted(Green);
        return Ui.Column(
            32,
            Ui.Row(24, Ui.Image(Disc).Wide(40), radial, rising, tiled, Ui.Image(Disc).Wide(260)),
            Ui.Element("Bar", new ProgressBar(fill.UIRect) { Value = 0.4f }, fill)
                .Backed(Ui.Image(Pill).Tinted(Ink))
                .Sized(700, 48),
            Ui.Text("Tilted and enlarged", Title with { Size = 40 }).Scaled(1.6f).Turned(0, 0, 4).High(120)
        );
    }

    /// <summary>
    /// The text follows the 3D stage so that it is drawn over the shoe, and the mask cuts both to
    /// the box of 420 by 220.
    /// </summary>
    private static UIRect Window() =>
        Ui.Group("Window", Ui.Stage(170, BakedShoe.Light("LowTop").Build(ModelAssets.Clay())), Ui.Text("On top", Title))
            .Backed(Ui.Solid(Green))
            .Sized(420, 220)
            .Masked();

    private static ColumnLayout Card(params SceneObject[] lines) =>
        Ui.Column(24, lines).Padded(32).Backed(Ui.Image(Pill).Tinted(Color.Hex(0xFFF8EC)));

    /// <summary>
    /// Draws in white so that Tinted can give one sprite different colours: the bar lays a green
    /// Pill over an ink one.
    /// </summary>
    private static void DrawDisc(SKCanvas canvas, float side)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawOval(SKRect.Create(side, side), paint);
    }
}
