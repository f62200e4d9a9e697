using Engine.Models;
using Engine.Physics;

namespace Veltrix.Scene;

/// <summary>The shoe boxes and the pedestals that accessories name, such as "Boxes/PolkaBox".</summary>
public static class PackagingTemplates
{
    private const float HalfWidth = 3.2f;
    private const float HalfDepth = 3.1f;

    /// <summary>How high a box stands, which the tallest figurine on its pedestal fits under.</summary>
    public const float BoxHeight = 8.6f;

    private const float SealMaxScale = 2.6f;
    private const float LidThickness = 0.26f;

    /// <summary>How far the lid's rim stands out over the sides of the base, where the front prints the name.</summary>
    private const float LidOverhang = 0.1f;

    /// <summary>The thickness of the box's card, its floor's among them.</summary>
    private const float Card = 0.12f;

    // The box sweeps the hand of a lid's hint one unit in from its start. So that it starts on the open lid, halfway
    // up, and sweeps in over the box as the lid would, the space of the hints is scaled up and lowered; the hand itself
    // is scaled back.
    private static readonly float LidHintScale = (HalfWidth + 0.2f) / ShoeBox.LidHintStart.X;
    private static readonly float LidHintsHeight = BoxHeight + 2 - ShoeBox.LidHintStart.Y * LidHintScale;
    private const float FrontPixelsPerUnit = 110;

    // On the workbench a pedestal is about as wide as the shoe on it and thick enough to read as a stand, yet clear
    // of the walls of the box that rises round it.
    private static readonly Vector3 PedestalScale = new(1.48f, 1.3f, 1.48f);

    /// <summary>How far a pedestal's top stands above what it stands on, in world units.</summary>
    private const float PedestalHeight = 0.68f;

    private static readonly Layers BoxLayer = Layers.Named("ShoeBox");

    private static readonly string[] Boxes = ["ClassicBox", "PolkaBox", "SurfBox", "StarryBox", "CandyBox", "RoyalBox"];

    private static readonly string[] Pedestals =
    [
        "ClassicPedestal",
        "CloudPedestal",
        "DonutPedestal",
        "StumpPedestal",
        "StarPedestal",
        "TrophyPedestal",
    ];

    public static void Register()
    {
        foreach (var id in Boxes)
            Assets.RegisterTemplate($"Boxes/{id}", () => Box(id));
        foreach (var id in Pedestals)
            Assets.RegisterTemplate($"Pedestals/{id}", () => Pedestal(id));
    }

    private static SceneObject Box(string id)
    {
        var baked = Model.Load($"Workbench/{id}.glb");
        var model = baked.Build();
        var (left, right) = (model.Child("LeftLid")!, model.Child("RightLid")!);
        var (leftFlap, rightFlap) = (left.Child("Flap")!, right.Child("Flap")!);
        // The flaps are drawn shut; this turns them so that a lid at -90 about its own x shows them shut.
        leftFlap.LocalRotation = Quaternion.Inverse(Space.Euler(-90, -90, -90));
        rightFlap.LocalRotation = Quaternion.Inverse(Space.Euler(-90, 90, 90));
        var seal = Seal();
        // The level's two box colours go to the base and to the lid, in that order.
        var groups = new[]
        {
            Group("Body", baked.Extras["color"], model.Child("Walls")!),
            Group("Lid", baked.Extras["lidColor"], model.Child("Rim")!, leftFlap, rightFlap),
        };
        var root = new SceneObject(
            id,
            model,
            Collider(
                    "Seal surface",
                    new Vector3(0, BoxHeight + LidThickness / 2, 0),
                    new Vector3(2 * HalfWidth, LidThickness, 2 * HalfDepth)
                )
                .As(out var surface),
            new SceneObject("Seals", seal.Object).As(out var seals),
            Front(out var name, out var price, out var tag),
            // What a dropped shoe lands on: the top of the card of the floor.
            Collider(
                "Floor",
                new Vector3(0, Card / 2, 0),
                new Vector3(2 * (HalfWidth - LidOverhang - Card), Card, 2 * (HalfDepth - LidOverhang - Card))
            ),
            new SceneObject("Inside")
                .With(
                    new BoxCollider(
                        new Vector3(2 * HalfWidth, BoxHeight, 2 * HalfDepth),
                        new Vector3(0, BoxHeight / 2, 0)
                    )
                    {
                        IsTrigger = true,
                    }
                )
                .As(out var inside),
            new SceneObject("Left shoe").At(-HalfWidth / 2, 0.2f, 0).As(out var leftShoe),
            new SceneObject("Right shoe").At(HalfWidth / 2, 0.2f, 0).As(out var rightShoe),
            new SceneObject("Sticker start").At(0, BoxHeight, -HalfDepth * 0.8f).As(out var start),
            new SceneObject("Sticker end").At(0, BoxHeight, HalfDepth * 0.8f).As(out var end),
            new SceneObject(
                "Lid hints",
                new SceneObject("Lid hand", new SceneObject("Hand", Hand()).Scaled(1 / LidHintScale)).As(out var hand)
            )
                .At(0, LidHintsHeight, 0)
                .Scaled(LidHintScale)
        );
        // A lid's collider has its origin on the hinge, and turns with the flap.
        leftFlap.Holding(
            Collider("Left lid collider", new(HalfWidth / 2, 0, 0), new(HalfWidth, 0.3f, 2 * HalfDepth))
                .As(out var leftCollider)
        );
        rightFlap.Holding(
            Collider("Right lid collider", new(-HalfWidth / 2, 0, 0), new(HalfWidth, 0.3f, 2 * HalfDepth))
                .As(out var rightCollider)
        );
        return root.OnLayer(BoxLayer)
            .Add(
                new ShoeBox
                {
                    root = seals,
                    sealSurfaceCollider = surface.Get<BoxCollider>(),
                    seal = seal,
                    leftLidCollider = leftCollider.Get<BoxCollider>(),
                    rightLidCollider = rightCollider.Get<BoxCollider>(),
                    lidCloseHandTutorial = hand,
                    leftLid = left,
                    rightLid = right,
                    stickerStart = start,
                    stickerEnd = end,
                    colorGroups = [.. groups],
                    nameTexts = [name],
                    trigger = inside.Get<BoxCollider>(),
                    leftShoeContainer = leftShoe,
                    rightShoeContainer = rightShoe,
                    shoeBoxUI = new ShoeBoxUI { CostLabelContainer = tag, CostLabel = price },
                }
            )
            .Object;
    }

