/*
 * Checks every baked shoe model, at its full, small and light detail, against what painting and
 * the shelves need. One test weighs triangle counts and parts of the three details against each
 * other. Another marks each section in a paint atlas and looks for foreign marks under its
 * triangles. The last stands the full model on a bench, lets rays decide which points are seen,
 * and dabs those through the running engine, one section at a time.
 */
using Engine.Painting;
using Engine.Physics;
using Marnook.Data;
using Veltrix.Data;
using Veltrix.Scene;

namespace Tests.SceneTests;

public class BakedShoeTests : GameTestBase
{
    /// <summary>
    /// Also the spacing of the rays that look for visible points, so a finer grid finds more
    /// targets as well as more dabs.
    /// </summary>
    private const float DabSpacing = 0.12f;
    private const float FingerRadius = 0.09f;

    private readonly PaletteColor red = new(new Color(1, 0, 0));

    [GameFact]
    public void EveryModelHasWhatTheStagesNeed()
    {
        StartEngine();
        var palette = ContentManager.GetLibrary<ColorLibrary>().Content;
        Assert.All(
            ModelAssets.Ids,
            id =>
            {
                var (full, small, light) = (BakedShoe.Full(id), BakedShoe.Small(id), BakedShoe.Light(id));
                Assert.InRange(full.Sections.Count, 4, 9);
                Assert.InRange(full.Pieces.Count, 3, 5);
                Assert.All(full.Sections, section => Assert.False(palette.FindById(section.ColorId)!.IsLocked));
                var fullTriangles = Triangles(full.Build(ModelAssets.Clay(), ModelAssets.PlainLaces()));
                var lightTriangles = Triangles(light.Build(ModelAssets.Clay()));
                var smallTriangles = Triangles(small.Build(ModelAssets.Clay(), ModelAssets.PlainLaces()));
                Assert.InRange(fullTriangles, 8_000, 32_000);
                Assert.InRange(lightTriangles, 3_000, 6_500);
                Assert.InRange(smallTriangles, lightTriangles, fullTriangles * 2 / 3);

                // On a shelf of the game's own window, fewer triangles of the same atlas stand in for the light ones.
                var shelfTriangles = Triangles(light.Build(ModelAssets.Clay()), pixelsAUnit: 50);
                // At 50 pixels a unit a coarser mesh must be chosen and at 100 not yet, so the
                // switch has to lie between them. A light model of 4,000 triangles may keep 2,000
                // to 3,000 here.
                Assert.InRange(shelfTriangles, 2_000, lightTriangles * 3 / 4);
                Assert.Equal(lightTriangles, Triangles(light.Build(ModelAssets.Clay()), pixelsAUnit: 100));
                // The full mesh gives the expected superset: the coarse mesh may drop texture
                // coordinates but not bring new ones, or paint laid out for the full model would
                // not fit it.
                Assert.Subset(full.Painted[0].Uvs!.ToHashSet(), light.Painted[0].At(50).Uvs!.ToHashSet());
                // Its eyelets and studs stay round.
                Assert.All(
                    light.Trim.Where(part => part.Material.Name == "Metal"),
                    part => Assert.Null(part.Mesh.Coarser)
                );
                Assert.InRange(full.Bounds.Min.Y, -0.01f, 0.01f);

                // The small model keeps all the thread and laces that are seen on the full one.
                Assert.Equal(full.Laces?.TriangleCount, small.Laces?.TriangleCount);
                Assert.Equal(Stitches(full), Stitches(small));
            }
        );

        static int Triangles(SceneObject model, float pixelsAUnit = float.PositiveInfinity) =>
            model.AllBelow<MeshRenderer>().Sum(part => part.Mesh.At(pixelsAUnit).TriangleCount);
        static List<int?> Stitches(BakedShoe shoe) =>
            [.. shoe.Sections.Select(section => section.Stitches?.TriangleCount)];
    }

    [GameFact]
    public void NoSectionShowsAnothersPaintAtEitherDetail()
    {
        StartEngine();
        Assert.All(
            ModelAssets.Ids,
            id =>
            {
                var shoe = BakedShoe.Full(id);
                // Each section is marked with its index in the full shoe, so the third gets
                // Color.Hex(2). Small and light sections find their mark by name and are looked up
                // in this same atlas.
                var atlas = shoe.Atlas(MarkOf);
                foreach (
                    var section in shoe
                        .Sections.Concat(BakedShoe.Small(id).Sections)
                        .Concat(BakedShoe.Light(id).Sections)
                )
                {
                    var seen = TexelsUnder(section.Mesh, atlas).Concat(TexelsUnder(section.Stitches, atlas));
                    // Exactly one distinct colour passes, so a section that yields no samples
                    // fails too.
                    Assert.Equal([MarkOf(section).Pack()], seen.Distinct());
                }

                Color MarkOf(BakedSection section) =>
                    Color.Hex((uint)shoe.Sections.Select(other => other.Name).ToList().IndexOf(section.Name));
            }
        );
    }

