/*
 * Works out which mesh owns each texel of a shared square texture, and which point of that mesh
 * lies there. Map runs the passes, and their order matters: all triangles are drawn first, then
 * corners claim texels still free, then gutters grow from whatever is held. The passes share
 * owners, with one mesh number per texel, and patches, with the points; Claim writes both, which
 * keeps them in agreement.
 */
using System.Runtime.CompilerServices;

namespace Engine.Painting;

/// <summary>Draws meshes flat by their texture coordinates, to find the place of each texel on them.</summary>
internal sealed class AtlasMapper(int meshCount, Vector3 view, int size)
{
    // Texels painted beyond an island's edge, so that filtering never reaches a bare one.
    private const int GutterWidth = 4;
    private const byte Unowned = 0;

    // Keeps a texel whose centre lies exactly on an edge from slipping between two triangles.
    private const float Slack = 1e-4f;

    // Straight neighbours come first, as they are nearer.
    private static readonly (int X, int Y)[] Around =
    [
        (1, 0),
        (-1, 0),
        (0, 1),
        (0, -1),
        (1, 1),
        (-1, 1),
        (1, -1),
        (-1, -1),
    ];

    // Meshes are numbered from 1 here.
    private readonly byte[] owners = new byte[size * size];
    /// <summary>
    /// The first index is the mesh number, so row 0 stays empty. Two meshes may each have a patch
    /// for the same cell.
    /// </summary>
    private readonly Patch?[,] patches = new Patch?[meshCount + 1, size * size / Patch.Area];

    public static Region[] Map(Mesh[] meshes, Vector3 view, int size)
    {
        var mapper = new AtlasMapper(meshes.Length, view, size);
        // ToArray draws every mesh now; a lazy query would draw only after the corners and
        // gutters. Numbers must fit a byte beside 0, which allows 255 meshes.
        var texelSizes = meshes.Select((mesh, i) => mapper.Draw(mesh, (byte)(i + 1))).ToArray();
        for (var i = 0; i < meshes.Length; i++)
            mapper.ClaimCorners(meshes[i], (byte)(i + 1));
        mapper.GrowGutters();
        return [.. texelSizes.Select((texelSize, i) => new Region(mapper.PatchesOf(i + 1), texelSize))];
    }

    // Returns the side of an average texel.
    private float Draw(Mesh mesh, byte owner)
    {
        var uvs =
            mesh.Uvs ?? throw new InvalidOperationException($"The mesh \"{mesh.Name}\" has no texture coordinates.");
        var (surface, texels) = (0f, 0f);
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (CornerAt(i), CornerAt(i + 1), CornerAt(i + 2));
            DrawTriangle(a, b, c, owner);
            surface += Vector3.Cross(b.Point - a.Point, c.Point - a.Point).Length();
            texels += MathF.Abs(Cross(b.Texel - a.Texel, c.Texel - a.Texel));
        }
        // Both sums hold doubled areas, so the factor cancels: 4 and 40000 give sqrt(0.0001) =
        // 0.01. A mesh with no area in the texture gives 0.
        return texels > 0 ? MathF.Sqrt(surface / texels) : 0;

        // The half-texel shift puts texel centres on whole numbers: at size 8, a coordinate of 0.5
        // becomes 3.5, midway between centres 3 and 4.
        Corner CornerAt(int i) => new(uvs[mesh.Indices[i]] * size - new Vector2(0.5f), mesh.Positions[mesh.Indices[i]]);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void DrawTriangle(Corner a, Corner b, Corner c, byte owner)
    {
        var (toB, toC) = (b.Texel - a.Texel, c.Texel - a.Texel);
        // Keeping the sign lets triangles wound either way pass the same test. With toB (4, 0) and
        // toC (0, 4) this is 1/16, and offset (1, 1) gives u = v = 0.25, which is inside. A
        // triangle without area gives no finite value and is skipped.
        var perArea = 1 / Cross(toB, toC);
        if (!float.IsFinite(perArea))
            return;
        var min = Vector2.Max(Vector2.Min(a.Texel, Vector2.Min(b.Texel, c.Texel)), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(a.Texel, Vector2.Max(b.Texel, c.Texel)), new Vector2(size - 1));
        for (var y = (int)min.Y; y <= max.Y; y++)
        for (var x = (int)min.X; x <= max.X; x++)
        {
            var offset = new Vector2(x, y) - a.Texel;
            var (u, v) = (Cross(offset, toC) * perArea, Cross(toB, offset) * perArea);
            if (u >= -Slack && v >= -Slack && u + v <= 1 + Slack)
                Cover(x, y, a.Point + (b.Point - a.Point) * u + (c.Point - a.Point) * v, owner);
        }
    }

