namespace Engine.Painting;

/// <summary>Lays paint into the enabled <see cref="PaintableTexture"/>s of its group, where a <see cref="PaintStroke"/> takes it.</summary>
public abstract partial class Painter(int group) : Component
{
    public int Group => group;

    /// <summary>The colour of the paint, which tints the tile. Only a colour map heeds it.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>In world units, whatever the object's scale.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>Stretches the radius across, up and along the brush's aim.</summary>
    public Vector3 Scale { get; set; } = Vector3.One;

    /// <summary>At 1 the paint covers at once; below, it builds up as the brush passes or lingers.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>From 0, which fades all the way from the centre, to 1, which has a crisp edge.</summary>
    public float Hardness { get; set; } = 1;

    /// <summary>A pattern repeated across the atlas. Without one, a map other than the colour's is wiped bare.</summary>
    public Texture? Tile { get; set; }

    /// <summary>An object whose local x scale magnifies the tile; at 1, or at 0, it is laid texel for texel.</summary>
    public SceneObject? TileScaleReference { get; set; }

    /// <summary>The narrower of its two radii across the aim, in world units.</summary>
    internal float Reach => Radius * MathF.Min(Scale.X, Scale.Y);

    /// <summary>How far from its centre it can paint, in radii.</summary>
    private protected abstract float Extent { get; }

    /// <summary>Starts a stroke that owes nothing to the one before.</summary>
    public abstract void BeginStroke();

    /// <summary>Paints the next piece of a stroke. Neighbours of the same shape work out their footprint only once.</summary>
    public static void Paint(ReadOnlySpan<Painter> painters, in StrokeStep step)
    {
        while (painters is [var leader, ..])
        {
            var count = 1;
            while (count < painters.Length && leader.HasShapeOf(painters[count]))
                count++;
            leader.Lead(painters[..count], step);
            painters = painters[count..];
        }
    }

    /// <summary>Paints a step for a team of painters of its own shape.</summary>
    private protected abstract void Lead(ReadOnlySpan<Painter> team, in StrokeStep step);

    private protected virtual bool HasShapeOf(Painter other) =>
        other.GetType() == GetType()
        && (other.Radius, other.Scale, other.Opacity, other.Hardness) == (Radius, Scale, Opacity, Hardness);

    /// <summary>A colour or a tile of its team is no longer what the stroke began with.</summary>
    private protected virtual void NotePaintChanged() { }

    /// <summary>Says how much paint each texel of a patch gets, and returns whether any gets some.</summary>
    private protected abstract bool Weigh(Patch patch, in Footprint footprint, Span<float> weights);

    /// <summary>Whether it changes the colours that its tile gives, with <see cref="Tint"/>.</summary>
    private protected virtual bool Tints => false;

    /// <summary>Changes the colours that a patch is about to get.</summary>
    private protected virtual void Tint(Patch patch, in Footprint footprint, Span<uint> paint) { }
}
