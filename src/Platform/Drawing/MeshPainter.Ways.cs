using System.Numerics;

namespace Platform.Drawing;

/// <summary>One way of drawing a slot: what its shader does, whether it is blended, and whether its maps repeat.</summary>
internal readonly record struct MeshWay(Features Features, bool IsSeeThrough, bool MapsRepeat = false)
{
    /// <summary>Whether only some pictures show it, up close: ghosts, stitches and fur.</summary>
    public bool IsUpClose =>
        (Features & (Features.Stitches | Features.Shells)) != 0 || IsSeeThrough && Features.Has(Features.Lit);
}

internal sealed partial class MeshPainter
{
    /// <summary>
    /// Every way that some material can have a slot drawn, found by asking the shaders' own choice of one of each kind,
    /// simplest first: most pictures show those. A solid surface is drawn blended while it fades, but few ever do,
    /// and those are left out.
    /// </summary>
    public static List<MeshWay> FindWays()
    {
        var anyTexture = new Texture(1, 1);
        var found = new HashSet<Features> { OfFur };
        foreach (var mesh in KindsOfMesh())
        {
            foreach (var material in KindsOfMaterial(anyTexture))
                found.UnionWith(FeaturesFor(mesh, material));
        }
        return InOrder(found);
    }

    /// <summary>The ways that some renderers' slots may be drawn, at any size, simplest first.</summary>
    public static List<MeshWay> WaysFor(IEnumerable<MeshRenderer> renderers)
    {
        var found = new HashSet<Features>();
        foreach (var renderer in renderers)
        {
            foreach (var material in renderer.Materials)
                found.UnionWith(FeaturesFor(renderer.Mesh, material));
        }
        return InOrder(found);
    }

    // What the shaders choose for a slot, by its size in the picture, and for paint, on its matte parts.
    private static IEnumerable<Features> FeaturesFor(Mesh mesh, Material material)
    {
        var features = MeshShaders.FeaturesOf(mesh, material);
        var finish = new Vector3(material.Roughness, material.Metallic, material.Sheen);
        yield return features;
        yield return MeshShaders.ForSize(features, finish, triangles: 1, pixels: 0);
        if (features.Has(Features.Painted))
            yield return features & ~OfShinyPaint;
    }

    private static List<MeshWay> InOrder(IEnumerable<Features> found) =>
        [.. found.SelectMany(WaysOf).OrderBy(Rank).ThenBy(way => way.Features).ThenBy(way => way.MapsRepeat)];

    // Of those that every picture may show and those seen only up close, the fewer features the likelier.
    private static (bool, int) Rank(MeshWay way) => (way.IsUpClose, BitOperations.PopCount((uint)way.Features));

    private static IEnumerable<MeshWay> WaysOf(Features features)
    {
        var isSeeThrough = features.Has(Features.SeeThrough);
        yield return new MeshWay(features, isSeeThrough);
        // Paint's own maps are clamped; tiles of grain and finish repeat.
        if ((features & (Features.FinishMapped | Features.NormalMapped)) != 0)
            yield return new MeshWay(features, isSeeThrough, MapsRepeat: true);
    }

    private static IEnumerable<Mesh> KindsOfMesh()
    {
        Vector3[] corners = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY];
        foreach (var kind in Enum.GetValues<MeshKind>())
        {
            // Flat and curved.
            yield return new Mesh
            {
                Kind = kind,
                Positions = corners,
                Normals = [.. corners.Select(_ => Vector3.UnitZ)],
                Indices = [0, 1, 2],
            };
            yield return new Mesh
            {
                Kind = kind,
                Positions = corners,
                Normals = corners,
                Indices = [0, 1, 2],
            };
        }
    }

    private static IEnumerable<Material> KindsOfMaterial(Texture texture)
    {
        // On each side of where the shaders tell matte from shiny, and soft reflections from sharp ones.
        (float Roughness, float Metallic)[] finishes = [(0.8f, 0), (0.4f, 0), (0.1f, 0), (0.4f, 1)];
        foreach (var shading in Enum.GetValues<Shading>())
        {
            for (var kind = 0; kind < 16; kind++)
            {
                foreach (var (roughness, metallic) in finishes)
                {
                    var material = new Material("", shading)
                    {
                        Texture = (kind & 1) != 0 ? texture : null,
                        IsTransparent = (kind & 2) != 0,
                        Roughness = roughness,
                        Metallic = metallic,
                    };
                    material.SetTexture(Material.MetallicGlossMap, (kind & 4) != 0 ? texture : null);
                    material.SetTexture(Material.NormalMap, (kind & 8) != 0 ? texture : null);
                    yield return material;
                }
            }
        }
    }
}
