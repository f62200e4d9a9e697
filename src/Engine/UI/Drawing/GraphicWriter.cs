namespace Engine.UI;

/// <summary>Walks a canvas and takes each <see cref="Graphic"/>'s triangles into a <see cref="DrawList"/>.</summary>
public sealed class GraphicWriter
{
    // How far a graphic may reach outside its rectangle, as shadows do, and still be drawn when that is out of sight.
    private const float Reach = 128;

    // The share of the screen from which a rectangle of plain colour is drawn in a batch of its own. A software
    // renderer reads a texture at each pixel that it fills, which over such an area costs more than another batch.
    private const float WidePlainShare = 1 / 8f;

    private readonly DrawList list = new();
    private Canvas canvas = null!;
    private Matrix4x4 fromWorld;
    private Matrix4x4 transform;
    private Rect clip;
    private float opacity;

    /// <summary>Real pixels for each design pixel of an unscaled graphic.</summary>
    internal float Density { get; private set; }

    /// <summary>Whether the current graphic is upright and unscaled, so that its texels can meet real pixels.</summary>
    internal bool CanSnap { get; private set; }

    /// <summary>By how much to enlarge the art of the current graphic; in steps, so that a pulse reuses it.</summary>
    internal float Zoom { get; private set; }

    /// <summary>Whether the triangles being written need no blending.</summary>
    internal bool IsOpaque { get; private set; }

    private static ReadOnlySpan<int> QuadCorners => [0, 1, 2, 0, 2, 3];

    /// <summary>Writes a rectangle that shows a part of a texture.</summary>
    public void Quad(Texture texture, Rect rect, Rect uv, Color color) => Quad(texture, rect, uv, color, color);

    /// <summary>Writes a rectangle whose tint blends from its bottom to its top.</summary>
    public void Quad(Texture texture, Rect rect, Rect uv, Color bottom, Color top)
    {
        var (low, high) = (Pack(bottom), Pack(top));
        var first = Add(rect.Min, uv.Min, low);
        Add(new Vector2(rect.X, rect.Max.Y), new Vector2(uv.X, uv.Max.Y), high);
        Add(rect.Max, uv.Max, high);
        Add(new Vector2(rect.Max.X, rect.Y), new Vector2(uv.Max.X, uv.Y), low);
        list.Add(texture, clip, IsOpaque, first, QuadCorners);
    }

    /// <summary>
    /// Whether a rectangle of the current graphic covers enough of the screen to be worth a batch of its own when it
    /// is of plain colour.
    /// </summary>
    internal bool IsWide(Rect rect) =>
        canvas.Space != CanvasSpace.World
        && new Bounds(rect.Min.WithZ(), rect.Max.WithZ()).Transform(transform) is var bounds
        && Rect.Between(bounds.Min.XY, bounds.Max.XY).Intersect(clip) is { IsEmpty: false } shown
        && shown.Width * shown.Height >= WidePlainShare * Screen.Width * Screen.Height;

    /// <summary>Writes a rectangle of plain colour, blending from its bottom to its top, in a batch of its own.</summary>
    internal void Plain(Rect rect, Color bottom, Color top)
    {
        var (white, (low, high)) = (VectorSprite.White, (Pack(bottom), Pack(top)));
        var uv = white.Region.Center;
        var first = Add(rect.Min, uv, low);
        Add(new Vector2(rect.X, rect.Max.Y), uv, high);
        Add(rect.Max, uv, high);
        Add(new Vector2(rect.Max.X, rect.Y), uv, low);
        list.Add(white.Texture, clip, IsOpaque, first, QuadCorners, isPlain: true);
    }

    /// <summary>Writes triangles, three indices to each. Without a texture they are plain colour.</summary>
    public void Triangles(
        Texture? texture,
        ReadOnlySpan<Vector2> points,
        ReadOnlySpan<Vector2> uvs,
        ReadOnlySpan<int> indices,
        Color color
    )
    {
        var (first, packed) = (list.Vertices.Length, Pack(color));
        for (var i = 0; i < points.Length; i++)
            Add(points[i], texture is null ? VectorSprite.White.Region.Center : uvs[i], packed);
        list.Add(texture ?? VectorSprite.White.Texture, clip, IsOpaque, first, indices);
    }

