namespace Engine.Rendering;

/// <summary>Shows a sprite in the world, centred in its object's xy plane.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : QuadRenderer
{
    private const float PixelsPerUnit = 100;

    /// <summary>What it shows; nothing when null.</summary>
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Multiplies the sprite.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Its size in its object's units; without one, a unit is 100 of the sprite's pixels.</summary>
    public Vector2? Size { get; set; }

    /// <summary>Whether it turns to the camera, whatever its object's rotation.</summary>
    public bool FacesCamera { get; set; }

    public override Bounds Bounds =>
        Bounds
            .Around(Vector3.Zero, FacesCamera ? new Vector3(ShownSize.Length()) : ShownSize.WithZ())
            .Transform(Object.ToWorld);

    private Vector2 ShownSize => Size ?? Sprite?.Size / PixelsPerUnit ?? Vector2.Zero;

    public override void AddQuads(List<Quad> quads, in Viewpoint viewpoint)
    {
        if (Sprite is null || Color.A <= 0)
            return;
        var (right, up) = (Object.ToWorld.X.AsVector3(), Object.ToWorld.Y.AsVector3());
        if (FacesCamera)
            (right, up) = (viewpoint.Right * right.Length(), viewpoint.Up * up.Length());
        quads.Add(new Quad(Sprite, Object.Position, right * ShownSize.X / 2, up * ShownSize.Y / 2, Color));
    }
}
