namespace Platform.Drawing;

/// <summary>
/// Everything that decides how one slot of a mesh is drawn. The painter reads nothing else, so two equal looks give
/// the same pixels from the same viewpoint.
/// </summary>
internal readonly record struct MeshLook
{
    public readonly MeshRenderer Renderer;
    public readonly Mesh Mesh;
    public readonly int Slot;
    public readonly Features Features;
    public Matrix4x4 ToWorld { get; init; }
    public readonly Color Top,
        Bottom,
        Tint,
        Highlight;
    public readonly Vector2 Tiling;
    public readonly Vector3 Finish,
        Emission;
    public readonly Vector3 KeyGain,
        FillGain,
        RimGain,
        AmbientGain;
    public readonly Map MainMap,
        FinishMap,
        NormalMap;
    public readonly bool Glows,
        HidesBacks;

    /// <param name="mesh">The renderer's mesh or one that stands in for it, with the same slots.</param>
    public MeshLook(MeshRenderer renderer, int slot, Mesh? mesh = null)
    {
        var (material, layer) = (renderer.Materials[slot], renderer.Object.Layer);
        (Renderer, Slot, ToWorld, Tint) = (renderer, slot, renderer.Object.ToWorld, renderer.Tint);
        Mesh = mesh ?? renderer.Mesh;
        Features = MeshShaders.FeaturesOf(Mesh, material);
        if (Mesh.Kind == MeshKind.Shadow)
        {
            Top = Bottom = Color.White.WithAlpha(material.IsTransparent ? material.Color.A : 1);
            return;
        }

        (Top, Bottom) = (ColorOf(material, Material.TopColor), ColorOf(material, Material.BottomColor));
        (Highlight, Tiling) = (renderer.Highlight, material.Tiling);
        (Glows, HidesBacks) = (material is { IsTransparent: true, Glows: true }, !material.IsDoubleSided);
        Finish = new Vector3(material.Roughness, material.Metallic, material.Sheen);
        Emission = material.GetColor(Material.EmissionColor).ToVector().AsVector3() * material.EmissionStrength;
        (KeyGain, FillGain) = (Light.GainOf(Lamps.Key, layer), Light.GainOf(Lamps.Fill, layer));
        (RimGain, AmbientGain) = (Light.GainOf(Lamps.Rim, layer), Light.GainOf(Lamps.Ambient, layer));
        MainMap = MapOf(material, Material.MainTexture);
        FinishMap = MapOf(material, Material.MetallicGlossMap);
        NormalMap = MapOf(material, Material.NormalMap);
    }

    public bool IsSeeThrough => Features.Has(Features.SeeThrough) || Tint.A < 1;

    /// <summary>Whether it shows paint with finishes, which only a mesh's first slot can.</summary>
    public bool IsPainted =>
        Slot == 0 && Features.Has(Features.Painted) && Mesh.Uvs is not null && Tiling == Vector2.One;

    private static Color ColorOf(Material material, string gradientEnd) =>
        material.Shading == Shading.Gradient
            ? material.Color * material.GetColor(gradientEnd, Color.White)
            : material.Color;

    private static Map MapOf(Material material, string slot) =>
        material.GetTexture(slot) is { } texture ? new Map(texture, texture.ChangeCount) : default;

    public readonly record struct Map(Texture Texture, int ChangeCount);
}
