using System.Runtime.CompilerServices;

namespace Platform.Drawing;

/// <summary>What a variant of the mesh shader can do. The shader tests for these names.</summary>
[Flags]
internal enum Features
{
    None = 0,
    Lit = 1 << 0,
    Textured = 1 << 1,
    SeeThrough = 1 << 2,
    Stitches = 1 << 3,

    /// <summary>Lit at every pixel, with reflections; a matte surface looks the same lit at its vertices.</summary>
    PerPixel = 1 << 4,
    FinishMapped = 1 << 5,
    NormalMapped = 1 << 6,
    Shells = 1 << 7,

    /// <summary>
    /// Lit at every pixel, but what it mirrors is looked up at its vertices: across a flat surface that changes too
    /// slowly to tell, and each pixel is spared a texture read.
    /// </summary>
    MirrorAtVertices = 1 << 8,

    /// <summary>
    /// Lit at its vertices, reflections and all: for a shiny mesh made so finely for its size in the picture that its
    /// vertices lie a few pixels apart, where lighting each pixel would show nothing more.
    /// </summary>
    ShinyAtVertices = 1 << 9,

    Painted = Lit | Textured | FinishMapped,
}

/// <summary>The variants of the mesh shader, each built when first needed, so that a surface pays only for what it shows.</summary>
internal sealed class MeshShaders(GL gl)
{
    private const float MatteFromRoughness = 0.5f;

    // Of the rectangle round the mesh in the picture, for each triangle of the slot. About half of them face away, and
    // the rest share what the slot covers of it, so that one drawn at its vertices has them a few pixels apart.
    private const float MostPixelsAPieceAtVertices = 6;

    // Below this roughness, what a surface mirrors changes too fast across it to be looked up only at its vertices.
    private const float SoftestSharpReflections = 0.3f;

    // Meshes never change, so each is looked over once.
    private static readonly ConditionalWeakTable<Mesh, StrongBox<bool>> Flatness = [];

    private readonly Dictionary<Features, ShaderProgram> variants = [];

    public ShaderProgram this[Features features] =>
        variants.TryGetValue(features, out var variant) ? variant : variants[features] = Build(features);

    public static Features FeaturesOf(Mesh mesh, Material material)
    {
        if (mesh.Kind == MeshKind.Shadow)
            return Features.SeeThrough;
        var features =
            When(material.Texture is not null, Features.Textured) | When(material.IsTransparent, Features.SeeThrough);
        if (material.Shading != Shading.Studio)
            return features;

        var hasFinishes = material.GetTexture(Material.MetallicGlossMap) is not null;
        features |= Features.Lit | When(hasFinishes, Features.FinishMapped);
        if (mesh.Kind == MeshKind.Stitches)
            return features | Features.Stitches;
        var hasGrain = material.GetTexture(Material.NormalMap) is not null;
        var isShiny = material.Roughness < MatteFromRoughness || material.Metallic > 0;
        if (hasGrain || hasFinishes)
            return features | When(hasGrain, Features.NormalMapped) | Features.PerPixel;
        if (!isShiny)
            return features;
        return features | Features.PerPixel | When(IsFlat(mesh), Features.MirrorAtVertices);
    }

    private static bool IsFlat(Mesh mesh) =>
        Flatness
            .GetValue(
                mesh,
                static mesh => new(mesh.Normals.All(normal => Vector3.DistanceSquared(normal, mesh.Normals[0]) < 1e-6f))
            )
            .Value;

    /// <summary>
    /// How a shiny mesh without textures is best drawn where it covers some pixels of the picture: lit at its vertices
    /// when they are so close together that lighting each pixel would be wasted. Metal and gloss keep their pixels, as
    /// the sharp reflections in them would blur.
    /// </summary>
    /// <param name="triangles">How many triangles the slot drawn has.</param>
    /// <param name="pixels">What the rectangle round the mesh in the picture holds.</param>
    public static Features ForSize(Features features, Vector3 finish, int triangles, float pixels) =>
        (features & ~Features.MirrorAtVertices) == (Features.Lit | Features.PerPixel)
        && finish is { X: >= SoftestSharpReflections, Y: 0 }
        && pixels <= MostPixelsAPieceAtVertices * triangles
            ? Features.Lit | Features.ShinyAtVertices
            : features;

    private static Features When(bool condition, Features features) => condition ? features : Features.None;

    private ShaderProgram Build(Features features)
    {
        var defines = Enum.GetValues<Features>().Where(one => features.Has(one)).Select(one => $"#define {one}\n");
        return new ShaderProgram(gl, "mesh", string.Concat(defines) + ShaderProgram.Source("studio.glsl"));
    }
}

internal static class FeatureTests
{
    // Enum.HasFlag boxes its argument until the method that calls it is optimised.
    public static bool Has(this Features features, Features wanted) => (features & wanted) == wanted;
}
