/*
 * Checks how CanvasMesh maps a mesh's bounds onto its rectangle, there and back, and how Rotator
 * turns its object over time. The mesh tests lay the shared Card out on a canvas through Show,
 * while the rotator is spawned and run for two seconds.
 */
using Engine.UI;
using Tests.EngineTests;
using Veltrix;

namespace Tests.GameTests;

public class MeshGraphicTests : UITestBase
{
    // Its bounds run from (0, 0) to (2, 1); z is not drawn.
    private static readonly Mesh Card = new()
    {
        Positions = [new(0, 0, 5), new(2, 0, -3), new(2, 1, 0), new(0, 1, 0)],
        Normals = [.. Enumerable.Repeat(-Vector3.UnitZ, 4)],
        Indices = [0, 1, 2, 0, 2, 3],
    };

    [GameFact]
    public void AMeshIsStretchedOverItsRectangleAroundThePivot()
    {
        var graphic = new CanvasMesh { Mesh = Card, Color = Color.White.WithAlpha(0.5f) };
        var canvas = Show(Ui.Element("Mesh", graphic).Sized(100, 50));

        var drawn = canvas.Draw().Vertices.ToArray();
        // In a rectangle of 100 by 50 around Middle, mesh corner (0, 0) lands at (-50, -25) and
        // (2, 1) at (50, 25).
        Assert.Equal(
            [Middle + new Vector2(-50, -25), Middle + new Vector2(50, -25), Middle + new Vector2(50, 25)],
            drawn[..3].Select(vertex => vertex.Position.XY)
        );
        Assert.All(drawn, vertex => Assert.Equal(graphic.Color.Pack(), vertex.Color));
        AssertNear(new Vector2(50, 25), graphic.Object.PointToLocal(graphic.TransformVertex(new(2, 1, 7))).XY);

        graphic.Mesh = null;
        // A graphic without a mesh draws nothing and must not fail.
        Assert.Empty(canvas.Draw().Vertices.ToArray());
    }

    [GameFact]
    public void APointTurnedIntoTheWorldComesBackFlat()
    {
        var graphic = new CanvasMesh { Mesh = Card };
        Show(Ui.Element("Mesh", graphic).Sized(100, 50).Pivoted(new Vector2(0, 1)).Shifted(30, -40));
        graphic.Object.Turned(0, 0, 35).LocalScale = new Vector3(2, 0.5f, 1);

        // The point survives pivot, shift, turn and uneven scale, but its depth of 9 comes back as
        // 0.
        var back = graphic.InverseTransformVertex(graphic.TransformVertex(new(1.5f, 0.25f, 9)));
        Assert.Equal(new Vector3(1.5f, 0.25f, 0), back, (a, b) => Vector3.Distance(a, b) < 1e-3f);
    }

    [GameFact]
    public void ARotatorTurnsAboutItsOwnAxisAtItsSpeed()
    {
        var rotator = Spawn(new Rotator { rotateSpeed = 45, rotateAxis = Vector3.UnitX });
        rotator.Object.Turned(0, 90, 0);
        // At 45 degrees a second, two seconds make a quarter turn.
        Host.Run(2);

        // Facing +x, it tips forward about its own right-hand axis until it faces down.
        var (forward, right) = (Direction(Vector3.UnitZ), Direction(Vector3.UnitX));
        Assert.True(Vector3.Distance(-Vector3.UnitY, forward) < 1e-3f, $"{forward}");
        Assert.True(Vector3.Distance(-Vector3.UnitZ, right) < 1e-3f, $"{right}");

        Vector3 Direction(Vector3 axis) => Vector3.TransformNormal(axis, rotator.Object.ToWorld);
    }
}
