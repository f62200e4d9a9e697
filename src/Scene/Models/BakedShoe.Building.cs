namespace Veltrix.Scene;

public sealed partial class BakedShoe
{
    public const int AtlasSize = 1024;

    private const int Gutter = 3;

    /// <summary>
    /// The model in as few renderers as it takes, under "Painted", "Trim" and "Laces", over its shadow.
    /// </summary>
    /// <param name="laces">The material of the laces and the bow; without one they are left out.</param>
    public SceneObject Build(Material paint, Material? laces = null) =>
        new(
            Model.Name,
            new SceneObject("Painted", Painted.Select(mesh => Draw(mesh, paint))),
            BuildTrim(),
            new SceneObject("Laces", Draw(Laces, laces), Draw(Bow, laces)),
            ContactShadow.Build()
        );

    /// <summary>An object with a child for each mesh of <see cref="Trim"/>.</summary>
    public SceneObject BuildTrim() => new("Trim", Trim.Select(part => Draw(part.Mesh, part.Material)));

    /// <summary>A new albedo atlas in which every section has its target colour.</summary>
    public Texture TargetAtlas(ColorLibrary palette) =>
        Atlas(section => palette.Content.FindById(section.ColorId)!.Color);

    /// <summary>A new albedo atlas in which every section is filled with one colour.</summary>
    public Texture Atlas(Func<BakedSection, Color> colorOf)
    {
        var atlas = new uint[AtlasSize * AtlasSize];
        foreach (var section in Sections)
            Fill(atlas, section.Mesh, colorOf(section).Pack());
        return new Texture(AtlasSize, AtlasSize, atlas);
    }

    private static SceneObject? Draw(Mesh? mesh, Material? material) =>
        mesh is null || material is null ? null : new SceneObject(mesh.Name).With(new MeshRenderer(mesh, material));

    // Each patch of the atlas has a rectangle to itself, so filling the boxes round its triangles spills on no other.
    private static void Fill(uint[] atlas, Mesh mesh, uint texel)
    {
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (mesh.Uvs![mesh.Indices[i]], mesh.Uvs[mesh.Indices[i + 1]], mesh.Uvs[mesh.Indices[i + 2]]);
            var low = Vector2.Min(a, Vector2.Min(b, c)) * AtlasSize - new Vector2(Gutter);
            var high = Vector2.Max(a, Vector2.Max(b, c)) * AtlasSize + new Vector2(Gutter);
            for (var y = (int)low.Y; y <= (int)high.Y; y++)
                atlas.AsSpan(y * AtlasSize + (int)low.X, (int)high.X - (int)low.X + 1).Fill(texel);
        }
    }
}
