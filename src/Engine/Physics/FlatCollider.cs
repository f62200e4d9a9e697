namespace Engine.Physics;

/// <summary>A rectangle in its object's x-y plane that is found by a point, whatever the depth. Rays ignore it.</summary>
public sealed class FlatCollider(Rect area) : Component
{
    private static readonly Roster<FlatCollider> All = new();

    /// <summary>The first running one, on some layers, that covers a point of the world's x-y plane.</summary>
    public static FlatCollider? At(Vector2 point, Layers layers)
    {
        foreach (var collider in All)
        {
            if (collider.Object.Layer.Overlaps(layers) && collider.Covers(point))
                return collider;
        }
        return null;
    }

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);

    private bool Covers(Vector2 point) => area.Contains(Object.PointToLocal(point.WithZ(Object.Position.Z)).XY);
}