    [GameFact]
    public void EverySectionIsEasyToHitAndWhatIsSeenIsEnoughToPaint()
    {
        StartEngine();
        var smallest = ContentManager.GetLibrary<BrushLibrary>().BrushSizeData.MinBy(size => size.Radius)!;
        var painter = new SpherePainter(0)
        {
            Color = red.Color,
            Radius = smallest.Radius,
            Scale = smallest.Size,
        };
        var tip = Spawn(new BrushTip(), painter, red);
        Assert.All(
            ModelAssets.Ids,
            id =>
            {
                var model = OnTheBench(BakedShoe.Full(id));
                // ToList paints the sections now, while the model stands; a lazy query would run
                // after DestroyNow. The model must go before the next one comes, or its colliders
                // could catch that one's rays.
                var sections = model.Children.Select(section => PaintWhatIsSeen(section, tip)).ToList();
                model.DestroyNow();
                Assert.All(
                    sections,
                    section => Assert.True(section.EasyTargets >= 5 && section.Painted > 0.75f * section.Total)
                );
                // Weighted by size: 760 of 1,000 and 8,300 of 9,000 give 0.906 and pass. The cast
                // keeps the division from being a whole-number one.
                Assert.InRange(
                    (float)sections.Sum(section => section.Painted) / sections.Sum(section => section.Total),
                    0.9f,
                    1
                );
            }
        );
    }

    /// <summary>
    /// Samples the three corners and the centre of each triangle; a null mesh gives none. The atlas
    /// must be square, as its width scales both axes and is the row length: at width 1,024 the
    /// coordinate (0.5, 0.25) is texel (512, 256), index 262,656. A coordinate of 1 would already
    /// fall outside its row.
    /// </summary>
    private static IEnumerable<uint> TexelsUnder(Mesh? mesh, Texture atlas) =>
        (mesh?.Indices.Chunk(3) ?? [])
            .Select(corners => Array.ConvertAll(corners, corner => mesh!.Uvs![corner] * atlas.Width))
            .SelectMany(corners => corners.Append((corners[0] + corners[1] + corners[2]) / 3))
            .Select(texel => atlas.Rows()[(int)texel.Y * atlas.Width + (int)texel.X]);

    private static SceneObject OnTheBench(BakedShoe shoe)
    {
        var (position, rotation, scale) = shoe.PaintingPlacement;
        var atlas = new PaintAtlas(
            shoe.Sections.Select(section => section.Mesh),
            Quaternion.Inverse(rotation).Rotate(Vector3.UnitZ)
        );
        var model = new SceneObject("Shoe", shoe.Sections.Select(Section)) { LocalRotation = rotation };
        // The rays start at z = 0 and run towards positive Z, so the ten units move the shoe
        // further along their way.
        World.Add(model.At(position + Vector3.UnitZ * 10).Scaled(scale));
        return model;

        // Paint starts disabled because the sections share one atlas; PaintWhatIsSeen enables just
        // the section whose turn it is, so dabs near an edge leave its neighbours alone.
        SceneObject Section(BakedSection section) =>
            new SceneObject(section.Name).With(
                new Paintable(atlas, section.Mesh) { Enabled = false },
                new PaintableTexture(PaintMap.Albedo, 0).As(out var albedo),
                new ColorCounter { Texture = albedo },
                new MeshCollider(section.Mesh)
            );
    }

    private (string Name, int Painted, int Total, int EasyTargets) PaintWhatIsSeen(SceneObject section, BrushTip tip)
    {
        // Runs from -30 to 30, so from -3.6 to 3.6 on each axis, 3,721 points in all. Those whose
        // ray meets another section first, or nothing, are dropped.
        var steps = Enumerable.Range(-30, 61).Select(step => step * DabSpacing).ToArray();
        var seen = steps.SelectMany(x => steps.Select(y => new Vector3(x, y, 0))).Where(Hits).ToList();
        section.Get<Paintable>().Enabled = true;
        foreach (var point in seen)
        {
            tip.At(point).Lift();
            Host.Step();
        }
        section.Get<Paintable>().Enabled = false;

        Vector3[] finger = [Vector3.UnitX, Vector3.UnitY, -Vector3.UnitX, -Vector3.UnitY];
        var counter = section.Get<ColorCounter>();
        // A point is easy when rays 0.09 to its right, left, top and bottom meet the section too.
        // That is less than the grid spacing, so neighbouring grid points cannot answer for it.
        var easyTargets = seen.Count(point => finger.All(side => Hits(point + side * FingerRadius)));
        return (section.Name, counter.Count(red), counter.Total, easyTargets);

        bool Hits(Vector3 point) => Rays.Cast(new Ray(point, Vector3.UnitZ))?.Object == section;
    }
}
