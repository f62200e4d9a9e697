using Bake.Geometry;

namespace Bake.Shoes;

public sealed partial class Last
{
    public const int Columns = 84;
    public const int Rows = 60;

    /// <summary>The fine grid from which patches are cut, row by row.</summary>
    public Spot[] Grid =>
        field ??= [
            .. Spline.Sample(Rows, v => Spline.Sample(Columns, u => this[new Vector2(u, v)])).SelectMany(row => row),
        ];

    /// <summary>The same path in even steps of about a length.</summary>
    public Spot[] Even(IReadOnlyList<Spot> path, float step) =>
        Divide(
            path,
            Math.Max(1, (int)MathF.Round(Spline.Distances([.. path.Select(spot => spot.Position)])[^1] / step))
        );

    /// <summary>The same path in so many even steps.</summary>
    public Spot[] Divide(IReadOnlyList<Spot> path, int steps)
    {
        var distances = Spline.Distances([.. path.Select(spot => spot.Position)]);
        return Spline.Sample(
            steps,
            along =>
            {
                var (i, fraction) = Spline.Locate(distances, along * distances[^1]);
                return this[Vector2.Lerp(path[i].Place, path[i + 1].Place, fraction)];
            }
        );
    }

    /// <summary>A smooth path near "x,y" points of the side view.</summary>
    public Spot[] Path(string points) => Path(Outline.Parse(points).Select(point => Side(point.X, point.Y)));

    /// <summary>A smooth path near some spots.</summary>
    public Spot[] Path(IEnumerable<Spot> controls)
    {
        var places = controls.Select(spot => spot.Place).ToArray();
        return [.. Spline.Near(places.Length * 5, places).Select(place => this[place])];
    }

    /// <summary>
    /// The longest stretch of a region's edge on the near half, as far as it lies within another region.
    /// </summary>
    public Spot[] Edge(Region region, Region? within = null) =>
        new Patch(this, region)
            .Edges(spot => within is null || within[spot.Position] < 0)
            .MaxBy(edge => edge.Count)!
            .ToArray();
}
