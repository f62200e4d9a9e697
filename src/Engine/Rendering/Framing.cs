namespace Engine.Rendering;

/// <summary>How to take the portrait of some meshes: the camera's angle, and how much of the picture they fill.</summary>
public sealed record Framing
{
    /// <summary>Degrees that the camera has gone round from -z towards +x.</summary>
    public float Yaw { get; init; } = 23;

    /// <summary>Degrees that the camera looks down.</summary>
    public float Pitch { get; init; } = 19;

    /// <summary>The vertical angle of view, in degrees.</summary>
    public float FieldOfView { get; init; } = 20;

    /// <summary>The share of the width or of the height, whichever is tighter, that the subject takes.</summary>
    public float Fill { get; init; } = 0.9f;

    public Color Background { get; init; } = Color.Clear;

    /// <summary>The viewpoint that centres some renderers, not counting their shadows.</summary>
    public Viewpoint Around(List<Renderer> renderers, float aspect)
    {
        var turn = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Space.Euler(Pitch, -Yaw, 0)));
        Vector3[] points = [.. renderers.SelectMany(Outline).Select(point => Vector3.Transform(point, turn))];
        var bounds = points is [] ? Bounds.Around(Vector3.Zero, Vector3.One) : Bounds.Of(points);
        var slope = MathF.Tan(FieldOfView * Scalar.Degree / 2) * new Vector2(aspect, 1) * Fill;

        // Each side of the view is a plane pushed in until it touches the subject.
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var point in points.DefaultIfEmpty(bounds.Min))
            (low, high) = (Vector2.Min(low, point.XY + slope * point.Z), Vector2.Max(high, point.XY - slope * point.Z));
        var depths = (low - high) / (2 * slope);
        var eye = ((low + high) / 2).WithZ(MathF.Min(depths.X, depths.Y));

        var far = MathF.Max(bounds.Max.Z - eye.Z, 1) * 4;
        return new Viewpoint(
            turn * Matrix4x4.CreateTranslation(-eye),
            Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Scalar.Degree, aspect, far / 200, far)
        );
    }

    private static IEnumerable<Vector3> Outline(Renderer renderer) =>
        renderer switch
        {
            MeshRenderer { Mesh.Kind: MeshKind.Shadow } => [],
            MeshRenderer { Mesh: var mesh } => mesh.Positions.Select(renderer.Object.PointToWorld),
            _ => [renderer.Bounds.Min, renderer.Bounds.Max],
        };
}
