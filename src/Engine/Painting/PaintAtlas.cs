namespace Engine.Painting;

/// <summary>
/// Knows where on a model each texel of its one square texture lies. It works that out on a worker as soon as it is
/// made, and the first dab or count waits for the result.
/// </summary>
public sealed class PaintAtlas
{
    /// <summary>The side of an atlas unless another is asked for, in texels.</summary>
    public const int UsualSize = 1024;

    private readonly Mesh[] meshes;
    private readonly Task<Region[]> regions;

    /// <summary>Starts mapping the meshes, whose texture coordinates must not overlap one another's.</summary>
    /// <param name="meshes">Each part that is painted on its own.</param>
    /// <param name="view">
    /// The way the painter looks, in the meshes' own space. Where triangles of a mesh share texels, a brush finds
    /// those texels on the nearest one.
    /// </param>
    /// <param name="size">The side of the texture, a multiple of 16.</param>
    public PaintAtlas(IEnumerable<Mesh> meshes, Vector3 view, int size = UsualSize)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(size % Patch.Side, 0, nameof(size));
        this.meshes = [.. meshes];
        Size = size;
        regions = Task.Run(() => AtlasMapper.Map(this.meshes, view, size));
    }

    /// <summary>The side of the texture, in texels.</summary>
    public int Size { get; }

    internal Region RegionOf(Mesh mesh) =>
        Array.IndexOf(meshes, mesh) is >= 0 and var index
            ? regions.GetAwaiter().GetResult()[index]
            : throw new InvalidOperationException($"The mesh \"{mesh.Name}\" is not in this atlas.");
}
