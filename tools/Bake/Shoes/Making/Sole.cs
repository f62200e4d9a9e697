using Bake.Geometry;

namespace Bake.Shoes;

/// <summary>Sweeps the layers of a sole round the bottom of a last.</summary>
public sealed class Sole(Last last)
{
    private const int PlainColumns = 72;

    private static readonly Color Crease = new(0.74f, 0.71f, 0.77f);

    /// <summary>Where the columns of one lug stand, and how deep into the notch each is.</summary>
    private static readonly (float At, float Depth)[] Lug =
    [
        (0, 1),
        (.07f, .8f),
        (.15f, .1f),
        (.26f, 0),
        (.74f, 0),
        (.85f, .1f),
        (.93f, .8f),
    ];

    private readonly Spot[] ring = last.Divide(Spline.Sample(200, round => last[new Vector2(round, 0.04f)]), 400);

    public Sole Layer(Piece piece, SoleLayer layer)
    {
        var columns = Columns(layer.Notches).Select(column => Column(layer, column.At, column.Depth)).ToArray();
        var rows = columns[0].Length - 1;
        var shape = Shapes.Grid(columns.Length - 1, rows, (column, row) => columns[column][rows - row]);

        // The lids are never seen while painting: they take the paint of the edge, and have no texels of their own.
        for (var column = 0; column < columns.Length; column++)
        {
            CopyUv(column, column + columns.Length);
            CopyUv(column + rows * columns.Length, column + (rows - 1) * columns.Length);
        }
        piece.AddHalf(layer.Coat, last.Bend(shape));
        return this;

        void CopyUv(int to, int from) => shape.Vertices[to] = shape.Vertices[to] with { Uv = shape.Vertices[from].Uv };
    }

    /// <summary>The cushion that the foot stands on, at a height.</summary>
    public Sole Footbed(Piece piece, Coat coat, float y, float margin = -0.04f)
    {
        var profile = Outline.Parse("1,-.05 1,-.012 .97,-.002 .92,0 .7,0 .35,0 0,0");
        var shape = Shapes.Grid(
            PlainColumns,
            profile.Length - 1,
            (column, row) =>
            {
                var edge = Edge((float)column / PlainColumns, margin);
                var spine = new Vector3(Math.Clamp(edge.X, 0.45f, 2.3f), 0, 0);
                return Vector3.Lerp(spine, edge, profile[row].X) with { Y = y + profile[row].Y };
            }
        );
        piece.AddHalf(
            coat,
            last.Bend(shape.Select(vertex => vertex with { Uv = new(vertex.Position.X, vertex.Position.Z) }))
        );
        return this;
    }

    /// <summary>
    /// A heel from the floor up to the underside of the sole, which is at <paramref name="top"/> before bending.
    /// </summary>
    /// <param name="outline">From the floor up, each ring as "back x,front x,half-width".</param>
    public Sole Heel(Piece piece, Coat coat, float floor, float top, float squareness, string outline)
    {
        var rings = Spline.Parse(outline);
        Vector2[] rows =
        [
            new(0, 0),
            new(0.88f, 0),
            new(0.97f, 0.015f),
            .. Spline.Sample(14, v => new Vector2(1, 0.05f + 0.95f * v)),
            new(0.9f, 1),
            new(0, 1),
        ];
        var shape = Shapes.Grid(
            32,
            rows.Length - 1,
            (column, row) =>
            {
                var size = Spline.At(rings, rows[row].Y);
                var turn = Outline.Direction(180 + 180f * column / 32);
                var exponent = turn.X > 0 ? squareness : 2.4f;
                turn *=
                    rows[row].X
                    * MathF.Pow(
                        MathF.Pow(MathF.Abs(turn.X), exponent) + MathF.Pow(MathF.Abs(turn.Y), exponent),
                        -1 / exponent
                    );
                var x = float.Lerp(size.X, size.Y, (1 + turn.X) / 2);
                return new Vector3(
                    x,
                    float.Lerp(floor, last.Bend(new Vector3(x, top, 0)).Y, rows[row].Y),
                    turn.Y * size.Z
                );
            }
        );
        piece.AddHalf(coat, shape);
        return this;
    }

    private static (float At, float Depth)[] Columns(int notches) =>
        notches == 0
            ? Spline.Sample(PlainColumns, at => (at, 0f))
            :
            [
                .. Enumerable.Range(0, notches).SelectMany(lug => Lug.Select(c => ((lug + c.At) / notches, c.Depth))),
                (1, 1),
            ];

    /// <summary>The point at y = 0 a fraction of the way from heel to toe, moved outwards by a margin.</summary>
    private Vector3 Edge(float at, float margin)
    {
        var spot = ring[(int)MathF.Round(at * (ring.Length - 1))];
        return (spot.Position with { Y = 0 }) + (spot.Normal with { Y = 0 }).Normalized * margin;
    }

    /// <summary>The vertices from the middle of the top, over the edge, to the middle of the underside.</summary>
    private Vertex[] Column(SoleLayer layer, float at, float notch)
    {
        var x = Edge(at, 0).X;
        var (top, bottom, profile) = (layer.Top(x), layer.Bottom(x), layer.Profile(x));
        var edge = profile
            .Select(
                (point, i) =>
                {
                    var cut = notch * Curves.Step(1, 0.55f, point.Y);
                    var y = float.Lerp(bottom, top, point.Y) + cut * layer.NotchSize.Y * (1 - point.Y);
                    var isGroove =
                        i > 0 && i < profile.Length - 1 && point.X < MathF.Min(profile[i - 1].X, profile[i + 1].X);
                    var position = Edge(at, point.X + layer.Flare(x, y) - cut * layer.NotchSize.X) with { Y = y };
                    return new Vertex(position) { Color = Color.Lerp(Color.White, Crease, isGroove ? 1 : cut) };
                }
            )
            .ToArray();
        return [new(edge[0].Position with { Z = 0 }), .. edge, new(edge[^1].Position with { Z = 0 })];
    }
}
