/*
 * Checks the shape builders, the simplifier, the occlusion pass and the model writer by properties
 * that can be worked out by hand, not by stored meshes. Solids are measured for volume and facing,
 * a simplified torus for its triangle budget and for holes, and a floor for the shade under a
 * ball. The last test writes a node tree to disk and compares what is read back with what went in.
 */
using Bake.Geometry;
using Engine.Models;

namespace Tests.BakeTests;

public class GeometryTests
{
    /// <summary>
    /// The expected volumes come from the plain formulas, so a new row needs its own: the sphere is
    /// 4π/3 = 4.19, the torus 2π² × 2 × 1² = 39.48, and the capsule a sphere plus a cylinder, 4.19
    /// + 6.28 = 10.47. The mirrored row is two spheres, 8.38, because the mirror image is added to
    /// the shape.
    /// </summary>
    private static readonly Dictionary<string, (Shape Shape, float Volume)> Solids = new()
    {
        ["sphere"] = (Shapes.Sphere(1, sides: 48), 4.19f),
        ["boxy ellipsoid"] = (Shapes.Ellipsoid(1, 2, 1, exponent: 4, sides: 48), 12.96f),
        ["capsule"] = (Shapes.Capsule(Vector3.Zero, new(0, 0, 2), 1, sides: 48), 10.47f),
        ["torus"] = (Shapes.Torus(2, 1, 48, 32), 39.48f),
        ["cylinder"] = (Shapes.Cylinder(1, 2, sides: 48), 6.28f),
        ["box"] = (Shapes.RoundedBox(1, 2, 3, 0.05f, cell: 0.5f), 6),
        ["extrusion"] = (Shapes.Extrude(Outline.RoundedRectangle(2, 3, 0.2f), 1, 0.05f), 5.96f),
        ["tube"] = (Shapes.Tube([Vector3.Zero, new(0, 5, 0), new(0, 10, 0)], 0.5f, sides: 48), 8.3f),
        ["mirrored"] = (Shapes.Sphere(1, sides: 48).Moved(2, 0, 0).MirroredInX(), 8.38f),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsEncloseTheirVolumeAndFaceOutwards(string name)
    {
        var (shape, expected) = Solids[name];
        // Sums the signed volumes of the tetrahedra between the origin and each triangle. Dividing
        // by 6 counts on FaceNormal being the raw cross product, not a unit vector. An
        // inward-facing surface would give a negative sum.
        var volume = shape.Triangles.Sum(t =>
            Vector3.Dot(shape.Vertices[t.A].Position, shape.FaceNormal(t.A, t.B, t.C)) / 6
        );

        Assert.InRange(volume, expected * 0.97f, expected * 1.03f);
        Assert.All(
            shape.Triangles,
            t => Assert.True(Vector3.Dot(shape.Vertices[t.A].Normal, shape.FaceNormal(t.A, t.B, t.C)) > 0)
        );
    }

    [Fact]
    public void ASimplifiedSolidFitsItsBudgetAndStaysClosed()
    {
        // The 2 beside the torus halves its share of the budget, 2000 / 2 = 1000, which is the
        // upper limit asserted below.
        var ring = Simplifier.Fit([(Shapes.Torus(2, 1, 96, 48), 2)], triangles: 2000)[0];
        var welds = ring.Welds();
        // Edges keep their direction and are joined by welded vertex, so seams where vertices are
        // doubled do not count as gaps. In a closed surface the neighbouring triangle runs along
        // the same edge the other way.
        var edges = ring
            .Triangles.SelectMany(t => new[] { (t.A, t.B), (t.B, t.C), (t.C, t.A) })
            .Select(edge => (From: welds[edge.Item1], To: welds[edge.Item2]))
            .ToHashSet();

        Assert.InRange(ring.TriangleCount, 800, 1000);
        Assert.All(edges, edge => Assert.Contains((edge.To, edge.From), edges));
    }

    [Fact]
    public void OcclusionDarkensOnlyWhatIsCovered()
    {
        // Two by two cells make nine vertices, so index 4 is the middle, right under the ball, and
        // index 0 a far corner.
        var floor = new Node("Floor", Shapes.Floor(10, 10, 2, 2));
        new Node("Room").Holding(floor, new Node("Ball", Shapes.Sphere(0.5f)).At(0, 0.6f, 0)).Occluded();

        Assert.InRange(floor.Shape!.Vertices[4].Occlusion, 0.2f, 0.4f);
        Assert.Equal(1, floor.Shape.Vertices[0].Occlusion);
    }

    [Fact]
    public void AWrittenModelReadsBackTheSame()
    {
        var shape = Shapes.Sphere(1).Moved(0, 0, 3).Tinted(0x4080C0);
        var finish = new Finish("Brass", Color.Hex(0xFFD66E), Roughness: 0.2f, Metallic: 1);
        var ball = new Node("Ball", shape, finish).At(1, 2, 3).Turned(10, 20, 30).With("role", "toy");
        var path = Path.GetTempFileName();
        GlbWriter.Write(new Node("Root").Holding(ball, new Node("Shadow", shape, Finish.Shadow)), path);
        var model = Model.Read(path);
        // Deleted before the assertions, so nothing is left behind if one fails, and the last
        // assertion needs the file gone.
        File.Delete(path);

        var built = model.Build().Child("Ball")!;
        var renderer = built.Get<MeshRenderer>();
        Assert.Equal(shape.Indices, renderer.Mesh.Indices);
        Assert.Equal(shape.Vertices.Select(vertex => vertex.Position), renderer.Mesh.Positions);
        Assert.Equal(Color.Hex(0x4080C0).Pack(), renderer.Mesh.Colors![0]);
        Assert.Equal(
            (finish.Color.Pack(), 0.2f, 1f),
            (renderer.Material.Color.Pack(), renderer.Material.Roughness, renderer.Material.Metallic)
        );
        Assert.Equal(new Vector3(1, 2, 3), built.LocalPosition);
        // Compared with a tolerance because the file format keeps a rotation as a quaternion, and
        // the angles are worked out again from it.
        Assert.True(Vector3.Distance(new Vector3(10, 20, 30), built.LocalEuler) < 0.01f);
        Assert.Equal("toy", model["Ball"].Extras["role"]);
        Assert.True(model["Shadow"].Material is { Shading: Shading.Unlit, IsTransparent: true });
        Assert.Throws<ContentException>(() => Model.Read(path));
    }
}
