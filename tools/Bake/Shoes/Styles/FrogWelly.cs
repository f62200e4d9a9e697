/*
 * Describes a rain boot with a frog-like critter in its opening. It sews two uppers on one last,
 * the body and the cuff, as separate pieces that overlap a little in height. Splash and raindrops
 * are panels of the body, and the cuff carries the collar and the heel loop.
 */
using static Bake.Shoes.Curves;

namespace Bake.Shoes;

/// <summary>A stout rain boot with raindrops, standing in a splash.</summary>
internal static class FrogWelly
{
    public static ShoeModel Describe()
    {
        var shoe = new ShoeModel { Triangles = ShoeModel.TrianglesUnderFigurine };
        var body = shoe.Section("Body", Paint.Lemon);
        var cuff = shoe.Section("Cuff", Paint.Cherry);
        var drops = shoe.Section("Drops", Paint.Sky);
        var splash = shoe.Section("Splash", Paint.Sky);
        var tread = shoe.Section("Tread", Paint.Cherry);
        var lining = Coat.Matte(0xFFF6E3);
        var last = new Last(Rings.Welly) { Spring = 0.15f, Drop = 0.07f };

        var sole = shoe.Piece("Sole");
        // The bump lifts the tread's floor from -0.3 to -0.2 around x = 1.2, which makes the arch.
        new Sole(last)
            .Layer(
                sole,
                new(tread, _ => 0.03f, x => -0.3f + 0.1f * Bump(1.2f, 0.3f, x))
                {
                    Notches = 13,
                    NotchSize = new(0.035f, 0.06f),
                }
            )
            .Footbed(sole, lining, 0.06f, margin: -0.06f);

        var line = Region.Below(1.55f);
        // Negative below a wavy line that runs between y = 0.215 and 0.325. The factor 0.85
        // offsets the wave's steep flanks, where the slope would be about 1.17 at z = 0, so that
        // the value stays close to a distance, as the rim and underlap widths expect.
        var waves = new Region(point =>
            0.85f * (point.Y - 0.27f - 0.055f * MathF.Cos(11 * (point.X + 0.45f * point.Z * (1.3f - point.X))))
        );
        var rain =
            Emblems.Drop.Placed(0.5f, 0.86f, -12)
            | Emblems.Drop.Placed(0.88f, 0.58f, -12)
            | Emblems.Drop.Placed(1.12f, 0.94f, -12);
        new Upper(shoe.Piece("Upper"), last, Region.Below(1.34f), lining).Sew(
            new(body, Region.Everywhere, 0) { IsStitched = false },
            new(splash, waves, 0.03f) { Puff = 0.015f, IsStitched = false },
            new(drops, rain, 0.025f)
            {
                Puff = 0.03f,
                PuffWidth = 0.07f,
                IsStitched = false,
            }
        );

        // Starts at 1.32 while the body ends at 1.34, so the cuff overlaps it by 0.02.
        var band = line & !Region.Below(1.32f);
        // An upper sees only its own panels, so the body's do not affect the cuff's heights or
        // cuts.
        var top = new Upper(shoe.Piece("Cuff"), last, band, lining);
        top.Sew(new Panel(cuff, band, 0.04f) { Puff = 0.02f })
            .Collar(cuff, last.Edge(line), 0.075f)
            .HeelLoop(cuff, 1.42f, height: 0.4f);
        return shoe.Seating(last, 0.72f, 1.58f).Seats(new Critter(0x7FD35A, 0xFFC93C, Ears.Eyes));
    }
}
