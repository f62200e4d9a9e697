namespace Veltrix.Scene.Theme;

public static partial class Art
{
    /// <summary>The width of the coloured frame round a popup's cream panel.</summary>
    internal const float FrameWidth = 36;

    /// <summary>The height of the title band of a design cell.</summary>
    internal const float CellBand = 96;

    /// <summary>The height of the title band of a banded card.</summary>
    internal const float CardBand = 78;

    private const float FrameLip = 14;
    private const float PopupShadowRoom = 76;
    private static readonly Color Thread = Color.White.WithAlpha(0.6f);

    /// <summary>A stitched frame round a cream panel.</summary>
    public static Sprite Frame(Ramp ramp) =>
        Drawn(
            ramp,
            (pen, box) =>
            {
                var frame = box.Rounded(Sizes.PopupRadius);
                pen.Shadow(frame, drop: 25, blur: 22);
                var face = pen.Slab(frame, ramp.Edge, Sizes.Outline, ramp.Lip, FrameLip, ramp.Face);
                pen.Stitch(face.Inset(13), Thread);
                var panel = face.Inset(FrameWidth - Sizes.Outline).Rounded(Sizes.CardRadius + 4);
                pen.Fill(panel.Inset(-4), ramp.Lip);
                pen.Fill(panel, Palette.Cream);
            },
            PopupShadowRoom
        );

    /// <summary>A large cream surface with an ink outline.</summary>
    public static Sprite Sheet(bool isStitched = false) =>
        Drawn(
            isStitched,
            (pen, box) =>
            {
                var sheet = box.Rounded(Sizes.SheetRadius);
                pen.Shadow(sheet);
                var face = pen.Slab(sheet, Palette.Ink, Sizes.Outline, Palette.Tan, 12, Palette.Cream);
                if (isStitched)
                    pen.Stitch(face.Inset(Sizes.Small), Palette.Tan);
            },
            ShadowRoom
        );

    /// <summary>A stitched surface in a candy colour, for what stands out from a list.</summary>
    public static Sprite Banner(Ramp ramp) =>
        Drawn(
            ramp,
            (pen, box) =>
            {
                var face = pen.Slab(box.Rounded(Sizes.SheetRadius), ramp.Edge, Sizes.Outline, ramp.Lip, 12, ramp.Face);
                pen.Stitch(face.Inset(14), Thread);
            }
        );

    /// <summary>A white card, or one washed with a ramp: Sun for ready to claim, Off for locked or done.</summary>
    public static Sprite Card(Ramp? ramp = null) =>
        Drawn(
            ramp,
            (pen, box) =>
            {
                var rim = ramp?.Base ?? Palette.Tan;
                var face = ramp is null ? Color.White : new Shade(Color.Lerp(ramp.Wash, Color.White, 0.5f), ramp.Wash);
                pen.Slab(box.Rounded(Sizes.CardRadius), rim, Sizes.CardOutline, rim, Sizes.CardLip, face);
            }
        );

    /// <summary>A card with a coloured band for its title, such as a day of the gifts.</summary>
    public static Sprite BandedCard(Ramp ramp, Shade window) =>
        Drawn(
            (ramp, window),
            (pen, box) =>
            {
                var face = pen.Slab(box.Rounded(Sizes.CardRadius), ramp.Edge, 5, ramp.Lip, Sizes.CardLip, window);
                using var inside = pen.Clip(face.Inset(-0.5f));
                pen.Fill(box.TopPart(CardBand + 4), ramp.Lip);
                pen.Fill(box.TopPart(CardBand), ramp.Face);
            }
        );

    /// <summary>A thick frame with a title band and a window.</summary>
    public static Sprite Cell(Ramp ramp, Shade window) =>
        Drawn(
            (ramp, window),
            (pen, box) =>
            {
                var cell = box.Rounded(Sizes.CellRadius);
                pen.Shadow(cell);
                var face = pen.Slab(cell, ramp.Edge, Sizes.Outline, ramp.Lip, 16, ramp.Face with { End = 0.3f });
                pen.Fill(face.Cut(34, 9, 34).TopPart(12), Color.White.WithAlpha(0.35f));
                var pane = face.Cut(16, CellBand, 16, 16).Rounded(Sizes.WellRadius + 4);
                pen.Fill(pane.Inset(-4), ramp.Lip);
                pen.Fill(pane, window);
            },
            ShadowRoom
        );

