namespace Veltrix.Game;

/// <summary>A rectangle of the floor, marked by four objects: x from left to right, z from front to back.</summary>
public sealed class XZBounds
{
    public SceneObject? left;
    public SceneObject? right;
    public SceneObject? back;
    public SceneObject? front;

    public float Left => left?.Position.X ?? float.NegativeInfinity;
    public float Right => right?.Position.X ?? float.PositiveInfinity;
    public float Back => back?.Position.Z ?? float.PositiveInfinity;
    public float Front => front?.Position.Z ?? float.NegativeInfinity;
}
