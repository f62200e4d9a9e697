namespace Bake.Geometry;

// Each of these returns a changed copy.
public sealed partial class Shape
{
    public Shape Moved(float x, float y, float z) => Moved(new Vector3(x, y, z));

    public Shape Moved(Vector3 offset) => Select(vertex => vertex with { Position = vertex.Position + offset });

    /// <summary>Turned about the origin, in degrees: z, then x, then y.</summary>
    public Shape Turned(float x, float y, float z) => Turned(Space.Euler(x, y, z));

    public Shape Turned(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    public Shape Scaled(float scale) => Scaled(scale, scale, scale);

    /// <summary>
    /// Scaled about the origin; a negative factor mirrors it. Texture coordinates keep up with the area.
    /// </summary>
    public Shape Scaled(float x, float y, float z)
    {
        var scaled = Transformed(Matrix4x4.CreateScale(x, y, z));
        var growth = MathF.Sqrt(scaled.Area / Area);
        return scaled.Select(vertex => vertex with { Uv = vertex.Uv * growth });
    }

    /// <summary>Moved to a point, with what was its y axis along a direction.</summary>
    public Shape Standing(Vector3 at, Vector3 up) => Turned(Space.Between(Vector3.UnitY, up)).Moved(at);

    public Shape Transformed(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        var shape = Select(vertex =>
            vertex with
            {
                Position = Vector3.Transform(vertex.Position, matrix),
                Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Normalized,
            }
        );
        if (matrix.GetDeterminant() < 0)
            shape.Indices.Reverse();
        return shape;
    }

    /// <summary>Bent, tapered or rippled by a smooth function of position; the normals follow.</summary>
    public Shape Warped(Func<Vector3, Vector3> warp)
    {
        const float step = 0.004f;
        return Select(vertex =>
        {
            var frame = Space.Between(Vector3.UnitZ, vertex.Normal);
            var (across, along) = (frame.Rotate(Vector3.UnitX) * step, frame.Rotate(Vector3.UnitY) * step);
            var at = vertex.Position;
            var normal = Vector3.Cross(warp(at + across) - warp(at - across), warp(at + along) - warp(at - along));
            return vertex with { Position = warp(at), Normal = (normal / (step * step)).Normalized };
        });
    }

    /// <summary>Inside out.</summary>
    public Shape Flipped()
    {
        var shape = Select(vertex => vertex with { Normal = -vertex.Normal });
        shape.Indices.Reverse();
        return shape;
    }

    /// <summary>Visible from both sides, for leaves and flags.</summary>
    public Shape TwoSided() => this + Flipped();

    /// <summary>Together with its mirror image across x = 0.</summary>
    public Shape MirroredInX() => Mirrored(Vector3.UnitX);

    /// <summary>Together with its mirror image across z = 0.</summary>
    public Shape MirroredInZ() => Mirrored(Vector3.UnitZ);

    /// <summary>The half at -z of a shape that has a ring of vertices in the plane z = 0.</summary>
    public Shape NearHalf() =>
        Where((a, b, c) => (a.Position + b.Position + c.Position).Z < 0)
            .Select(vertex => vertex with { Position = vertex.Position with { Z = MathF.Min(vertex.Position.Z, 0) } });

    /// <summary>Copies of it, evenly spread round the y axis.</summary>
    public Shape Ringed(int count) => Join(Enumerable.Range(0, count).Select(i => Turned(0, 360f * i / count, 0)));

    /// <summary>With its vertex colours multiplied by a colour written 0xRRGGBB.</summary>
    public Shape Tinted(uint rgb) => Tinted(Color.Hex(rgb));

    public Shape Tinted(Color color) => Tinted(_ => color);

    /// <summary>With its vertex colours multiplied by a colour that depends on the position.</summary>
    public Shape Tinted(Func<Vector3, Color> color) =>
        Select(vertex => vertex with { Color = vertex.Color * color(vertex.Position) });

    // Vertices in the mirror's plane are squared up to it, so that the halves meet without a crack or a crease.
    private Shape Mirrored(Vector3 axis)
    {
        var inPlane = Vector3.One - axis;
        var half = Select(vertex =>
            MathF.Abs(Vector3.Dot(vertex.Position, axis)) > 1e-3f
                ? vertex
                : vertex with
                {
                    Position = vertex.Position * inPlane,
                    Normal = (vertex.Normal * inPlane + vertex.Normal * 1e-3f).Normalized,
                }
        );
        return half + half.Transformed(Matrix4x4.CreateScale(inPlane - axis));
    }
}
