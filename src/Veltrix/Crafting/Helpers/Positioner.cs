/*
 * Every frame places its object at the target's position plus an offset that does not turn with
 * the target; without a target, the object stays put.
 */
namespace Veltrix;

/// <summary>Keeps its object at an offset from another.</summary>
public sealed class Positioner : Component
{
    public SceneObject? target;
    public Vector3 offset;
    public Vector3 rotOffset;
    public bool applyRotation;

    protected override void OnUpdate()
    {
        if (!target.Exists())
            return;

        Object.Position = target.Position + offset;
        if (applyRotation)
            Object.Euler = target.Euler + rotOffset;
    }
}
