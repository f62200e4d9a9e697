namespace Veltrix.Scene;

/// <summary>
/// The share card and the camera that pictures it, far below the shop where no other camera looks. From the camera
/// outwards: the words, the shoes, the player's upgrades, and the designer's colours over the wall behind them.
/// </summary>
public static class ShareCardLayout
{
    private const float Width = 1080;
    private const float Height = 1350;

    // Distances from the camera, in the card's pixels.
    private const float WordsDistance = 200;
    private const float ShoesDistance = 700;
    private const float UpgradesDistance = 1300;

    // Pixels to a unit of the painted shoe, and to a unit of the shop corner, whose wall is this deep in it.
    private const float ShoeScale = 175;
    private const float UpgradeScale = 150;
    private const float WallDepth = 2.45f;

    private static readonly Vector3 Place = new(0, -10000, 0);

    public static SharingManager Build(out ShareImage card)
    {
        var camera = new SceneObject("Share camera").Add(
            new Camera
            {
                Enabled = false,
                TargetSize = new Vector2(Width, Height),
                FlatHeight = Height,
                Near = 1,
                Far = 2 * UpgradesDistance,
                Background = Palette.Dusk.Bottom,
                Sees = ~Layers.UI,
            }
        );
        var shoes = new SceneObject(
            "Shoes",
            new SceneObject("Right").At(0.5f, -0.35f, -0.6f).Turned(8, -22, 0).As(out var right),
            new SceneObject("Left").At(-0.55f, 0.35f, 0.6f).Turned(-6, 200, 0).As(out var left),
            new SceneObject("Single").As(out var single)
        )
            .At(0, -60, ShoesDistance)
            .Scaled(ShoeScale);
        var spawner = shoes.Add(UIShoeSpawner.Between(right, left, single));
        var upgrades = new SceneObject("Upgrades")
            .With(new SharingEnvironmentManager())
            .At(0, -Height / 2 + 120, UpgradesDistance)
            .Scaled(UpgradeScale);

        var wall = Sheet(
            "Wall",
            UpgradesDistance + WallDepth * UpgradeScale,
            Solid(Color.White).Fill().Grouped(out var gradientGroup).As(out var gradient),
            Rays(1500, Palette.Glow.WithAlpha(0.5f)).Pinned(Anchor.Center, 0, 40)
        );
        var words = Sheet(
            "Words",
            WordsDistance,
            Picture((Sprite?)null, 200).Pinned(Anchor.Top, 0, 2 * Sizes.Large).As(out var name),
            Title().As(out var title).Pinned(Anchor.Top, 0, 2 * Sizes.Large),
            Card(Picture((Sprite?)null, 150).As(out var box)).Pinned(Anchor.BottomRight, Sizes.Large, 260),
            Ribbon("ShareCard/Caption").Pinned(Anchor.Bottom, 0, Sizes.Large)
        );

        var root = new SceneObject("Share", camera.Object, wall.Object, upgrades, shoes, words.Object)
            .At(Place)
            .Inactive();
        card = words.Object.Add(
            new ShareImage
            {
                shoeName = name,
                shoeTitle = title,
                shoeBoxImage = box,
                shoeSpawner = spawner,
                backgroundGradient = gradient,
                gradientCanvasGroup = gradientGroup,
            }
        );
        return new SceneObject("Sharing", root).Add(new SharingManager { shareRoot = root, shareCamera = camera });
    }

    private static Canvas Sheet(string name, float distance, params IEnumerable<SceneObject?> children) =>
        InWorld(1, children).Named(name).Sized(Width, Height).At(0, 0, distance);
}