    /// <summary>The nearest point of the graphic's space that is a corner of real pixels.</summary>
    internal Vector2 Snap(Vector2 point)
    {
        if (!CanSnap)
            return point;
        // The bias keeps a point that lies between two pixels from flickering with the last bits of a matrix.
        const float bias = 0.01f;
        var origin = transform.Translation.XY;
        return Vector2.Round((point + origin) * Density + new Vector2(bias)) / Density - origin;
    }

    /// <summary>
    /// Notes that the current graphic hides its rectangle, which may spare drawing everything so far.
    /// </summary>
    internal void Cover(UIRect rect)
    {
        IsOpaque = opacity >= 1;
        var covered = rect.BoundsUnder(transform).Grow(0.5f).Intersect(clip);
        if (IsOpaque && CanSnap && covered == Screen.Rect)
            list.Clear(coversScreen: true);
    }

    internal DrawList Write(Canvas source)
    {
        canvas = source;
        var isInWorld = canvas.Space == CanvasSpace.World;
        fromWorld = isInWorld ? Matrix4x4.Identity : canvas.WorldToScreen;
        Density = Screen.Density * canvas.Detail;
        list.Clear();
        Atlas.IsGathering = true;
        try
        {
            Visit(canvas.Object, Screen.Rect, 1);
        }
        finally
        {
            Atlas.IsGathering = false;
            Atlas.Finish();
        }
        return list;
    }

    private void Visit(SceneObject item, Rect visible, float alpha)
    {
        if (item.Find<CanvasGroup>() is { Enabled: true } group)
            alpha *= group.Alpha;
        if (alpha <= 0 || item.LocalScale.X == 0 || item.LocalScale.Y == 0)
            return;
        item.Placer?.Settle();

        var isOnScreen = canvas.Space != CanvasSpace.World;
        for (var i = 0; i < item.Components.Count; i++)
        {
            if (item.Components[i] is Graphic { IsRunning: true, Alpha: > 0 } graphic)
                Write(graphic, visible, alpha);
            else if (isOnScreen && item.Components[i] is Renderer { IsRunning: true } renderer)
                list.Add(renderer, visible, alpha);
        }

        if (isOnScreen && item.Find<Mask>() is { Enabled: true })
            visible = visible.Intersect(item.UIRect.BoundsUnder(item.ToWorld * fromWorld));
        for (var i = 0; i < item.Children.Count && !visible.IsEmpty; i++)
        {
            if (item.Children[i] is { Active: true } child && child.Find<Canvas>() is null)
                Visit(child, visible, alpha);
        }
    }

    private void Write(Graphic graphic, Rect visible, float alpha)
    {
        var rect = graphic.UIRect;
        (transform, clip, opacity) = (graphic.Object.ToWorld * fromWorld, visible, alpha);
        (IsOpaque, CanSnap, Zoom) = (false, false, 1);
        if (canvas.Space != CanvasSpace.World)
        {
            if (rect.BoundsUnder(transform).Grow(Reach).Intersect(clip).IsEmpty)
                return;
            transform.Z = Vector4.Zero;
            (transform.M13, transform.M23, transform.M43) = (0, 0, 0);
            var axes = new Vector4(transform.M11, transform.M12, transform.M21, transform.M22);
            CanSnap = Vector4.Distance(axes, new Vector4(1, 0, 0, 1)) < 1e-3f;
            var scale = transform.X.Length();
            Zoom =
                scale > 2.4f ? 3
                : scale > 1.3f ? 2
                : 1;
        }
        graphic.Draw(this, rect.Local);
    }

    private uint Pack(Color color) => color.WithAlpha(color.A * opacity).Pack();

    private int Add(Vector2 point, Vector2 uv, uint color) =>
        list.Add(new UIVertex(Vector3.Transform(point.WithZ(), transform), uv, color));
}
