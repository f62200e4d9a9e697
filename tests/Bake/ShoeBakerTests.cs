/*
 * Bakes a small shoe with a figurine into a temporary folder and looks at the files that come out.
 * Toy builds the same model afresh for each bake, ShoeBaker writes a full and a light version of
 * it, and Read loads either one.
 */
using Bake.Geometry;
using Bake.Shoes;
using Engine.Models;

namespace Tests.BakeTests;

public sealed class ShoeBakerTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("veltrix-test-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void AFigurineKeepsItsBonesAndSharesTheAtlasWithItsLightVersion()
    {
        ShoeBaker.Write("Toy", Toy(), folder);
        var (full, light) = (Read("Toy.glb"), Read("Toy.light.glb"));
        var (head, lightHead) = (full["Neck"]["Fur"].Mesh!, light["Neck"]["Fur"].Mesh!);

        Assert.Equal(new Vector3(0, 1, 0), light["Neck"].Position);
        Assert.True(lightHead.TriangleCount < head.TriangleCount);
        // The light mesh may drop vertices but not move their texture coordinates, or it could not
        // share the full version's atlas.
        Assert.Subset(head.Uvs!.ToHashSet(), lightHead.Uvs!.ToHashSet());
        // Fur and body must have separate places in the atlas, or one would be painted over the
        // other.
        Assert.False(AreaOf(head).Overlaps(AreaOf(full["Upper"]["Body"].Mesh!)));

        static Bounds AreaOf(Mesh mesh) => Bounds.Of([.. mesh.Uvs!.Select(uv => uv.WithZ())]);
    }

    [Fact]
    public void BakingAgainGivesTheSameBytes()
    {
        Assert.Equal(Baked(), Baked());

        // Builds a new model each time, so an order or a number that differed between bakes would
        // show in the bytes.
        byte[] Baked()
        {
            ShoeBaker.Write("Toy", Toy(), folder);
            return File.ReadAllBytes(Path.Combine(folder, "Toy.glb"));
        }
    }

    private static ShoeModel Toy()
    {
        var shoe = new ShoeModel();
        var body = new Panel(shoe.Section("Body", Paint.Sky), Region.Everywhere, Lift: 0);
        new Upper(shoe.Piece("Upper"), new Last(Rings.Low), Region.Below(0.3f), Coat.Silver).Sew(body);
        // With 64 sides the head has triangles to spare for the light version to lose.
        var head = shoe.Section("Fur", Paint.Cocoa).On(Shapes.Sphere(0.5f, sides: 64));
        shoe.Figurine = new Node("Bear").Holding(new Node("Neck").At(0, 1, 0).Holding(head));
        return shoe;
    }

    private Model Read(string file) => Model.Read(Path.Combine(folder, file));
}
