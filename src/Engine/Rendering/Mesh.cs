namespace Engine.Rendering;

/// <summary>What a mesh stands for, which holds whatever material it is given.</summary>
public enum MeshKind
{
    Surface,

    /// <summary>Thread: lighter than the material under it, darker on a pale one, and hidden by fur.</summary>
    Stitches,

    /// <summary>A baked shadow: just its vertex colours, blended over what is behind it.</summary>
    Shadow,
}

/// <summary>Triangles that never change. Seen from its front, a triangle's corners run clockwise.</summary>
public sealed class Mesh
{
    private Bounds? bounds;

    public string Name { get; init; } = "";
    public MeshKind Kind { get; init; }
    public required Vector3[] Positions { get; init; }
    public required Vector3[] Normals { get; init; }

    /// <summary>Three vertex numbers for each triangle.</summary>
    public required int[] Indices { get; init; }

    /// <summary>Texture coordinates, if it has any.</summary>
    public Vector2[]? Uvs { get; init; }

    /// <summary>A packed tint and opacity for each vertex, if it has any (see <see cref="Color.Pack"/>).</summary>
    public uint[]? Colors { get; init; }

    /// <summary>How much of the sky each vertex sees, from 0 to 1, if that was baked.</summary>
    public float[]? Occlusion { get; init; }

    /// <summary>Where in <see cref="Indices"/> the triangles of each material slot start.</summary>
    public int[] SlotStarts { get; init; } = [0];

    /// <summary>The same surface in fewer triangles and the same slots, drawn instead where this one would be small.</summary>
    public Mesh? Coarser { get; private set; }

    /// <summary>The most pixels of the picture that a unit of this mesh may span for <see cref="Coarser"/> to be drawn.</summary>
    public float CoarserUpToPixels { get; private set; }

    public int TriangleCount => Indices.Length / 3;
    public Bounds Bounds => bounds ??= Bounds.Of(Positions);

    /// <summary>Lets a coarser version of this mesh be drawn where a unit of it spans a few pixels at most.</summary>
    public void GiveWayTo(Mesh coarser, float upToPixels)
    {
        if (coarser.SlotStarts.Length != SlotStarts.Length || coarser.Kind != Kind)
            throw new ArgumentException($"Mesh {coarser.Name} cannot stand in for {Name}.", nameof(coarser));
        (Coarser, CoarserUpToPixels) = (coarser, upToPixels);
    }

    /// <summary>What to draw of this mesh where a unit of it spans some pixels of the picture.</summary>
    public Mesh At(float pixelsAUnit) =>
        Coarser is not null && pixelsAUnit <= CoarserUpToPixels ? Coarser.At(pixelsAUnit) : this;

    /// <summary>The run of <see cref="Indices"/> that belongs to a material slot.</summary>
    public (int Start, int Count) SlotRange(int slot) =>
        (SlotStarts[slot], (slot + 1 < SlotStarts.Length ? SlotStarts[slot + 1] : Indices.Length) - SlotStarts[slot]);
}
