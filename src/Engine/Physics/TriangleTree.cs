/*
 * Finds the nearest triangle of a mesh whose front a ray hits. The constructor copies the corners
 * into an array, which AddNodes splits recursively, reordering it on the way, into a list of nodes
 * in depth-first order. Cast walks that list forwards without a stack and jumps past a subtree
 * whose box the ray misses. Of keeps one tree for each mesh object, so positions that change after
 * it is built are not seen.
 */
using System.Runtime.CompilerServices;

namespace Engine.Physics;

/// <summary>A mesh's triangles in nested boxes, so that a ray tests only a few. Built once for each mesh.</summary>
internal sealed class TriangleTree
{
    private const int LeafSize = 6;

    // Closes the cracks that rounding would leave between neighbouring triangles and boxes.
    private const float Slack = 1e-4f;

    /// <summary>
    /// Holds its keys weakly, so a tree does not keep its mesh alive, although it refers to it.
    /// </summary>
    private static readonly ConditionalWeakTable<Mesh, TriangleTree> Built = [];

    private readonly Mesh mesh;
    private readonly Triangle[] triangles;
    private readonly List<Node> nodes = [];

    private TriangleTree(Mesh mesh)
    {
        this.mesh = mesh;
        var (points, indices) = (mesh.Positions, mesh.Indices);
        triangles = new Triangle[mesh.TriangleCount];
        for (var i = 0; i < triangles.Length; i++)
            triangles[i] = new Triangle(
                3 * i,
                points[indices[3 * i]],
                points[indices[3 * i + 1]],
                points[indices[3 * i + 2]]
            );
        AddNodes(0, triangles.Length);
    }

    public static TriangleTree Of(Mesh mesh) => Built.GetValue(mesh, static mesh => new TriangleTree(mesh));

    public static Bounds Padded(Bounds box) => new(box.Min - new Vector3(Slack), box.Max + new Vector3(Slack));

    public LocalHit? Cast(Vector3 origin, Vector3 direction, float maxDistance)
    {
        var slabs = new Slabs(origin, direction);
        LocalHit? nearest = null;
        // A hit shrinks maxDistance, so boxes that begin beyond it are skipped from then on.
        // Stepping by one enters an inner node's first child, or goes from a leaf to what follows
        // it; inner nodes have Count 0 and test nothing.
        for (var index = 0; index < nodes.Count; )
        {
            var node = nodes[index];
            if (!slabs.Touches(node.Box, maxDistance))
            {
                index = node.Next;
                continue;
            }
            for (var i = node.First; i < node.First + node.Count; i++)
            {
                if (
                    triangles[i].Cast(origin, direction) is var (distance, u, v)
                    && distance >= 0
                    && distance <= maxDistance
                )
                    (nearest, maxDistance) = (
                        new LocalHit(distance, triangles[i].Normal, UvOn(triangles[i], u, v)),
                        distance
                    );
            }
            index++;
        }
        return nearest;
    }

    private Vector2? UvOn(in Triangle triangle, float u, float v)
    {
        // Partition moves triangles but not the mesh's indices, so FirstIndex, not the place in
        // the array, leads to the corners.
        var corners = mesh.Indices.AsSpan(triangle.FirstIndex);
        return mesh.Uvs is { } uvs ? uvs[corners[0]] * (1 - u - v) + uvs[corners[1]] * u + uvs[corners[2]] * v : null;
    }

    /// <summary>
    /// A node takes its slot before its children so that they follow it, and is filled in last
    /// because its box and Next depend on them. Ten triangles split evenly give a root with Next 3,
    /// and leaves at 1 and 2 with Next 2 and 3.
    /// </summary>
    private void AddNodes(int first, int count)
    {
        var (index, box) = (nodes.Count, Bounds.Empty);
        nodes.Add(default);
        var isLeaf = count <= LeafSize;
        if (isLeaf)
        {
            foreach (var triangle in triangles.AsSpan(first, count))
                box = box.Include(triangle.A).Include(triangle.B).Include(triangle.C);
            box = Padded(box);
        }
        else
        {
            var lower = Partition(triangles.AsSpan(first, count));
            AddNodes(first, lower);
            AddNodes(first + lower, count - lower);
            box = nodes[index + 1].Box.Include(nodes[nodes[index + 1].Next].Box);
        }
        nodes[index] = new Node(box, first, isLeaf ? count : 0, nodes.Count);
    }

    // Moves the triangles before the middle of the longest side to the front, and returns how many they are.
    private static int Partition(Span<Triangle> group)
    {
        var (min, max) = (group[0].A, group[0].A);
        foreach (ref var triangle in group)
            (min, max) = (Vector3.MinNative(min, triangle.A), Vector3.MaxNative(max, triangle.A));
        var size = max - min;
        var axis =
            size.X >= size.Y && size.X >= size.Z ? Vector3.UnitX
            : size.Y >= size.Z ? Vector3.UnitY
            : Vector3.UnitZ;
        var middle = Vector3.Dot(min + max, axis) / 2;

        var lower = 0;
        for (var i = 0; i < group.Length; i++)
        {
            if (Vector3.Dot(group[i].A, axis) >= middle)
                continue;
            (group[i], group[lower]) = (group[lower], group[i]);
            lower++;
        }
        // When all A corners coincide, none lies before the middle, so the group is halved by
        // count; an empty part would make AddNodes recurse without end.
        return lower > 0 && lower < group.Length ? lower : group.Length / 2;
    }

    // A node's children follow it directly; Next is the first node that is not below it.
    private readonly record struct Node(Bounds Box, int First, int Count, int Next);

    private readonly record struct Triangle(int FirstIndex, Vector3 A, Vector3 B, Vector3 C)
    {
        public Vector3 Normal => Vector3.Cross(B - A, C - A);

        // U and V are how far the hit lies towards B and towards C.
        public (float Distance, float U, float V)? Cast(Vector3 origin, Vector3 direction)
        {
            var (toB, toC, toOrigin) = (B - A, C - A, origin - A);
            var across = Vector3.Cross(direction, toC);
            var facing = Vector3.Dot(toB, across);
            // Facing is how far the direction runs against the normal, so this drops backs,
            // edge-on rays and triangles without area, and keeps zero out of the divisions below.
            if (facing <= 0)
                return null;
            var along = Vector3.Cross(toOrigin, toB);
            var (u, v) = (Vector3.Dot(toOrigin, across) / facing, Vector3.Dot(direction, along) / facing);
            return u >= -Slack && v >= -Slack && u + v <= 1 + Slack ? (Vector3.Dot(toC, along) / facing, u, v) : null;
        }
    }
}
