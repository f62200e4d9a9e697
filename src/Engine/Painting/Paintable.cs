namespace Engine.Painting;

/// <summary>Makes a mesh of an atlas take paint while it is enabled, into the <see cref="PaintableTexture"/>s on its object.</summary>
public sealed class Paintable(PaintAtlas atlas, Mesh mesh) : Component
{
    public PaintAtlas Atlas => atlas;
    public Mesh Mesh => mesh;

    /// <summary>
    /// Renderers that show the paint, each with those below it, besides one on its own object. Fill it before the
    /// textures are set.
    /// </summary>
    public List<MeshRenderer> ExtraRenderers { get; init; } = [];

    internal static Roster<Paintable> All { get; } = new();

    internal Region Region => atlas.RegionOf(mesh);

    /// <summary>Where in the world a brush finds the texel at some texture coordinates, if it is one of this mesh's.</summary>
    internal Vector3? PointOf(Vector2 uv)
    {
        var texel = Vector2.Max(uv * atlas.Size, Vector2.Zero);
        var (cell, index) = (
            Patch.CellAt((int)texel.X, (int)texel.Y, atlas.Size),
            Patch.TexelAt((int)texel.X, (int)texel.Y)
        );
        foreach (var patch in Region.Patches)
        {
            if (patch.Cell == cell && patch.Holds(index))
                return Object.PointToWorld(patch[index]);
        }
        return null;
    }

    /// <summary>Its running texture of a group.</summary>
    internal PaintableTexture? TextureOf(int group)
    {
        for (var i = 0; i < Object.Components.Count; i++)
        {
            if (Object.Components[i] is PaintableTexture { IsRunning: true } texture && texture.Group == group)
                return texture;
        }
        return null;
    }

    internal void Show(string slot, Texture texture)
    {
        Object.Find<MeshRenderer>()?.OwnMaterial().SetTexture(slot, texture);
        foreach (
            var renderer in ExtraRenderers.SelectMany(extra =>
                extra.Object.AllBelow<MeshRenderer>(includeInactive: true)
            )
        )
            renderer.OwnMaterial().SetTexture(slot, texture);
    }

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}
