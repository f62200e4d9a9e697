/*
 * Holds the back and the veil of a shelf's niche against the outline of its arch, by how far they
 * reach past it and how much surface they have.
 */
using Bake.Geometry;
using Bake.Store;

namespace Tests.BakeTests;

public class StoreModelTests
{
    [Fact]
    public void ANichesBackFillsItsArchAndNeverShowsBesideTheFrame()
    {
        var shelf = Shelf.Build();
        var arch = Shelf.Arch();
        var frameRadius = Shelf.FrameRadius;

        foreach (var name in (string[])["Back", "Veil"])
        {
            var back = shelf.Children.Single(node => node.Name == name).Shape!;
            // The farthest vertex decides, so a single corner sticking out beyond the frame is
            // enough to fail.
            var outside = back.Vertices.Max(vertex => Outline.Distance(arch, vertex.Position.XY));
            var area = back.Triangles.Sum(t =>
                Vector3
                    .Cross(
                        back.Vertices[t.B].Position - back.Vertices[t.A].Position,
                        back.Vertices[t.C].Position - back.Vertices[t.A].Position
                    )
                    .Length() / 2
            );

            // Under the frame's tube on the outside, and all of the arch within.
            Assert.InRange(outside, 0, frameRadius / 2);
            // Less area than the arch would mean a gap; the extra tenth leaves room for the rim
            // hidden under the frame.
            Assert.InRange(area, AreaOf(arch), AreaOf(arch) * 1.1f);
        }
    }

    /// <summary>
    /// The shoelace formula: the remainder joins the last point to the first, and the absolute
    /// value makes the outline's direction irrelevant.
    /// </summary>
    private static float AreaOf(Vector2[] outline) =>
        MathF.Abs(outline.Select((point, i) => Cross(point, outline[(i + 1) % outline.Length])).Sum() / 2);

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
