using Bake.Geometry;

namespace Bake.Store;

/// <summary>
/// The shell of the shop, in world units. x runs along the shelves from the middle of the first column, y up from
/// the floor, and z from the fronts of the shelves into the back wall; the camera stands at negative z.
/// </summary>
internal static class Shop
{
    public const float Left = -10;
    public const float Right = 60;

    /// <summary>Where the floor ends nearest the camera.</summary>
    public const float Front = -46;

    /// <summary>The face of the back wall, behind the niches.</summary>
    public const float WallZ = 0.9f;
    private const float WallHeight = 26;
    private const float Stripe = 1.25f;
    private const float Tile = 2.6f;
    private const float AwningTop = 23.5f;
    private const float AwningBottom = 19.6f;
    private const float AwningReach = -3.2f;
    private const float AwningStripe = 2.5f;
    private const float Stretch = 10;

    private const uint Teal = 0x52CFC4;
    private const uint Mint = 0x7EE0D5;
    private const uint Peach = 0xFFD4BD;
    private const uint Cream = 0xFFF3E6;
    private const uint Skirt = 0x2FAFA6;
    private const uint Berry = 0xF5408C;
    private const uint White = 0xFFFFFF;

    public static Node Build() =>
        new Node("Shop")
            .Holding(
                new Node("Wall", Wall(), Finish.Matte),
                new Node("Floor", Floor(), Finish.Vinyl),
                new Node("Skirting", Skirting(), Finish.Vinyl),
                new Node("Awning", Awning(), Finish.Vinyl),
                new Node("Podium", Props.Pedestal(Upgrades.PedestalRadius, Upgrades.PedestalHeight), Finish.Vinyl).At(
                    Upgrades.Centre
                ),
                new Node("Gifts", Gifts().Scaled(1.25f), Finish.Vinyl).At(Upgrades.Centre + new Vector3(4.7f, 0, 1.5f))
            )
            .Occluded(reach: 2.5f, rays: 32)
            .Grounded("Podium", "Gifts")
            .InStretches("Wall", "Floor", "Skirting", "Awning");

    /// <summary>
    /// Cuts the long parts into stretches across the shop, a column of shelves wide, so that what the camera does not
    /// see of them is never sent to be drawn.
    /// </summary>
    private static Node InStretches(this Node shop, params string[] names)
    {
        var count = (int)MathF.Ceiling((Right - Left) / Stretch);
        foreach (var part in shop.Children.Where(child => names.Contains(child.Name)))
        {
            var shape = part.Shape!;
            part.Shape = null;
            var stretches = shape.Triangles.GroupBy(t =>
                Math.Clamp((int)MathF.Floor((MiddleX(t) - Left) / Stretch), 0, count - 1)
            );
            foreach (var stretch in stretches.OrderBy(stretch => stretch.Key))
                part.Holding(new Node($"{part.Name} {stretch.Key + 1}", shape.WithTriangles(stretch), part.Finish));

            float MiddleX((int A, int B, int C) t) =>
                (shape.Vertices[t.A].Position.X + shape.Vertices[t.B].Position.X + shape.Vertices[t.C].Position.X) / 3;
        }
        return shop;
    }

    // Candy stripes, a shade apart, which read as wallpaper only once the upgrade covers them.
    private static Shape Wall() =>
        Shape.Join(
            Enumerable
                .Range(0, (int)((Right - Left) / Stripe))
                .Select(i =>
                    Shapes
                        .Sheet(Stripe, WallHeight, rows: 8)
                        .Moved(Left + (i + 0.5f) * Stripe, WallHeight / 2, WallZ)
                        .Tinted(i % 2 == 0 ? Teal : Mint)
                )
        );

    /// <summary>
    /// Checks set on the diagonal, each tile with vertices of its own so that their colours stay crisp. Tiles that
    /// cross the wall or the edges are hidden by the wall or never seen.
    /// </summary>
    private static Shape Floor()
    {
        var reach = (int)MathF.Ceiling((Right - Left + WallZ - Front) / Tile);
        var turn = Space.Euler(0, 45, 0);
        return Shape.Join(
            from u in Enumerable.Range(-reach, 2 * reach)
            from v in Enumerable.Range(-reach, 2 * reach)
            let centre = new Vector3(Left, 0, Front) + turn.Rotate(new Vector3(u + 0.5f, 0, v + 0.5f) * Tile)
            where centre.X > Left - Tile && centre.X < Right + Tile && centre.Z > Front - Tile && centre.Z < WallZ
            select Shapes.Floor(Tile, Tile, 2, 2).Turned(turn).Moved(centre).Tinted((u + v) % 2 == 0 ? Peach : Cream)
        );
    }

    private static Shape Skirting() =>
        Shapes
            .RoundedBox(Right - Left, 0.9f, 0.7f, 0.12f, cell: 2)
            .Moved((Left + Right) / 2, 0.45f, WallZ)
            .Tinted(Skirt);

    /// <summary>A stack of gifts beside the podium in the middle of the floor.</summary>
    private static Shape Gifts() =>
        Props.GiftBox(1.7f, 1.2f, 0x1E9CF5, White).Turned(0, 20, 0)
        + Props.GiftBox(1.3f, 0.9f, 0xFFE65A, 0x7147EE).Turned(0, -15, 0).Moved(0.1f, 1.42f, 0);

    // Stripes that bulge a little as they lean out, each ending in a scallop.
    private static Shape Awning() =>
        Shape.Join(
            Enumerable
                .Range(0, (int)((Right - Left) / AwningStripe))
                .Select(i =>
                {
                    var x = Left + i * AwningStripe;
                    var color = i % 2 == 0 ? Berry : White;
                    var cloth = Shapes.Surface(
                        3,
                        8,
                        (u, v) =>
                            new Vector3(
                                x + u * AwningStripe,
                                float.Lerp(AwningBottom, AwningTop, v),
                                float.Lerp(AwningReach, WallZ, v) - 0.5f * MathF.Sin(MathF.PI * v)
                            )
                    );
                    var scallop = Shapes
                        .Fill(Outline.Arc(Vector2.Zero, AwningStripe / 2, 180, 360, 12))
                        .Moved(x + AwningStripe / 2, AwningBottom + 0.01f, AwningReach);
                    return (cloth + scallop).Tinted(color);
                })
        ) + Shapes.Tube([new(Left, AwningTop, WallZ - 0.2f), new(Right, AwningTop, WallZ - 0.2f)], 0.35f).Tinted(Berry);
}
