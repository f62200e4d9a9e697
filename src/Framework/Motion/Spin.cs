using Engine.Physics;

namespace Marnook.Utils;

/// <summary>Turns its object steadily about its own axes; with a rigid body, in the fixed steps.</summary>
public sealed class Spin : Component
{
    public Vector3 rotationsPerSecond = new(0, 0.1f, 0);

    private bool hasBody;

    protected override void OnStart() => hasBody = Object.Find<RigidBody>() is not null;

    protected override void OnUpdate()
    {
        if (!hasBody)
            Rotate();
    }

    protected override void OnFixedUpdate()
    {
        if (hasBody)
            Rotate();
    }

    private void Rotate() => Object.Turn(rotationsPerSecond * 360 * Clock.Delta);
}
