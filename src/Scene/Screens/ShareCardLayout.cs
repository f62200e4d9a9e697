namespace Veltrix.Scene;

/// <summary>The share card and the camera that pictures it, far below the shop where no other camera looks.</summary>
public static class ShareCardLayout
{
    private const float Width = 1080;
    private const float Height = 1350;

    // The card stands this far from its camera, and the shoes halfway, so that their depth fits in between.
    private const float CardDistance = 1500;
    private const float ShoeDepth = -700;

    // Pixels of the card to a unit of the shoe, which fits a square of three units.
    private const float ShoeScale = 300;

    private static readonly Vector3 Place = new(0, -10000, 0);

    public static SharingManager Build(out ShareImage card)
    {
        var camera = new Camera
        {
            Enabled = false,
            TargetSize = new Vector2(Width, Height),
            FlatHeight = Height,
            Near = 1,
            Far = 2 * CardDistance,
            Background = Palette.Dusk.Bottom,
            Sees = ~Layers.UI,
        };
        var stage = Stage(
                ShoeScale,
                new SceneObject("Upgrades").With(new SharingEnvironmentManager()).At(0, -1.5f, 1),
                new SceneObject("Right").At(0.75f, -0.1f, 0).Turned(0, -28, 0).As(out var right),
                new SceneObject("Left").At(-0.8f, 0.15f, -0.4f).Turned(0, 208, 0).As(out var left),
                new SceneObject("Single").As(out var single)
            )
            .Pinned(Anchor.Center, 0, -40);
        stage.Object.LocalPosition = stage.Object.LocalPosition with { Z = ShoeDepth };
        var spawner = stage.Object.Add(
            new UIShoeSpawner
            {
                rightParent = right,
                leftParent = left,
                singleShoeParent = single,
            }
        );

        var canvas = InWorld(
                1,
                Backdrop(Palette.Dusk).Named("Wall"),
                Solid(Color.White).Fill().Grouped(out var gradientGroup).As(out var gradient),
                Rays(1500, Palette.Glow.WithAlpha(0.5f)).Pinned(Anchor.Center, 0, 40),
                Picture((Sprite?)null, 200).Pinned(Anchor.Top, 0, 2 * Sizes.Large).As(out var name),
                Title().As(out var title).Pinned(Anchor.Top, 0, 2 * Sizes.Large),
                stage,
                Ribbon("ShareCard/Caption").Pinned(Anchor.Bottom, 0, Sizes.Large),
                Card(Picture((Sprite?)null, 150).As(out var box))
                    .Pinned(Anchor.BottomRight, Sizes.Large, 3 * Sizes.Large)
            )
            .Sized(Width, Height)
            .At(0, 0, CardDistance);

        var shareCamera = new SceneObject("Share camera").Add(camera);
        var root = new SceneObject("Share", shareCamera.Object, canvas.Object).At(Place).Inactive();
        card = canvas.Object.Add(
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
}
