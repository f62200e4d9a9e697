namespace Engine.Painting;

/// <summary>The texels of an atlas that belong to one mesh.</summary>
internal sealed class Region(Patch[] patches, float texelSize)
{
    public Patch[] Patches { get; } = patches;

    /// <summary>How many patches, one after another, share a box of <see cref="BlockBoxes"/>.</summary>
    public const int BlockSize = 16;

    /// <summary>The box around each patch, in the mesh's own space. They lie side by side to be searched quickly.</summary>
    public Bounds[] Boxes { get; } = Array.ConvertAll(patches, patch => patch.Bounds);

    /// <summary>The box around each block of patches, so that a search can pass over the blocks out of its reach.</summary>
    public Bounds[] BlockBoxes { get; } =
    [
        .. patches
            .Chunk(BlockSize)
            .Select(block => block.Aggregate(Bounds.Empty, (all, patch) => all.Include(patch.Bounds))),
    ];

    /// <summary>How many texels lie on the surface, leaving out the gutter.</summary>
    public int TexelCount { get; } = patches.Sum(patch => patch.SurfaceRows.Sum(row => ushort.PopCount(row)));

    /// <summary>The side of an average texel, in the mesh's own units.</summary>
    public float TexelSize => texelSize;
}
