namespace Veltrix.Game;

/// <summary>An upright rectangle of the world, given by a marker on each side.</summary>
public sealed class XYBounds(SceneObject left, SceneObject right, SceneObject top, SceneObject bottom)
{
    public float Left => left.Position.X;
    public float Right => right.Position.X;
    public float Top => top.Position.Y;
    public float Bottom => bottom.Position.Y;

    public Vector3 Clamp(Vector3 point) =>
        new(Math.Clamp(point.X, Left, Right), Math.Clamp(point.Y, Bottom, Top), point.Z);
}
