using Engine.UI;

namespace Veltrix;

/// <summary>
/// Draws a mesh, seen along z, stretched over its rectangle in its colour. The mesh must have some width and height.
/// </summary>
public sealed class CanvasMesh : Graphic
{
    private Vector2[] points = [];

    /// <summary>Nothing is drawn without one.</summary>
    public Mesh? Mesh { get; set; }

    /// <summary>Where a vertex of the mesh is drawn, in the world.</summary>
    public Vector3 TransformVertex(Vector3 vertex) =>
        Object.PointToWorld(ToRect(vertex.XY, Object.UIRect.Local).WithZ());

    /// <summary>The point of the mesh, with z at 0, that is drawn at a point of the world.</summary>
    public Vector3 InverseTransformVertex(Vector3 vertex)
    {
        var (rect, bounds) = (Object.UIRect.Local, Bounds);
        var fraction = (Object.PointToLocal(vertex).XY - rect.Min) / rect.Size;
        return (bounds.Min.XY + fraction * bounds.Size.XY).WithZ();
    }

    protected override void Draw(GraphicWriter writer, Rect rect)
    {
        if (Mesh is null)
            return;
        var positions = Mesh.Positions;
        if (points.Length != positions.Length)
            points = new Vector2[positions.Length];
        for (var i = 0; i < positions.Length; i++)
            points[i] = ToRect(positions[i].XY, rect);
        writer.Triangles(null, points, [], Mesh.Indices, Color);
    }

    private Bounds Bounds => Mesh?.Bounds ?? throw new InvalidOperationException($"{Object.Name} has no mesh to map.");

    private Vector2 ToRect(Vector2 point, Rect rect)
    {
        var bounds = Bounds;
        return rect.Min + (point - bounds.Min.XY) / bounds.Size.XY * rect.Size;
    }
}
