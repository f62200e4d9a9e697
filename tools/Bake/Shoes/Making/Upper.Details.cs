using Bake.Geometry;

namespace Bake.Shoes;

// What is added to an upper once it is sewn.
public sealed partial class Upper
{
    /// <summary>A padded roll along an edge of the opening; its inner side is lining.</summary>
    public Upper Collar(Coat coat, Spot[] edge, float radius)
    {
        var path = last.Even(edge, 0.04f);
        AddHalf(coat, Roll.Along(path, radius, lift: -0.012f, fromDegrees: -75, toDegrees: 115));
        AddHalf(lining, Roll.Along(path, radius - 0.006f, lift: -0.012f, fromDegrees: 102, toDegrees: 270));
        return this;
    }

    /// <summary>A padded rib on the outside, along a path.</summary>
    public Upper Quilt(Coat coat, Spot[] path, float radius)
    {
        AddHalf(coat, Roll.Along(last.Even(path, 0.04f), radius, lift: -0.012f, fromDegrees: -100, toDegrees: 70));
        return this;
    }

    /// <summary>A thin cord that lies on the panels along a path.</summary>
    public Upper Piping(Coat coat, Spot[] path, float radius)
    {
        var even = last.Even(path, 0.04f);
        AddHalf(coat, Roll.Along(even, radius, even.Max(Height), fromDegrees: -130, toDegrees: 130));
        return this;
    }

    /// <summary>A row of stitches on a section's panel.</summary>
    public Upper Seam(Coat coat, Spot[] path) => Seam(coat, path, spot => spot.Lifted(Height(spot)));

    /// <summary>Punched holes, drawn as shadow so that they suit any paint.</summary>
    public Upper Holes(IEnumerable<Spot> spots, float radius, float opacity = 0.55f)
    {
        var hole = Shapes.Fill(Outline.Circle(radius, 10)).Tinted(Occlusion.ShadowColor.WithAlpha(opacity));
        return Studs(Coat.Shadow, spots, hole.Moved(0, 0, -0.006f));
    }

    /// <summary>Copies of a shape, which faces -z, on both sides of the shoe.</summary>
    public Upper Studs(Coat coat, IEnumerable<Spot> spots, Shape stud)
    {
        piece.AddHalf(coat, Shape.Join(spots.Select(spot => last.Wear(spot, stud, Height(spot)))));
        return this;
    }

    /// <summary>The ribbon at the heel by which the shoe is pulled on; its foot is at a height.</summary>
    public Upper HeelLoop(Coat coat, float y, float height = 0.46f)
    {
        var foot = last.Edge(Region.Below(y))[0];
        var loop = Spline.Near(20, Outline.Parse("-.02,-.12 -.07,.1 -.15,.7 -.1,1.06 .08,1.06 .1,.6 .03,.25"));
        var path = loop.Select(point => new Vector3(foot.Position.X - 0.03f + point.X, y + point.Y * height, 0));
        piece.Add(coat, last.Bend(Shapes.Ribbon([.. path], 0.16f, 0.04f, Vector3.UnitY, sides: 10)));
        return this;
    }

    private Upper Seam(Coat coat, Spot[] path, Func<Spot, Vertex> surface)
    {
        piece.AddStitches(coat, last.Bend(Stitches.Along([.. last.Even(path, Stitches.Pitch).Select(surface)])));
        return this;
    }
}
