namespace Engine.Rendering;

/// <summary>A place to look from and a lens. Depth runs from 0 at the near plane to 1 at the far one.</summary>
/// <param name="View">From the world to the eye's space, where z is forward.</param>
/// <param name="Projection">From the eye's space to the picture.</param>
public readonly record struct Viewpoint(Matrix4x4 View, Matrix4x4 Projection)
{
    /// <summary>Whether far things look smaller.</summary>
    public bool HasPerspective => Projection.M34 != 0;

    // A view may scale as well as turn, as a screen's does from the world to its pixels, so these are normalised.

    /// <summary>The world's direction that points right in the picture, of length 1.</summary>
    public Vector3 Right => Vector3.Normalize(new(View.M11, View.M21, View.M31));

    /// <summary>The world's direction that points up in the picture, of length 1.</summary>
    public Vector3 Up => Vector3.Normalize(new(View.M12, View.M22, View.M32));

    /// <summary>How far in front of the eye a point of the world lies.</summary>
    public float DepthOf(Vector3 point) => Vector3.Transform(point, View).Z;

    /// <summary>Whether any of a box may be in the picture.</summary>
    public bool Shows(Bounds bounds)
    {
        var clip = Matrix4x4.Transpose(View * Projection);
        var (center, extent) = (new Vector4(bounds.Center, 1), bounds.Size / 2);
        foreach (
            var plane in (ReadOnlySpan<Vector4>)
                [clip.W + clip.X, clip.W - clip.X, clip.W + clip.Y, clip.W - clip.Y, clip.Z, clip.W - clip.Z]
        )
        {
            if (Vector4.Dot(plane, center) + Vector3.Dot(Vector3.Abs(plane.AsVector3()), extent) < 0)
                return false;
        }
        return true;
    }
}
