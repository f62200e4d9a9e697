/*
 * Cuts the grid of a last along the edge of a region and keeps the part where the region is
 * negative. The constructor does the whole cut: it measures each grid spot, then clips two
 * triangles per cell, which fills the lists of spots, triangles and edge steps. ToShape and Edges
 * only read those, so they can be called in any order and more than once.
 */
using Bake.Geometry;

namespace Bake.Shoes;

/// <summary>The part of a last's grid that lies in a region.</summary>
public sealed class Patch
{
    private const int Refinements = 3;

    private readonly Last last;
    private readonly Region region;
    private readonly float[] depths;
    /// <summary>
    /// The index of a spot by the grid corners it lies between, the inside one first, or by one
    /// corner twice. Neighbouring triangles thus share spots.
    /// </summary>
    private readonly Dictionary<(int Inside, int Outside), int> spotOf = [];
    private readonly List<Spot> spots = [];
    private readonly List<(int A, int B, int C)> triangles = [];
    private readonly OrderedDictionary<int, int> nextOnEdge = [];

    public Patch(Last last, Region region)
    {
        (this.last, this.region) = (last, region);
        depths = Array.ConvertAll(last.Grid, spot => region[spot.Position]);
        for (var row = 0; row < Last.Rows; row++)
        for (var column = 0; column < Last.Columns; column++)
        {
            var corner = row * (Last.Columns + 1) + column;
            var above = corner + Last.Columns + 1;
            Clip([corner, above, above + 1]);
            Clip([corner, above + 1, corner + 1]);
        }
    }

    public Shape ToShape(Func<Spot, Vertex> vertex)
    {
        var shape = new Shape();
        shape.Vertices.AddRange(spots.Select(vertex));
        foreach (var (a, b, c) in triangles)
            shape.AddTriangle(a, b, c);
        return shape;
    }

    /// <summary>
    /// The stretches of the cut edge whose spots pass a test. Seen from outside they run clockwise, and a closed one
    /// ends on its first spot.
    /// </summary>
    public IEnumerable<List<Spot>> Edges(Func<Spot, bool> test)
    {
        var kept = nextOnEdge.Where(step => test(spots[step.Key]) && test(spots[step.Value])).ToList();
        var next = kept.ToDictionary();
        var starts = kept.ConvertAll(step => step.Key);
        // Heads of open stretches go first, as starting midway would split them; closed loops
        // remain. Steps are removed once followed, so a used start gives a single spot and is
        // dropped.
        foreach (var start in starts.Except(next.Values).Concat(starts).ToList())
        {
            List<Spot> edge = [spots[start]];
            for (var at = start; next.Remove(at, out at); )
                edge.Add(spots[at]);
            if (edge.Count > 2)
                yield return edge;
        }
    }

    /// <summary>
    /// A corner at depth 0 counts as outside. Two corners inside give four points, so two
    /// triangles; none inside gives nothing.
    /// </summary>
    private void Clip(ReadOnlySpan<int> corners)
    {
        List<int> polygon = [];
        var (exit, entry) = (-1, -1);
        for (var i = 0; i < 3; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % 3]);
            if (depths[from] < 0)
                polygon.Add(SpotBetween(from, from));
            if (depths[from] < 0 && depths[to] >= 0)
                polygon.Add(exit = SpotBetween(from, to));
            if (depths[from] >= 0 && depths[to] < 0)
                polygon.Add(entry = SpotBetween(to, from));
        }
        for (var i = 2; i < polygon.Count; i++)
            triangles.Add((polygon[0], polygon[i - 1], polygon[i]));
        // The neighbour across the entry side exits at this same spot, which links the steps into
        // chains.
        if (exit >= 0)
            nextOnEdge[exit] = entry;
    }

    private int SpotBetween(int inside, int outside)
    {
        if (spotOf.TryAdd((inside, outside), spots.Count))
            spots.Add(inside == outside ? last.Grid[inside] : Crossing(inside, outside));
        return spotOf[(inside, outside)];
    }

    private Spot Crossing(int inside, int outside)
    {
        var (near, far) = (
            (last.Grid[inside].Place, Depth: depths[inside]),
            (last.Grid[outside].Place, Depth: depths[outside])
        );
        // Each round aims where a straight line between the depths reaches zero: -0.1 and 0.3 give
        // a quarter of the way. Near stays negative and far does not, so the divisor is never
        // zero.
        for (var round = 0; ; round++)
        {
            var spot = last[Vector2.Lerp(near.Place, far.Place, near.Depth / (near.Depth - far.Depth))];
            if (round == Refinements)
                return spot;
            var depth = region[spot.Position];
            (depth < 0 ? ref near : ref far) = (spot.Place, depth);
        }
    }
}