    /// <summary>A flat patch with round corners. In white it can be tinted to any colour.</summary>
    public static Sprite Patch(Shade shade, float radius = Sizes.WellRadius) =>
        Drawn((shade, radius), (pen, box) => pen.Fill(box.Rounded(radius), shade));

    /// <summary>A sand patch with a stitched border, which holds a tray's items.</summary>
    public static Sprite Tray() =>
        Drawn(
            "",
            (pen, box) =>
            {
                var tray = box.Rounded(Sizes.CardRadius).Inset(2);
                pen.Fill(tray, Palette.Sand);
                pen.Stitch(tray, Palette.Tan);
            }
        );

    /// <summary>A stitched hill across the foot of the screen, which buttons stand on.</summary>
    public static Sprite Dock(Ramp ramp) =>
        Drawn(
            ramp,
            (pen, box) =>
            {
                pen.Outlined(Hill(0), new Shade(ramp.Base, ramp.Lip), ramp.Edge);
                pen.Stitch(Hill(Sizes.Gap), Thread);

                Figure Hill(float drop) =>
                    new(
                        $"M-20 {44 + drop} Q{box.Width / 2} {drop - 36} {box.Width + 20} {44 + drop} v{box.Height} H-20 Z"
                    );
            }
        );

    /// <summary>An outlined capsule, or a plate with corners of a radius.</summary>
    public static Sprite Pill(Shade face, Color edge, float radius = Sizes.Round) =>
        Drawn(
            (face, edge, radius),
            (pen, box) =>
            {
                var pill = box.Rounded(radius);
                pen.Shadow(pill, drop: 5, blur: 5);
                pen.Fill(pill, edge);
                pen.Fill(pill.Inset(MathF.Min(Sizes.Outline, box.Height / 12)), face);
            },
            ShadowRoom
        );

    /// <summary>A white capsule of a thickness, whose length may be animated.</summary>
    public static Sprite Capsule(float thickness) =>
        Fixed(
            thickness,
            new Box(0, 0, thickness + 2, thickness + 2, thickness / 2),
            (pen, box) => pen.Fill(box, Color.White),
            thickness / 2
        );

    /// <summary>The glossy filling of a bar, whose width may be animated.</summary>
    public static Sprite BarFill(Ramp ramp, float height) =>
        Fixed(
            (ramp, height),
            new Box(0, 0, 2 * height, height),
            (pen, box) =>
            {
                var fill = box.Rounded(Sizes.Round);
                pen.Fill(fill, ramp.Face with { End = 1 });
                var inset = box.Height * 0.3f;
                pen.Fill(
                    fill.Cut(inset, box.Height * 0.12f, inset).TopPart(box.Height * 0.26f),
                    Color.White.WithAlpha(0.45f)
                );
            },
            new Edges(height / 2, 0)
        );

    /// <summary>A tab that stands on a sheet. The selected one is taller, and opens into the sheet below it.</summary>
    public static Sprite Tab(Ramp ramp, bool isSelected = false) =>
        Drawn(
            (ramp, isSelected),
            (pen, box) =>
            {
                var tab = box.Cut(top: isSelected ? 0 : 22, bottom: -Sizes.Large).Rounded(36);
                using (pen.Clip(box.Cut(-2, -2, -2)))
                    pen.Fill(tab, Palette.Ink);
                using var above = pen.Clip(box.Cut(bottom: isSelected ? -Sizes.Outline - 3 : 0));
                pen.Fill(
                    tab.Inset(Sizes.Outline),
                    isSelected ? new Shade(Color.White, Palette.Cream, 0.6f) : ramp.Face
                );
                if (!ramp.IsPale)
                    pen.Fill(tab.Cut(26, 13, 26).TopPart(12), Color.White.WithAlpha(0.35f));
            },
            Sizes.Small
        );
}
