using SkiaSharp;

namespace Veltrix.Scene.Theme;

public static partial class Art
{
    /// <summary>How far a ribbon's tails reach beyond its band on each side.</summary>
    internal const float RibbonTail = 84;

    /// <summary>How far a ribbon's tails hang below its band.</summary>
    internal const float RibbonDrop = 30;

    /// <summary>How far a speech bubble's tail reaches beyond its rectangle.</summary>
    public const float BubbleTail = 26;

    private const float RibbonArch = 16;
    private const int RayCount = 14;

    /// <summary>An arched, stitched band with folded tails.</summary>
    public static Sprite Ribbon(Ramp ramp) =>
        Drawn(
            ramp,
            (pen, box) =>
            {
                var band = box.Cut(RibbonTail, RibbonArch + 3, RibbonTail, RibbonDrop);
                RibbonEnd(pen, ramp, band, box.Bottom - 3);
                using (new SKAutoCanvasRestore(pen.Canvas))
                {
                    pen.Canvas.Scale(-1, 1, box.Centre.X, 0);
                    RibbonEnd(pen, ramp, band, box.Bottom - 3);
                }
                var (span, half, rise) = (band.Width, band.Width / 2, -2 * RibbonArch);
                var cloth = new Figure(
                    $"M{band.Left},{band.Top} q{half},{rise} {span},0 v{band.Height} q{-half},{rise} {-span},0Z"
                );
                pen.Shadow(cloth, drop: 8, blur: 7);
                pen.Outlined(cloth, ramp.Face, ramp.Edge);
                foreach (var y in (float[])[band.Top + 15, band.Bottom - 19])
                    pen.Stitch(new Figure($"M{band.Left + 24},{y} q{half - 18},{rise + 4} {span - 36},0"), Thread);
            },
            ShadowRoom
        );

    /// <summary>A swing tag that points left, with a hole, and a loop of string when asked.</summary>
    public static Sprite Tag(bool hasString = false) =>
        Drawn(
            hasString,
            (pen, box) =>
            {
                var (tag, point) = (box.Inset(3), box.Height * 0.36f);
                var shape = new Figure(
                    $"""
                    M{point + 10},{tag.Top} H{tag.Right - 18} q18,0 18,18 V{tag.Bottom - 18} q0,18 -18,18 H{point + 10}
                    q-8,0 -13,-6 L6,{box.Centre.Y + 10} q-6,-10 0,-20 L{point - 3},{tag.Top + 6} q5,-6 13,-6Z
                    """
                );
                pen.Shadow(shape, drop: 7, blur: 6);
                pen.Outlined(
                    shape,
                    new Shade(Ramp.Sun.Brightened(0.35f).Light, Ramp.Sun.Brightened(0.2f).Base),
                    Ramp.Sun.Edge
                );
                var hole = Box.Circle(point * 0.8f, box.Centre.Y, box.Height * 0.07f);
                pen.Outlined(hole, Color.White, Ramp.Sun.Edge, 4);
                if (!hasString)
                    return;
                var loop = new Figure(
                    $"M{hole.Centre.X},{hole.Centre.Y} q-26,{-box.Height * 0.3f} 2,{-box.Height * 0.7f}"
                );
                pen.Line(loop, Ramp.Sun.Edge, 13);
                pen.Line(loop, Color.White, 6);
            },
            Sizes.Large
        );

    /// <summary>
    /// A speech bubble whose tail, outside its rectangle, points down or up from a share of its width.
    /// </summary>
    public static Sprite Bubble(float tailAt, bool pointsUp) =>
        Drawn(
            (tailAt, pointsUp),
            (pen, box) =>
            {
                var bubble = box.Rounded(Sizes.CardRadius);
                const float length = BubbleTail + Sizes.Small;
                var (y, reach) = pointsUp ? (Sizes.Small, -length) : (box.Bottom - Sizes.Small, length);
                var tail = new Figure($"M{box.Width * tailAt - 34},{y} l34,{reach} l34,{-reach}Z");
                pen.Shadow(bubble);
                pen.Line(tail, Palette.Ink, 2 * Sizes.Outline);
                pen.Fill(bubble, Palette.Ink);
                pen.Fill(bubble.Inset(Sizes.Outline), Color.White);
                pen.Fill(tail, Color.White);
            },
            Sizes.Large
        );

    /// <summary>The white paper of a photograph.</summary>
    public static Sprite Photo() =>
        Drawn(
            "",
            (pen, box) =>
            {
                var paper = box.Rounded(Sizes.WellRadius);
                pen.Shadow(paper);
                pen.Slab(paper, Palette.Ink, Sizes.Outline, Ramp.Off.Light, 8, Color.White);
            },
            ShadowRoom
        );

    /// <summary>White beams that fade away from the middle.</summary>
    public static Sprite Rays() => Drawn("", DrawRays, sharpness: Soft);

    /// <summary>The same beams at a size of their own, for the world, where no rectangle gives them one.</summary>
    public static Sprite Rays(float side) =>
        new VectorSprite(side, side, canvas => DrawRays(new Pen(canvas), new Box(0, 0, side, side)));

    /// <summary>A soft white spot of light.</summary>
    public static Sprite Spot() =>
        Drawn("", (pen, box) => pen.Glow(box, box.Centre, box.Width / 2, Color.White), sharpness: Soft);

    /// <summary>A white glow that spreads from behind a card.</summary>
    public static Sprite Halo(float radius = Sizes.CardRadius) =>
        Drawn(radius, (pen, box) => pen.Blur(box.Rounded(radius).Inset(-10), Color.White, 9), Sizes.Large, Soft);

    /// <summary>The white scraps that confetti is made of: a slip, a dot and a curl.</summary>
    internal static Sprite[] Scraps() =>
        [
            Fixed("Slip", new Box(0, 0, 64, 40, 8), (pen, box) => pen.Fill(box, Color.White)),
            Fixed("Dot", new Box(0, 0, 64, 64, 32), (pen, box) => pen.Fill(box.Inset(12), Color.White)),
            Fixed(
                "Curl",
                new Box(0, 0, 64, 32),
                (pen, _) => pen.Line(new Figure($"M6,20 q9,-22 17,-4 t17,0 t18,-4"), Color.White, 10)
            ),
        ];

    private static void RibbonEnd(Pen pen, Ramp ramp, Box band, float bottom)
    {
        var (top, fold) = (band.Top + 40, band.Left + 56);
        var notch = (top + bottom) / 2 + 2;
        var tail = new Figure($"M{fold},{top - 4} L4,{top + 4} L36,{notch} L8,{bottom} L{fold},{bottom - 8}Z");
        pen.Outlined(tail, new Shade(ramp.Base, ramp.Lip), ramp.Edge);
        pen.Outlined(
            new Figure($"M{band.Left},{band.Bottom} L{fold},{bottom - 8} V{band.Bottom - 10}Z"),
            ramp.Edge,
            ramp.Edge
        );
    }

    private static void DrawRays(Pen pen, Box box)
    {
        var (centre, radius) = (box.Centre, box.Width / 2);
        var spread = radius * MathF.Tan(MathF.PI / RayCount / 2);
        var beam = new Figure($"M{centre.X},{centre.Y} l{radius},{-spread} v{2 * spread}Z");
        pen.Glow(box, centre, radius * 0.6f, Color.White.WithAlpha(0.6f));
        for (var i = 0; i < RayCount; i++)
        {
            pen.Glow(beam, centre, radius, Color.White.WithAlpha(0.55f));
            pen.Canvas.RotateDegrees(360f / RayCount, centre.X, centre.Y);
        }
    }
}
