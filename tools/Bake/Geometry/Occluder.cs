/*
 * Answers whether a ray hits the front of any triangle within a given reach. The constructor sorts
 * the triangles into a tree of boxes, stored in one array with each parent just before its
 * descendants. Blocks walks that array forwards without a stack, skipping a whole subtree when the
 * ray misses its box. After construction it only reads the arrays, so the parallel loop in
 * Occlusion can share one instance.
 */
namespace Bake.Geometry;

/// <summary>A shape's triangles in a tree of boxes, for asking whether they block a ray.</summary>
public sealed class Occluder
{
    private const int LeafSize = 4;

    private readonly Triangle[] triangles;
    private readonly Box[] boxes;
    private int boxCount;

    public Occluder(Shape shape)
    {
        var corners = shape.Vertices.ConvertAll(vertex => vertex.Position);
        triangles =
        [
            .. shape.Triangles.Select(t => new Triangle(
                corners[t.A],
                corners[t.B] - corners[t.A],
                corners[t.C] - corners[t.A]
            )),
        ];
        // Leaves of a split are never empty, so n triangles need at most 2n - 1 boxes; the larger
        // size also leaves room for the single box of an empty shape.
        boxes = new Box[2 * triangles.Length + 1];
        Divide(0, triangles.Length);
    }

    /// <summary>Whether the ray meets the front of a triangle within a distance.</summary>
    public bool Blocks(Vector3 origin, Vector3 direction, float reach)
    {
        // The tiny offset keeps a zero component from dividing by zero: it gives about 1e9 instead
        // of infinity.
        var inverse = Vector3.One / (direction + new Vector3(1e-9f));
        for (var i = 0; i < boxCount; )
        {
            ref readonly var box = ref boxes[i];
            var (one, other) = ((box.Min - origin) * inverse, (box.Max - origin) * inverse);
            var (near, far) = (Vector3.MinNative(one, other), Vector3.MaxNative(one, other));
            // The ray is inside the box from the latest entry to the earliest exit over the three
            // axes, cut to the range 0 to reach. Entry beyond exit means a miss.
            var entry = float.MaxNative(float.MaxNative(near.X, near.Y), float.MaxNative(near.Z, 0));
            var exit = float.MinNative(float.MinNative(far.X, far.Y), float.MinNative(far.Z, reach));
            if (entry > exit)
            {
                i = box.Next;
                continue;
            }
            // Inner boxes have First equal to End, so only leaves test triangles here.
            for (var t = box.First; t < box.End; t++)
            {
                if (triangles[t].Blocks(origin, direction, reach))
                    return true;
            }
            // Moves to the first child of an inner box, or past a leaf to whatever follows it.
            i++;
        }
        return false;
    }

    private void Divide(int first, int end)
    {
        // The slot is taken before the children take theirs, which puts a parent first. Six
        // triangles split three and three give boxes 0, 1 and 2, with Next 3, 2 and 3.
        var index = boxCount++;
        var span = triangles.AsSpan(first..end);
        var (bounds, centers) = (Bounds.Empty, Bounds.Empty);
        foreach (var t in span)
            (bounds, centers) = (
                bounds.Include(t.A).Include(t.A + t.ToB).Include(t.A + t.ToC),
                centers.Include(t.Center)
            );

        var isLeaf = span.Length <= LeafSize;
        if (!isLeaf)
        {
            // Partition reorders only within this span, so ranges held by other boxes stay valid.
            var middle = first + Partition(span, centers);
            Divide(first, middle);
            Divide(middle, end);
        }
        // Written after the recursion, when boxCount is the index just past the whole subtree.
        boxes[index] = new Box(bounds.Min, bounds.Max, first, isLeaf ? end : first, Next: boxCount);
    }

    private static int Partition(Span<Triangle> span, Bounds centers)
    {
        var size = centers.Size;
        var axis =
            size.X > MathF.Max(size.Y, size.Z) ? 0
            : size.Y > size.Z ? 1
            : 2;
        var below = 0;
        for (var i = 0; i < span.Length; i++)
        {
            // Triangles whose centre lies below the middle of the longest axis are swapped to the
            // front.
            if (span[i].Center[axis] >= centers.Center[axis])
                continue;
            (span[i], span[below]) = (span[below], span[i]);
            below++;
        }
        // When all centres coincide, none lies below the middle; halving instead (5 into 2 and 3)
        // keeps both sides filled, so the recursion ends.
        return below > 0 && below < span.Length ? below : span.Length / 2;
    }

    /// <param name="Next">The box to go on with when a ray misses this one.</param>
    private readonly record struct Box(Vector3 Min, Vector3 Max, int First, int End, int Next);

    private readonly record struct Triangle(Vector3 A, Vector3 ToB, Vector3 ToC)
    {
        public Vector3 Center => A + (ToB + ToC) / 3;

        /// <summary>
        /// The Möller–Trumbore test without its division: u, v and distance are all still
        /// multiplied by facing. With facing 2 and distance 3 the hit is 1.5 away, so a reach of 1
        /// fails as 3 &lt; 2.
        /// </summary>
        public bool Blocks(Vector3 origin, Vector3 direction, float reach)
        {
            var p = Vector3.Cross(direction, ToC);
            var facing = Vector3.Dot(ToB, p);
            var offset = origin - A;
            var u = Vector3.Dot(offset, p);
            // A facing of zero or less means the ray runs parallel or meets the back, which does
            // not block.
            if (facing <= 0 || u < 0 || u > facing)
                return false;
            var q = Vector3.Cross(offset, ToB);
            var (v, distance) = (Vector3.Dot(direction, q), Vector3.Dot(ToC, q));
            return v >= 0 && u + v <= facing && distance > 0 && distance < reach * facing;
        }
    }
}
