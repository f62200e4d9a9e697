using Engine.Physics;

namespace Veltrix.Scene;

/// <summary>
/// The shelves of the store floor: one a model, in library order along x, in blocks of two rows of two that the store
/// camera shows one at a time.
/// </summary>
public static class ShelfObjects
{
    /// <summary>How far the shelves stand in front of the store camera.</summary>
    public const float Depth = 20;

    /// <summary>World units across the shelves for each centimetre across the screen.</summary>
    public static readonly float UnitsPerCentimetre =
        2 * Depth * MathF.Tan(MathF.PI / 6) * Screen.Aspect * Screen.PixelsPerCentimetre / Screen.Width;

    /// <summary>The distance between the middles of two columns of shelves.</summary>
    public const float Column = 6;

    private const int PixelsPerUnit = 100;
    private const float Width = 5.5f;
    private const float Height = 4.3f;
    private const float PipSide = 0.8f;
    private const float PipGap = 0.1f;
    private const float IconSide = 1.3f;
    private const float SaleSeconds = 1.6f;
    private const float ShoeScale = 1.2f;

    // The rows' middles: the top one below the header, the other under it with room for the pips.
    private static readonly float[] Rows = [5.6f, 0];

    private static readonly (Ramp Frame, Shade Window)[] Looks =
    [
        (Ramp.Sun, Palette.Butter),
        (Ramp.Berry, Palette.Rose),
        (Ramp.Sky, Palette.Ice),
        (Ramp.Grape, Palette.Ice),
    ];

    /// <summary>
    /// The shelves of some models on a wall above a floor, with the store camera's track starting at
    /// <paramref name="left"/>.
    /// </summary>
    public static SceneObject Build(int count, float left) =>
        new(
            "Shelves",
            [
                Room(left, RightEnd(count, left)),
                .. Enumerable.Range(0, count).Select(index => Shelf(index, left).Object),
            ]
        );

    // A wall the length of the camera's track, and the floor in front of it, below the shelves.
    private static SceneObject Room(float left, float right)
    {
        const float reach = 14;
        const float floorTop = -4.4f;
        var (width, middle) = (right - left + 2 * reach, (left + right) / 2);
        var wall = Ui.Solid(Palette.Ice.Top).Sized(width * PixelsPerUnit, 2 * reach * PixelsPerUnit);
        wall.BottomColor = Palette.Ice.Bottom;
        var floor = Ui.Solid(Palette.Sand).Sized(width * PixelsPerUnit, (floorTop + reach) * PixelsPerUnit);
        floor.BottomColor = Palette.Tan;
        return new SceneObject(
            "Room",
            Ui.InWorld(PixelsPerUnit, wall).Object.At(middle, 2, Depth + 1),
            Ui.InWorld(PixelsPerUnit, floor).Object.At(middle, (floorTop - reach) / 2, Depth + 0.9f)
        );
    }

    /// <summary>Where the store camera stands to show the last block of shelves.</summary>
    public static float RightEnd(int count, float left) => left + ((count + 3) / 4 - 1) * 2 * Column;

    private static ShoeShelf Shelf(int index, float left)
    {
        var (block, row, column) = (index / 4, index % 4 / 2, index % 2);
        var x = left + (block * 2 + column - 0.5f) * Column;
        var (frame, window) = Looks[index % Looks.Length];
        var alcove = Ui.InWorld(
                PixelsPerUnit,
                Ui.Image(Art.Cell(frame, window)).Sized(Width * PixelsPerUnit, Height * PixelsPerUnit)
            )
            .Object.At(0, 0, 0.2f);
        var sale = Ui.InWorld(
                PixelsPerUnit,
                Counter(Icon.Coin, Amount().As(out var amount), height: 70).Grouped(out var saleGroup)
            )
            .Object.At(Width * 0.28f, Height * 0.42f, -0.3f);
        saleGroup.Alpha = 0;
        var pips = Pips(out var elements).At(0, -Height / 2 - PipSide * 0.35f, -0.1f);
        var placement = new SceneObject("Placement").At(0, -Height * 0.36f, -0.4f).Scaled(ShoeScale);
        var (lockIcon, videoIcon, freeIcon) = (Badge(Icon.Lock), Badge(Icon.Video), Badge(Icon.Gift));
        var locked = new SceneObject("Locked", lockIcon, videoIcon, freeIcon).At(0, -Height / 2, -2);
        var effects = new SceneObject("Unlock effects").At(0, 0, -1);
        var animator = new Animator(
            new AnimationState("Idle").On(ShoeShelf.TrigSale, "Sale"),
            new AnimationState("Sale", SaleSeconds)
                .Track(t =>
                    (saleGroup.Alpha, sale.LocalPosition) = (
                        Scalar.SmoothStep(0, 0.15f, t) * Scalar.SmoothStep(1, 0.75f, t),
                        new(Width * 0.28f, Height * 0.42f + 0.5f * t, -0.3f)
                    )
                )
                .Then("Idle")
        );

        var tap = new BoxCollider(new Vector3(Width, Height, 1));
        return new SceneObject($"Shelf {index + 1}", alcove, sale, pips, placement, locked, effects)
            .At(x, Rows[row], Depth)
            .With(tap, animator)
            .Add(
                new ShoeShelf
                {
                    tapCollider = tap,
                    _modelPlacement = placement,
                    shoeElementsContainer = pips,
                    shoeElements = elements,
                    lockedState = locked,
                    lockedIcon = lockIcon,
                    rvIcon = videoIcon,
                    rvFree = freeIcon,
                    unlockPfxContainer = effects,
                    unlockPfx = new Template("Unlock effect", UnlockEffect),
                    shelfAnimator = animator,
                    saleValue = amount,
                }
            );
    }

    // Four pips on a dark pill, the one of each design that has been made lit.
    private static SceneObject Pips(out List<ShoeShelfCompletedDesignElement> elements)
    {
        var (made, unmade) = (Icon.Pip.Sprite, Icon.PipEmpty.Sprite);
        var pill = Ui.InWorld(
                PixelsPerUnit,
                Ui.Image(Art.Pill(Palette.Track, Palette.Ink))
                    .Sized(
                        4 * (PipSide + PipGap) * PixelsPerUnit + PipGap * PixelsPerUnit,
                        (PipSide + 2 * PipGap) * PixelsPerUnit
                    )
            )
            .Object.At(0, 0, 0.05f);
        elements = [];
        var pips = new SceneObject("Pips", pill);
        for (var i = 0; i < 4; i++)
        {
            var look = new SpriteRenderer(unmade) { Size = new Vector2(PipSide) };
            var pip = new SceneObject($"Pip {i + 1}").At((i - 1.5f) * (PipSide + PipGap), 0, 0).With(look);
            elements.Add(
                pip.Add(
                    new ShoeShelfCompletedDesignElement
                    {
                        shoeIcon = look,
                        completedSprite = made,
                        uncompletedSprite = unmade,
                    }
                )
            );
            pips.Holding(pip);
        }
        return pips;
    }

    private static SceneObject Badge(Icon icon) =>
        new SceneObject(icon.ToString())
            .With(new SpriteRenderer(icon.Sprite) { Size = new Vector2(IconSide) })
            .Inactive();

    private static SceneObject UnlockEffect() =>
        new SceneObject("Unlock effect", Effects.Stars(playsOnEnable: true).Object, Effects.Sparkles(420, 300).Object)
            .Scaled(1f / PixelsPerUnit)
            .OnLayer(Layers.Default);
}
