namespace Bake.Geometry;

/// <summary>Bakes soft shadows into vertices.</summary>
public static class Occlusion
{
    private const float GoldenAngle = 137.50777f;
    private const float ShadowOpacity = 0.72f;

    public static readonly Color ShadowColor = Color.Hex(0x3D2B57);

    /// <summary>Shades every lit shape of a tree by the tree's own opaque shapes.</summary>
    public static Node Occluded(this Node root, float reach = 0.9f, int rays = 48)
    {
        var occluder = new Occluder(root.Solid());
        foreach (var (node, toModel) in root.Tree().Where(item => !item.Node.Finish.IsUnlit))
            node.Shape = node.Shape?.Occluded(occluder, reach, rays, toModel: toModel);
        return root;
    }

    /// <summary>A copy whose vertices know how much sky they see, from a point lifted off the surface.</summary>
    public static Shape Occluded(
        this Shape shape,
        Occluder occluder,
        float reach = 0.9f,
        int rays = 48,
        float lift = 0.012f,
        Matrix4x4? toModel = null
    )
    {
        var placed = toModel is { } matrix ? shape.Transformed(matrix) : shape;
        var directions = Hemisphere(rays);
        var result = Shape.Join(shape);
        Parallel.For(
            0,
            shape.Vertices.Count,
            i =>
            {
                var (position, normal, _) = placed.Vertices[i];
                var frame = Matrix4x4.CreateFromQuaternion(Space.Between(Vector3.UnitY, normal));
                var open = 0;
                foreach (var direction in directions)
                {
                    if (!occluder.Blocks(position + normal * lift, Vector3.TransformNormal(direction, frame), reach))
                        open++;
                }
                result.Vertices[i] = shape.Vertices[i] with { Occlusion = (float)open / rays };
            }
        );
        return result;
    }

    /// <summary>
    /// The soft shadow that a shape leaves on the floor at y = 0, to be drawn with <see cref="Finish.Shadow"/>.
    /// </summary>
    public static Shape ContactShadow(Shape caster, float margin = 0.7f, int columns = 28, int rows = 16)
    {
        var bounds = caster.Bounds;
        var center = bounds.Center with { Y = 0 };
        var half = bounds.Size / 2 + new Vector3(margin);
        var floor = Shapes.Floor(2 * half.X, 2 * half.Z, columns, rows).Moved(center);
        return floor
            .Occluded(new Occluder(caster), reach: 2 * margin, rays: 128, lift: -0.03f)
            .Blurred()
            .Select(vertex =>
            {
                var toEdge = half - Vector3.Abs(vertex.Position - center);
                var fade = Scalar.SmoothStep(0, margin, toEdge.X) * Scalar.SmoothStep(0, margin, toEdge.Z);
                var opacity = ShadowOpacity * (1 - vertex.Occlusion) * fade;
                return vertex with { Color = ShadowColor.WithAlpha(opacity), Occlusion = 1 };
            })
            .Where((a, b, c) => a.Color.A + b.Color.A + c.Color.A > 0.004f);
    }

    /// <summary>
    /// A copy with each vertex's occlusion averaged with its neighbours', which hides the grain of the rays.
    /// </summary>
    public static Shape Blurred(this Shape shape)
    {
        var welds = shape.Welds();
        var sums = new Vector2[shape.Vertices.Count];
        foreach (var (a, b, c) in shape.Triangles)
        {
            var total = shape.Vertices[a].Occlusion + shape.Vertices[b].Occlusion + shape.Vertices[c].Occlusion;
            foreach (var corner in (ReadOnlySpan<int>)[a, b, c])
                sums[welds[corner]] += new Vector2(total, 3);
        }
        var result = Shape.Join(shape);
        for (var i = 0; i < sums.Length; i++)
        {
            if (sums[welds[i]] is { Y: > 0 } sum)
                result.Vertices[i] = shape.Vertices[i] with { Occlusion = sum.X / sum.Y };
        }
        return result;
    }

    // A sunflower spiral on the disc, raised onto the dome, is spread as the cosine.
    private static Vector3[] Hemisphere(int rays) =>
        [
            .. Enumerable
                .Range(0, rays)
                .Select(i => Outline.Direction(i * GoldenAngle) * MathF.Sqrt((i + 0.5f) / rays))
                .Select(point => new Vector3(point.X, MathF.Sqrt(1 - point.LengthSquared()), point.Y)),
        ];
}
