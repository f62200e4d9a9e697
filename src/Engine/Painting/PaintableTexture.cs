namespace Engine.Painting;

/// <summary>One map of the <see cref="Paintable"/> on its object. While both are enabled, painters of its group write into it.</summary>
public sealed class PaintableTexture(PaintMap map, int group) : Component
{
    private PaintTexture? own;
    private PaintTexture? current;

    public PaintMap Map => map;
    public int Group => group;

    /// <summary>
    /// The texture that is painted and shown. Set another section's to share it; otherwise a bare one is made when first
    /// needed, and destroyed with this component.
    /// </summary>
    public PaintTexture Current
    {
        get => current ?? (Current = own = new PaintTexture(Paintable.Atlas.Size, map));
        set
        {
            current = value;
            Paintable.Show(map.Slot, value);
        }
    }

    internal PaintTexture? CurrentIfAny => current;

    private Paintable Paintable => field ??= Object.Get<Paintable>();

    /// <summary>Makes the whole texture bare.</summary>
    public void Clear() => Current.Fill(map.Bare);

    /// <summary>Replaces the whole texture with a tinted picture, stretched to fit.</summary>
    public void Clear(Texture picture, Color tint) => Current.Fill(picture, tint);

    /// <summary>The texels of a mesh of its atlas; of its own mesh when none is given.</summary>
    internal Region RegionOf(Mesh? mask) => Paintable.Atlas.RegionOf(mask ?? Paintable.Mesh);

    protected override void OnDestroy() => own?.Destroy();
}
