/*
 * Measures painting speed on a square canvas made for the purpose, with one painter for each of
 * three textures. A single dab is painted first to count the texels it really covers; then whole
 * rounds of dabs are timed for about a second, and the median round gives the speed. Painters and
 * textures are paired by group number, both counted up from FirstGroup in the order of Maps.
 */
using System.Diagnostics;
using Engine.Painting;

namespace Playtest.Bench;

/// <summary>Measures how fast one thread paints: fresh, soft-edged dabs of leather along a figure of eight, as from a quick hand.</summary>
public static class DabBenchmark
{
    private const int TexelsInADab = 30_000;
    private const int DabsInARound = 100;

    // Well clear of the game's own paint groups.
    private const int FirstGroup = 100;

    private static readonly TimeSpan Duration = TimeSpan.FromSeconds(1);
    private static readonly (PaintMap Map, string Tile)[] Maps =
    [
        (PaintMap.Albedo, "Tiles/LeatherAlbedo"),
        (PaintMap.Metallic, "Tiles/LeatherMetallic"),
        (PaintMap.Normal, "Tiles/LeatherNormal"),
    ];

    /// <summary>Texels written in a second, summed over the three textures, in the median round. The tiles must be registered.</summary>
    public static double TexelsPerSecond()
    {
        var canvas = World.Add(BuildCanvas());
        Painter[] painters = [.. Maps.Select((map, i) => BuildPainter(map.Tile, FirstGroup + i))];
        Dab(painters, Vector2.Zero);
        // Counted after exactly one dab on a fresh canvas, as later dabs would add to the painted
        // area. Only one texture is read, and its count stands for all three.
        var texels = canvas.Get<PaintableTexture>().Current.Rows().ToArray().Count(texel => Color.Unpack(texel).A > 0);

        List<double> rounds = [];
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < Duration; )
            rounds.Add(TimeRound(painters));
        canvas.DestroyNow();
        // The median keeps a few slow rounds from swaying the result. At 30,000 texels a dab, a
        // round writes 30,000 * 3 * 100 = 9 million, so a median of 0.05 s would give 180 million
        // a second.
        return (double)texels * painters.Length * DabsInARound / rounds.Order().ElementAt(rounds.Count / 2);
    }

    private static double TimeRound(Painter[] painters)
    {
        var start = Stopwatch.GetTimestamp();
        // The path stays within 0.38 of the middle on each axis, which leaves 0.12 to the canvas's
        // edge. Dab 25, for example, falls at (0.38, 0).
        for (var i = 0; i < DabsInARound; i++)
            Dab(
                painters,
                0.38f
                    * new Vector2(MathF.Sin(i * MathF.Tau / DabsInARound), MathF.Sin(2 * i * MathF.Tau / DabsInARound))
            );
        return Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    private static void Dab(Painter[] painters, Vector2 point)
    {
        // A new stroke for every dab makes each one paint afresh, and the step starts and ends at
        // the same point.
        foreach (var painter in painters)
            painter.BeginStroke();
        Painter.Paint(painters, new StrokeStep(point.WithZ(), point.WithZ(), Quaternion.Identity, Clock.FixedStep));
    }

    /// <summary>
    /// The radius is that of a circle of 30,000 texels, about 98, divided by the atlas size because
    /// the canvas is 1 wide.
    /// </summary>
    private static SpherePainter BuildPainter(string tile, int group) =>
        new(group)
        {
            Radius = MathF.Sqrt(TexelsInADab / MathF.PI) / PaintAtlas.UsualSize,
            Hardness = 0.7f,
            Tile = Assets.Get<Texture>(tile),
        };

    // A square of side 1 that fills the atlas.
    private static SceneObject BuildCanvas()
    {
        // The corners serve as texture coordinates as they are, and shifted by half as positions,
        // which centres the square on the origin.
        Vector2[] corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
        var mesh = new Mesh
        {
            Positions = [.. corners.Select(corner => (corner - new Vector2(0.5f)).WithZ())],
            Normals = [.. corners.Select(_ => -Vector3.UnitZ)],
            Uvs = corners,
            Indices = [0, 1, 2, 0, 2, 3],
        };
        return new SceneObject("Benchmark canvas")
            .With(new Paintable(new PaintAtlas([mesh], Vector3.UnitZ), mesh))
            .With([.. Maps.Select((map, i) => new PaintableTexture(map.Map, FirstGroup + i))]);
    }
}