    private static BoxColorGroup Group(string name, string hex, params SceneObject[] parts)
    {
        var renderers = parts.Select(part => part.Get<MeshRenderer>()).ToList();
        foreach (var renderer in renderers)
            renderer.OwnMaterial().Color = Color.Hex(Convert.ToUInt32(hex, 16));
        return new BoxColorGroup { name = name, renderers = renderers };
    }

    // The box's name on its band, and the tag on which the level's result counts up the price.
    private static SceneObject Front(out Label name, out Label price, out SceneObject tag)
    {
        name = Title().On(Ramp.Grape);
        price = Amount();
        var tagObject = PriceTag(price, isLarge: true).Inactive().Object;
        tag = tagObject;
        return Ui.InWorld(
                FrontPixelsPerUnit,
                Column(Sizes.Gap, name, tagObject)
                    .Sized(2 * HalfWidth * FrontPixelsPerUnit, BoxHeight * FrontPixelsPerUnit)
            )
            .Object.At(0, BoxHeight * 0.5f, -HalfDepth + LidOverhang - 0.04f);
    }

    private static SceneObject Collider(string name, Vector3 centre, Vector3 size) =>
        new SceneObject(name).With(new BoxCollider(size, centre));

    // Every seal drawn is a copy of this one.
    private static readonly Template SealTemplate = new(
        "Seal",
        () =>
            new SceneObject("Seal", Model.Load("Workbench/Seal.glb").Build())
                .At(0, BoxHeight + LidThickness + 0.03f, 0)
                .With(new Seal { maxScale = SealMaxScale })
    );

    private static Seal Seal() => SealTemplate.Build().Inactive().Get<Seal>();

    // Over the lids and the walls of the box, which it sweeps across and into.
    private static SceneObject Hand()
    {
        var canvas = Ui.InWorld(100, HandHint());
        canvas.IsOnTop = true;
        return canvas.Object;
    }

    private static SceneObject Pedestal(string id)
    {
        var model = Model.Load($"Workbench/{id}.glb").Build();
        var top = new SceneObject("Top", model).With(
            new BoxCollider(new Bounds(new Vector3(-1.7f, -0.34f, -1.7f), new Vector3(1.7f, 0, 1.7f)))
        );
        top.LocalScale = PedestalScale;
        top.Tag = Veltrix.Game.Pedestal.Tag;
        return new SceneObject(id, top)
            .OnLayer(Shoe.Layer)
            .With(new PedestalController())
            .Add(new Pedestal { height = PedestalHeight })
            .Object;
    }
}
