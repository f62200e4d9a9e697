using Bake.Geometry;

namespace Bake.Store;

/// <summary>
/// The shop's eight upgrades. Each has a "Store" part, in the shop's frame, and a "Corner" part for the floor seen
/// behind the workbench, in that floor's frame: x across, y up from it, z away from the camera.
/// </summary>
internal static class Upgrades
{
    /// <summary>The middle of the floor that the camera sees first.</summary>
    public static readonly Vector3 Centre = new(5, 0, -15.5f);

    public const float PedestalRadius = 2.5f;
    public const float PedestalHeight = 1.1f;

    public static IEnumerable<Node> All() =>
        [
            Upgrade("Plants", Plants(), PlantsCorner()),
            Upgrade(
                "Rug",
                Placed(Fittings.Rug(4.7f), Centre with { Y = 0.01f }),
                Placed(Fittings.Rug(3.3f), new(0, 0.01f, -1.5f))
            ),
            Upgrade(
                "WallTexture",
                [new Node("Pattern", Fittings.Wallpaper(), Finish.Shadow)],
                [new Node("Pattern", Fittings.CornerPaper(), Finish.Shadow)]
            ),
            Upgrade(
                "Lamps",
                Lamps(),
                [Fittings.Lamp(0.9f).At(-2.6f, 4.6f, 2.5f), Fittings.Lamp(0.9f).At(2.6f, 4.6f, 2.5f)]
            ),
            Upgrade(
                "Bench",
                Placed(Fittings.Bench().Scaled(1.3f), new(1.0f, 0, -8.5f)),
                Placed(Fittings.Bench().Scaled(0.6f).Turned(0, 20, 0), new(-3.1f, 0, -2.6f))
            ),
            Upgrade(
                "NeonSign",
                [Fittings.Neon(0.68f, isHanging: false).At(Centre + new Vector3(0, 0.68f, -PedestalRadius - 0.06f))],
                [Fittings.Neon(0.5f, isHanging: true).At(-2.3f, 2.7f, 4.5f)]
            ),
            Upgrade("Palms", Palms(), PalmsCorner()),
            Upgrade(
                "Chandelier",
                [Fittings.Chandelier(1.3f).At(5, 17.2f, -14)],
                [Fittings.Chandelier(0.8f).At(0, 6.2f, 2.5f)]
            ),
        ];

    private static Node Upgrade(string name, IEnumerable<Node> store, IEnumerable<Node> corner) =>
        new Node(name).Holding(
            Grounded(new Node("Store").Holding(store)),
            Grounded(new Node("Corner").Holding(corner))
        );

    // Things are nodes of their own, so that the game can leave out those that the camera does not see.
    private static Node Grounded(Node part) =>
        part.Occluded(reach: 1.2f, rays: 32).Grounded([.. part.Children.Select(child => child.Name)]);

    // Each thing has its origin where it stands, which is where it grows from when it is bought.
    private static Node[] Placed(Shape shape, Vector3 at, Finish? finish = null) =>
        [new Node("Model", shape, finish ?? Finish.Vinyl).At(at)];

    private static Node[] Plants() =>
        [
            Pot(Props.Plant(1.5f), -0.2f, -19),
            Pot(Props.Plant(1.2f), 10.6f, -20),
            Pot(Props.Plant(1.3f), 15, -27),
            Pot(Props.Plant(1.6f), 26, -14),
            Pot(Props.Plant(1.3f), 35, -27),
            Pot(Props.Plant(1.6f), 46, -14),
        ];

    private static Node[] PlantsCorner() => [Pot(Props.Plant(0.7f), -3, 0.5f), Pot(Props.Plant(0.6f), 3.1f, 1.2f)];

    private static Node[] Palms() =>
        [
            Pot(Props.Plant(1.1f, isPalm: true), -0.2f, -19),
            Pot(Props.Plant(0.95f, isPalm: true), 10.6f, -20),
            Pot(Props.Plant(1.2f, isPalm: true), 26, -16),
            Pot(Props.Plant(1.2f, isPalm: true), 46, -16),
        ];

    private static Node[] PalmsCorner() =>
        [Pot(Props.Plant(0.75f, isPalm: true), -3.1f, 1), Pot(Props.Plant(0.65f, isPalm: true), 3.2f, 1.8f)];

    private static Node Pot(Shape plant, float x, float z) => new Node("Pot", plant, Finish.Vinyl).At(x, 0, z);

    private static Node[] Lamps() =>
        [.. Enumerable.Range(0, 5).Select(i => Fittings.Lamp(0.8f).At(5 + 10 * i, 14.9f, -20))];
}