    /// <summary>
    /// The first mesh to reach a texel keeps it; where a mesh overlaps itself, the point less far
    /// along the view wins. Texels claimed for corners or gutters get no bit in SurfaceRows, so
    /// ColorCounter does not count them.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Cover(int x, int y, Vector3 point, byte owner)
    {
        var holder = owners[y * size + x];
        if (holder == Unowned)
            Claim(x, y, point, owner).SurfaceRows[y % Patch.Side] |= (ushort)(1 << x % Patch.Side);
        else if (holder == owner && Vector3.Dot(point - PointAt(x, y), view) < 0)
            Claim(x, y, point, owner);
    }

    // An island too thin to cover any texel's centre still shows the texels it lies on.
    private void ClaimCorners(Mesh mesh, byte owner)
    {
        foreach (var vertex in mesh.Indices)
        {
            // Without the half-texel shift, truncation gives the texel that contains the corner:
            // 3.7 falls in texel 3.
            var texel = mesh.Uvs![vertex] * size;
            var (x, y) = ((int)texel.X, (int)texel.Y);
            if (IsFree(x, y) && !Touches(x, y, owner))
                Claim(x, y, mesh.Positions[vertex], owner);
        }
    }

    // All meshes grow a ring at a time, so the gap between two is shared evenly.
    private void GrowGutters()
    {
        var ring = FindShores();
        for (var width = 0; width < GutterWidth; width++)
        {
            List<(int X, int Y)> next = [];
            foreach (var step in Around)
                Spread(ring, step, next);
            ring = next;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private List<(int X, int Y)> FindShores()
    {
        List<(int X, int Y)> shores = [];
        for (var y = 0; y < size; y++)
        for (var x = 0; x < size; x++)
        {
            if (!IsFree(x, y) && (IsFree(x - 1, y) || IsFree(x + 1, y) || IsFree(x, y - 1) || IsFree(x, y + 1)))
                shores.Add((x, y));
        }
        return shores;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Spread(List<(int X, int Y)> ring, (int X, int Y) step, List<(int X, int Y)> claimed)
    {
        foreach (var (x, y) in ring)
        {
            if (!IsFree(x + step.X, y + step.Y))
                continue;
            // The point is passed on unchanged, so a gutter texel stands for the same place on the
            // mesh as the island texel it grew from.
            Claim(x + step.X, y + step.Y, PointAt(x, y), owners[y * size + x]);
            claimed.Add((x + step.X, y + step.Y));
        }
    }

    private Patch[] PatchesOf(int owner) =>
        [.. Enumerable.Range(0, patches.GetLength(1)).Select(cell => patches[owner, cell]).OfType<Patch>()];

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Patch Claim(int x, int y, Vector3 point, byte owner)
    {
        owners[y * size + x] = owner;
        var patch = patches[owner, Patch.CellAt(x, y, size)] ??= new Patch(
            x - x % Patch.Side,
            y - y % Patch.Side,
            size
        );
        patch[Patch.TexelAt(x, y)] = point;
        return patch;
    }

    private Vector3 PointAt(int x, int y) =>
        patches[owners[y * size + x], Patch.CellAt(x, y, size)]![Patch.TexelAt(x, y)];

    /// <summary>
    /// A negative coordinate becomes a huge unsigned one, so one comparison checks both ends.
    /// Outside gives -1, which counts as neither free nor owned.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private int OwnerAt(int x, int y) => (uint)x < size && (uint)y < size ? owners[y * size + x] : -1;

    private bool IsFree(int x, int y) => OwnerAt(x, y) == Unowned;

    private bool Touches(int x, int y, byte owner) => Around.Any(step => OwnerAt(x + step.X, y + step.Y) == owner);

    private static float Cross(Vector2 left, Vector2 right) => left.X * right.Y - left.Y * right.X;

    private readonly record struct Corner(Vector2 Texel, Vector3 Point);
}
