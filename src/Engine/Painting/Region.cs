namespace Engine.Painting;

/// <summary>The texels of an atlas that belong to one mesh.</summary>
internal sealed class Region(Patch[] patches, float texelSize)
{
    public Patch[] Patches { get; } = patches;

    /// <summary>The box around each patch, in the mesh's own space. They lie side by side to be searched quickly.</summary>
    public Bounds[] Boxes { get; } = Array.ConvertAll(patches, patch => patch.MeasureBounds());

    /// <summary>How many texels lie on the surface, leaving out the gutter.</summary>
    public int TexelCount { get; } = patches.Sum(patch => patch.SurfaceRows.Sum(row => ushort.PopCount(row)));

    /// <summary>The side of an average texel, in the mesh's own units.</summary>
    public float TexelSize => texelSize;
}
