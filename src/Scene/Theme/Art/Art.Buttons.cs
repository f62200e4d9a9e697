/*
 * Draws buttons, discs, rings and knobs as sprites. Each factory gives Drawn a painter that
 * measures from the box it receives, and paints from back to front, so the order of the strokes
 * decides what stays visible. For a button, the state first settles body and lip, then Slab paints
 * them and returns the face, which Gloss lights unless the ramp is Off.
 */
namespace Veltrix.Scene.Theme;

public static partial class Art
{
    /// <summary>How much of a button's lip still shows while it is pressed.</summary>
    internal const float PressedLip = 4;

    private const float HoverLight = 0.16f;

    /// <summary>The body of a button. It is round when asked, else its corners follow its height.</summary>
    public static Sprite Button(Ramp ramp, bool isRound = false) => Button(ramp, isRound, ControlState.Normal);

    /// <summary>The flat, chosen look of a tool or size in a tray.</summary>
    public static Sprite Chosen(float radius = Sizes.WellRadius) =>
        Drawn(radius, (pen, box) => pen.Slab(box.Rounded(radius), Ramp.Sun.Edge, 5, Ramp.Sun.Lip, 5, Ramp.Sun.Face));

    /// <summary>A glossy disc, for badges and the ends of bars.</summary>
    public static Sprite Disc(Ramp ramp) =>
        Drawn(
            ramp,
            (pen, box) =>
            {
                var disc = box.Rounded(Sizes.Round);
                pen.Shadow(disc, drop: 4, blur: 4);
                // Outline and lip shrink with the disc: at a height of 52 the lip is 2.6 and the
                // outline at most 4.
                pen.Slab(
                    disc,
                    ramp.Edge,
                    MathF.Min(Sizes.Outline, box.Height / 13),
                    ramp.Lip,
                    box.Height / 20,
                    ramp.Face
                );
            },
            ShadowRoom
        );

    /// <summary>A red disc with a white rim, which asks for attention.</summary>
    public static Sprite Alert() =>
        Drawn(
            "",
            (pen, box) =>
            {
                var disc = box.Rounded(Sizes.Round);
                // Each fill covers the middle of the last, which leaves a red edge 4 wide and a
                // white rim 5 wide.
                pen.Fill(disc, Ramp.Red.Edge);
                pen.Fill(disc.Inset(4), Color.White);
                pen.Fill(disc.Inset(9), new Shade(Ramp.Red.Base, Ramp.Red.Lip, 1.6f));
            }
        );

    /// <summary>The outline, shade and glint that turn a flat disc of paint into a drop. Its middle is clear.</summary>
    public static Sprite SwatchGloss() =>
        Drawn(
            "",
            (pen, box) =>
            {
                var (disc, size) = (box.Rounded(Sizes.Round), box.Width);
                // The ring is shifted upwards, so its stroke falls outside the disc at the top and
                // reaches about 12 inwards at the bottom. The clip cuts off the rest.
                using (pen.Clip(disc.Inset(1)))
                    pen.Line(disc.Cut(-4, -12, -4, 4), Palette.Ink.WithAlpha(0.2f), 16);
                // Inset by half its width, so the stroke ends flush with the disc's edge.
                pen.Line(disc.Inset(2.5f), Palette.Ink.WithAlpha(0.72f), 5);
                // The glint is placed by shares of the width, counted from the origin: at 100 wide
                // it runs from 20,36 to 39,18.
                var shine = Color.White.WithAlpha(0.75f);
                pen.Line(
                    new Figure(
                        $"M{size * 0.2f},{size * 0.36f} q{size * 0.06f},{-size * 0.13f} {size * 0.19f},{-size * 0.18f}"
                    ),
                    shine,
                    size * 0.06f
                );
                pen.Fill(Box.Circle(size * 0.52f, size * 0.16f, size * 0.035f), shine);
            }
        );

    /// <summary>The white ring round what is selected.</summary>
    public static Sprite Ring(float radius = Sizes.Round) =>
        Drawn(
            radius,
            (pen, box) =>
            {
                // The ink covers 0 to 20 inwards from the edge and the white 5 to 15, so 5 of ink
                // borders the white on both sides.
                var ring = box.Rounded(radius).Inset(10);
                pen.Line(ring, Palette.Ink, 20);
                pen.Line(ring, Color.White, 10);
            }
        );

    /// <summary>The knob of a switch.</summary>
    public static Sprite Knob() =>
        Drawn(
            "",
            (pen, box) =>
            {
                var disc = box.Rounded(Sizes.Round);
                pen.Shadow(disc, drop: 6, blur: 5);
                // Start of three upright grips, 15 apart and 26 tall, reaching from 16 above the
                // centre to 10 below.
                var (x, y) = (box.Centre.X, box.Centre.Y - 16);
                pen.Slab(disc, Palette.Ink, Sizes.Outline, Ramp.Paper.Lip, 8, Ramp.Paper.Face);
                pen.Line(new Figure($"M{x - 15},{y} v26 m15,-26 v26 m15,-26 v26"), Palette.Tan, 6);
            },
            ShadowRoom
        );

    /// <summary>
    /// A height of 129 gives 12, and 130 gives 16.
    /// </summary>
    internal static float LipOf(float buttonHeight) => buttonHeight < 130 ? 12 : 16;

    internal static Sprite Button(Ramp ramp, bool isRound, ControlState state) =>
        Drawn(
            (ramp, isRound, state),
            (pen, box) =>
            {
                // Corners are 32 at a height of 100 and stop growing at 44, from a height of
                // 137.5.
                var body = box.Rounded(isRound ? Sizes.Round : MathF.Min(box.Height * 0.32f, 44));
                var lip = LipOf(box.Height);
                // The top drops by exactly what the lip loses, so the face moves down without
                // changing height. At a height of 100 the lip goes from 12 to 4 and the top falls
                // by 8. A pressed button casts no shadow, nor does one in the Off ramp.
                if (state == ControlState.Pressed)
                    (body, lip) = (body.Cut(top: lip - PressedLip), PressedLip);
                else if (ramp != Ramp.Off)
                    pen.Shadow(body);
                // Only the face brightens on hover; edge and lip keep the plain ramp.
                var lit = state == ControlState.Hovered ? ramp.Brightened(HoverLight) : ramp;
                var face = pen.Slab(body, ramp.Edge, Sizes.Outline, ramp.Lip, lip, lit.Face);
                if (ramp != Ramp.Off)
                    Gloss(pen, face, isRound);
            },
            ShadowRoom
        );

    private static void Gloss(Pen pen, Box face, bool isRound)
    {
        var inside = face.Inset(8);
        // The sheen ends just above the middle: a face 100 high gives it 42, starting 8 down.
        var sheen = inside.TopPart(face.Height * 0.46f - 4);
        using (pen.Clip(inside))
            pen.Fill(sheen.Rounded(22), new Shade(Color.White.WithAlpha(0.5f), Color.White.WithAlpha(0.1f)));
        // Moves the glint in past the curve: 22 on a round face 100 high, 20 on a face whose
        // radius is 32.
        var corner = isRound ? face.Height * 0.22f : 12 + face.Radius * 0.25f;
        pen.Line(new Figure($"M{face.Left + corner},{face.Top + corner + 4} l9,-6"), Color.White.WithAlpha(0.85f), 11);
    }
}
