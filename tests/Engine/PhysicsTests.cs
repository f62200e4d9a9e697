/*
 * Places colliders in a small world and checks what rays hit, which contacts are reported and
 * where a thrown body comes to rest. Ray tests query the world directly after placing things,
 * while trigger and body tests need the host to step before events or movement appear. Two of the
 * checks count allocated bytes or events, so repeated work shows up as well.
 */
using Engine.Physics;

namespace Tests.EngineTests;

public class PhysicsTests : GameTestBase
{
    private static readonly Ray Forward = new(Vector3.Zero, Vector3.UnitZ);

    [GameFact]
    public void ARayFindsTheNearestColliderThatItMayHit()
    {
        var shoe = Layers.Named("Shoe");
        var trigger = Spawn(new BoxCollider(Vector3.One) { IsTrigger = true }).At(0, 0, 3);
        var ball = Spawn(new SphereCollider(1)).At(0, 0, 8).Scaled(2);
        var box = Spawn(new BoxCollider(new Vector3(4, 1, 1))).At(0, 0, 20).Turned(0, 90, 0).OnLayer(shoe);
        // The ray starts inside this box, which must not count as a hit.
        Spawn(new BoxCollider(Vector3.One)).Named("Around the origin");

        Assert.Same(trigger, Rays.Cast(Forward)?.Collider);
        // Scaled by 2, the ball has radius 2, so its near side is at 8 - 2 = 6.
        Assert.Equal(6, Rays.Cast(Forward, ignoreTriggers: true)!.Value.Distance, 3);
        // Turned by 90 degrees, the box is 4 long along the ray and starts at 20 - 2 = 18, beyond
        // a reach of 17 but within 19.
        Assert.Null(Rays.Cast(Forward, 17, shoe));
        var hit = Rays.Cast(Forward, 19, shoe)!.Value;
        Assert.Equal(18, hit.Point.Z, 3);
        Assert.Equal(-1, hit.Normal.Z, 3);

        ball.Enabled = false;
        Assert.Same(box, Rays.Cast(Forward, ignoreTriggers: true)?.Collider);
        box.Object.LocalScale = Vector3.Zero;
        Assert.Null(Rays.Cast(Forward, ignoreTriggers: true));
    }

    [GameFact]
    public void AMeshIsHitFromTheFrontWithoutCracksOrGarbage()
    {
        Spawn(new MeshCollider(TestMeshes.Sheet(new Rect(-1, -1, 2, 2), Rect.Unit, cells: 20))).At(0, 0, 10).Scaled(2);
        Assert.Null(Rays.Cast(new Ray(new Vector3(0, 0, 20), -Vector3.UnitZ)));
        Assert.Null(Rays.Cast(new Ray(new Vector3(2.1f, 0, 0), Vector3.UnitZ)));
        Assert.Equal(-Vector3.UnitZ, Rays.Cast(Forward)?.Normal);

        var (hits, before) = (0, GC.GetAllocatedBytesForCurrentThread());
        for (var i = 0; i < 41 * 41; i++)
        {
            // Cells are 0.2 wide after scaling and rays 0.1 apart, so many rays strike corners and
            // shared edges, the outer border included, where a crack would let them through.
            var origin = new Vector3(i % 41 - 20, i / 41 - 20, 0) / 10;
            hits += Rays.Cast(new Ray(origin, Vector3.UnitZ))?.Distance is > 9.99f and < 10.01f ? 1 : 0;
        }
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(41 * 41, hits);
    }

    [GameFact]
    public void ATriggerReportsEachVisitOnce()
    {
        List<string> events = [];
        var trigger = Spawn(new BoxCollider(Vector3.One) { IsTrigger = true });
        var piece = Spawn(new BoxCollider(Vector3.One)).At(5, 0, 0).Named("Piece");
        trigger.Entered += other => events.Add($"{other.Object.Name} in");
        trigger.Exited += other => events.Add($"{other.Object.Name} out");

        // The unit boxes overlap while their centres are less than 1 apart: 0.9 enters, 0 stays
        // in, 1.1 leaves and the last 0 enters again.
        foreach (var x in new[] { 5, 0.9f, 0, 1.1f, 0 })
        {
            piece.At(x, 0, 0);
            Host.Step();
        }
        Assert.Equal(["Piece in", "Piece out", "Piece in"], events);
    }

    [GameFact]
    public void AThrownBodyPassesATriggerAndRestsOnAThinFloor()
    {
        // The top is at height 0, so the hull, half a unit tall below its centre, rests at 0.5.
        var floor = Spawn(new BoxCollider(new Vector3(9, 0.01f, 9), new Vector3(0, -0.005f, 0)));
        var gate = Spawn(new BoxCollider(Vector3.One) { IsTrigger = true }).At(0, 3, 0);
        var body = Spawn(new RigidBody { IsKinematic = true }).At(0, 6, 0);
        body.Holding(new SceneObject("Hull").With(new BoxCollider(Vector3.One)));
        var (entered, landings) = (new List<Collider>(), 0);
        body.Entered += entered.Add;
        // Counts contacts with the floor, so lying on it for the remaining frames must not add to
        // the one landing.
        floor.Struck += _ => landings++;

        Host.Run(1);
        Assert.Equal(6, body.Object.Position.Y);
        body.IsKinematic = false;
        body.Push(-30 * Vector3.UnitY);
        Host.Run(1);

        Assert.Equal(0.5f, body.Object.Position.Y, 3);
        Assert.Equal((Vector3.Zero, 1), (body.Velocity, landings));
        Assert.Equal([gate], entered);
    }
}
