using Engine.Models;
using Engine.Physics;

namespace Veltrix.Scene;

/// <summary>
/// One niche of the store: a model's shoe on its board, its design pips, its lock and the badge of its sales. Built
/// in the shoe's units, with its origin at the middle of the top of the board.
/// </summary>
public static class ShelfTemplate
{
    private const int Pips = 4;
    private const float PipSide = 0.4f;
    private const float PipGap = 0.47f;
    private const float SaleSeconds = 0.95f;

    // Where a shoe stands on the board, and how it is turned to show its toe.
    private const float ShoeDepth = -0.3f;
    private const float ShoeTurn = 24;
    private const float ShoeTip = -8;

    // The size of a screen pixel, in the niche's units, at the wall; the badges and effects are drawn in pixels.
    private const float Pixel = 0.0088f;

    // The niches' backs take the theme's ramps in turn, softened towards white.
    private static readonly Ramp[] Backs = [Ramp.Sun, Ramp.Berry, Ramp.Grape, Ramp.Sky, Ramp.Go, Ramp.Red];
    private const float BackSoftening = 0.3f;

    public static SceneObject Build(int index, string modelId)
    {
        var model = Model.Load("Store/Shelf.glb");
        var back = Color.Lerp(Backs[index % Backs.Length].Light, Color.White, BackSoftening);
        var niche = new Material("Niche", Shading.Unlit) { Color = back };
        var look = model.Build(node => node.Name == "Back" ? niche : null);
        var frontOfBoard = model["Pip tray"].Position + new Vector3(0, 0, -0.06f);
        var veil = look.Descendant("Veil")!;
        var pips = Enumerable.Range(0, Pips).Select(Pip).ToList();
        var sale = SaleBadge(out var amount);

        var root = new SceneObject(
            $"Shelf {index + 1}",
            look,
            new SceneObject("Model placement").As(out var placement),
            new SceneObject("Pips", pips.Select(pip => pip.Object)).At(frontOfBoard).As(out var pipRow),
            new SceneObject(
                "Locked",
                veil,
                Badge("Lock", Icon.Lock, frontOfBoard).As(out var lockIcon),
                Badge("Video", Icon.Video, frontOfBoard).As(out var videoIcon),
                Badge("Free", Icon.Gift, frontOfBoard).As(out var freeIcon)
            ).As(out var locked),
            new SceneObject("Unlock effects").At(0, 1.5f, -0.6f).As(out var effects),
            sale.Object
        );
        Stand(placement, modelId);
        return root.With(
            new BoxCollider(new Vector3(4.3f, 4.1f, 1.4f), new Vector3(0, 1.5f, -0.4f)).As(out var tap),
            new ShoeShelf
            {
                tapCollider = tap,
                shelfAnimator = sale,
                saleValue = amount,
                _modelPlacement = placement,
                shoeElementsContainer = pipRow,
                shoeElements = pips,
                lockedState = locked,
                lockedIcon = lockIcon,
                rvIcon = videoIcon,
                rvFree = freeIcon,
                unlockPfxContainer = effects,
                unlockPfx = new Template("Shelf unlock", UnlockEffect),
            }
        );
    }

    // The shoe's middle over the middle of the board, its sole on the board and its toe turned out.
    private static void Stand(SceneObject placement, string modelId)
    {
        var model = BakedShoe.Light(modelId);
        var (shoe, scale) = (model.Bounds, DisplayTemplates.ShelfScaleOf(model));
        var turn = Space.Euler(ShoeTip, ShoeTurn, 0);
        var lift = new Vector3(0, -0.1f, 0);
        var centre = turn.Rotate(new Vector3(-shoe.Center.X, -shoe.Min.Y, -shoe.Center.Z) * scale) + lift;
        placement.LocalPosition = centre + new Vector3(0, 0, ShoeDepth);
        placement.LocalRotation = turn;
    }

    private static ShoeShelfCompletedDesignElement Pip(int index)
    {
        var sprite = new SpriteRenderer(Icon.PipEmpty.Sprite) { Size = new Vector2(PipSide) };
        var x = (index - (Pips - 1) / 2f) * PipGap;
        return new SceneObject($"Pip {index + 1}")
            .At(x, 0, -0.02f)
            .Add(sprite)
            .Object.Add(
                new ShoeShelfCompletedDesignElement
                {
                    shoeIcon = sprite,
                    completedSprite = Icon.Pip.Sprite,
                    uncompletedSprite = Icon.PipEmpty.Sprite,
                }
            );
    }

    // On the front of the board, where the pips of an unlocked model are.
    private static SceneObject Badge(string name, Icon icon, Vector3 frontOfBoard) =>
        new SceneObject(name)
            .At(frontOfBoard + new Vector3(0, 0.05f, -0.04f))
            .Add(new SpriteRenderer(icon.Sprite) { Size = new Vector2(0.62f) })
            .Object;

    /// <summary>The takings of the last sale, which pop up over the niche's corner and fade.</summary>
    private static Animator SaleBadge(out Label amount)
    {
        var badge = Counter(Icon.Coin, Amount().As(out amount), height: 72);
        // Right of the middle, where no figurine's ears or boot's shaft reach.
        var canvas = Ui.InWorld(1 / Pixel, badge.Object).At(1.1f, 2.3f, -0.6f);
        var group = canvas.Object.Add(new CanvasGroup { Alpha = 0 });
        var start = canvas.Object.LocalPosition;
        return canvas.Object.Add(
            new Animator(
                new AnimationState("Idle").OnEnter(() => group.Alpha = 0).On(ShoeShelf.TrigSale, "Sale"),
                new AnimationState("Sale", SaleSeconds)
                    .Track(0, 0.3f, t => canvas.Scaled(Pixel * float.Lerp(0.6f, 1, t)), Ease.OutBack)
                    .Track(t =>
                        group.Alpha = Math.Clamp(
                            MathF.Min(t * SaleSeconds / 0.12f, (1 - t) * SaleSeconds / 0.35f),
                            0,
                            1
                        )
                    )
                    .Track(t => canvas.Object.LocalPosition = start + new Vector3(0, 0.35f * t, 0), Ease.OutCubic)
                    .On(ShoeShelf.TrigSale, "Sale")
                    .Then("Idle")
            )
        );
    }

    // The shelf puts a spawned effect back to a scale of 1, so the pixels' scale is kept one level down. Effects are
    // made for screens, so they are moved into the world's layer.
    private static SceneObject UnlockEffect() =>
        new SceneObject(
            "Shelf unlock",
            new SceneObject(
                "Glints",
                Effects.Stars(playsOnEnable: true).Object,
                Effects.Sparkles(420, 360).Object
            ).Scaled(Pixel)
        ).OnLayer(Layers.Default);
}
