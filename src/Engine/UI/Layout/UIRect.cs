namespace Engine.UI;

/// <summary>
/// The rectangle of a UI object, hung in its parent's by anchors or put there by the parent's
/// <see cref="Arrangement"/>. Layout happens when a size or position is read, so both are always current, and
/// moving the object moves the rectangle.
/// </summary>
public sealed partial class UIRect : Component, IPlacer
{
    private Rect? anchors;
    private Vector2 offset;

    /// <summary>
    /// The part of the parent it hangs from, in fractions: a point, or a span that it stretches over.
    /// </summary>
    public Rect Anchors
    {
        get => anchors ?? new Rect(0.5f, 0.5f, 0, 0);
        set => Change(ref anchors, value);
    }

    /// <summary>The point of it, in fractions, that is the object's origin: it turns and scales about it.</summary>
    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    /// <summary>How far the pivot is from where the anchors or the arrangement would put it.</summary>
    public Vector2 Offset
    {
        get => offset;
        set
        {
            offset = value;
            if (settledAt == Revision)
                Object.Place(home + offset);
        }
    }

    /// <summary>The width asked for, or null to fit its content. Stretched, it is added to the anchors' span.</summary>
    public float? Width
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>
    /// The height asked for, or null to fit its content. Stretched, it is added to the anchors' span.
    /// </summary>
    public float? Height
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The least size it takes when it fits its content.</summary>
    public Vector2 MinSize
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The greatest width it takes when it fits its content; text wraps or shrinks to it.</summary>
    public float MaxWidth
    {
        get;
        set => Change(ref field, value);
    } = float.PositiveInfinity;

    /// <summary>Its share of the room that is left along a row or column; with 0 it keeps its own size.</summary>
    public float Flex
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>
    /// Whether it hangs by its anchors even in an arrangement, and counts for nothing in its parent's size.
    /// </summary>
    public bool Floats
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>
    /// The size it has. Setting it sets <see cref="Width"/> and <see cref="Height"/> to give that size.
    /// </summary>
    public Vector2 Size
    {
        get => Local.Size;
        set
        {
            var span = Anchors.Size == Vector2.Zero ? Vector2.Zero : Anchors.Size * (Parent?.Size ?? Vector2.Zero);
            (Width, Height) = (value.X - span.X, value.Y - span.Y);
        }
    }

    /// <summary>The rectangle in its object's own space.</summary>
    public Rect Local
    {
        get
        {
            Settle();
            return Rect.Between(-Pivot * size, (Vector2.One - Pivot) * size);
        }
    }

    /// <summary>Its centre, in the world.</summary>
    public Vector3 WorldCenter => Object.PointToWorld(Local.Center.WithZ());

    /// <summary>The upright rectangle around it on the screen.</summary>
    public Rect ScreenRect => BoundsUnder(ToScreen);

    private Matrix4x4 ToScreen =>
        Object.FindAbove<Canvas>() is { } canvas ? Object.ToWorld * canvas.WorldToScreen : Object.ToWorld;

    /// <summary>A point of it, given in fractions (see <see cref="Anchor"/>), in the world.</summary>
    public Vector3 WorldPoint(Vector2 fraction) => Object.PointToWorld((Local.Min + fraction * Size).WithZ());

    /// <summary>Where a point of its own space is on the screen.</summary>
    public Vector2 LocalToScreen(Vector2 point) => Vector2.Transform(point, ToScreen);

    /// <summary>The point of its own space under a screen pixel; not a number while it is scaled to nothing.</summary>
    public Vector2 ScreenToLocal(Vector2 pixel) => Unproject(pixel, ToScreen);

    /// <summary>Whether a screen pixel lies on it.</summary>
    public bool Contains(Vector2 pixel) => Local.Contains(ScreenToLocal(pixel));

    /// <summary>Takes the offset to a value.</summary>
    public Tween SlideTo(Vector2 to, float seconds) => this.Tween(() => Offset, value => Offset = value, to, seconds);

    internal static Vector2 Unproject(Vector2 pixel, in Matrix4x4 m)
    {
        Matrix3x2.Invert(new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42), out var inverse);
        return Vector2.Transform(pixel, inverse);
    }

    internal Rect BoundsUnder(in Matrix4x4 matrix)
    {
        var local = Local;
        var bounds = new Bounds(local.Min.WithZ(), local.Max.WithZ()).Transform(matrix);
        return Rect.Between(bounds.Min.XY, bounds.Max.XY);
    }
}
