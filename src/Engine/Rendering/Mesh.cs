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

    public int TriangleCount => Indices.Length / 3;
    public Bounds Bounds => bounds ??= Bounds.Of(Positions);

    /// <summary>The run of <see cref="Indices"/> that belongs to a material slot.</summary>
    public (int Start, int Count) SlotRange(int slot) =>
        (SlotStarts[slot], (slot + 1 < SlotStarts.Length ? SlotStarts[slot + 1] : Indices.Length) - SlotStarts[slot]);
}
