namespace Platform.Drawing;

/// <summary>A viewpoint as it is drawn into a picture of some height in pixels.</summary>
internal readonly struct Sight(Viewpoint viewpoint, int pixelsHigh)
{
    // The engine's depth runs from 0 to 1, and OpenGL's from -1 to 1.
    private static readonly Matrix4x4 ToGlDepth =
        Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    public readonly Viewpoint Viewpoint = viewpoint;
    public readonly Matrix4x4 ToClip = viewpoint.View * viewpoint.Projection * ToGlDepth;

    /// <summary>How many pixels one unit of the world spans at a point.</summary>
    public float PixelsPerUnitAt(Vector3 point) =>
        Viewpoint.Projection.M22 * pixelsHigh / 2 / MathF.Max(Vector4.Transform(point, ToClip).W, 1e-3f);

    /// <summary>How many pixels the rectangle round a box in the picture holds, in the picture or beyond it.</summary>
    public float PixelsRound(Bounds bounds)
    {
        var size = Covered(bounds).Size;
        var width = pixelsHigh * MathF.Abs(Viewpoint.Projection.M22 / Viewpoint.Projection.M11);
        return size.X * width * size.Y * pixelsHigh;
    }

    /// <summary>The part of the picture, in 0..1, that a box may cover.</summary>
    public Rect Covered(Bounds bounds)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < 8; i++)
        {
            var corner = Vector4.Transform(bounds.Min + bounds.Size * new Vector3(i & 1, i >> 1 & 1, i >> 2), ToClip);
            if (corner.W <= 0)
                return Rect.Unit;
            var point = (corner.AsVector2() / corner.W + Vector2.One) / 2;
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        return Rect.Between(min, max);
    }
}
