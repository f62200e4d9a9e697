namespace Veltrix.Scene;

/// <summary>The shipped shoe models, and the pictures of their guided designs.</summary>
public static class ModelAssets
{
    /// <summary>The id of every baked model.</summary>
    public static readonly IReadOnlyList<string> Ids =
    [
        "LowTop",
        "BearRunner",
        "BunnySlipOn",
        "HighTop",
        "CatClog",
        "HikingBoot",
        "FrogWelly",
        "Sandal",
        "PenguinSkate",
        "CowboyBoot",
        "RobotMoonBoot",
        "RollerSkate",
        "RoyalPump",
    ];

    public static void Register()
    {
        foreach (var id in Ids)
            Assets.Register<Sprite>($"Models/{id}/Reference", () => new ReferencePicture(id));
    }

    /// <summary>A new material of bare clay.</summary>
    public static Material Clay() => new("Clay") { Texture = new Texture(1, 1), Roughness = 0.75f };

    /// <summary>A new material of white cotton.</summary>
    public static Material PlainLaces() => new("Laces") { Roughness = 0.9f, Sheen = 0.15f };

    /// <summary>A new material, with an atlas of its own, that shows a shoe in its target colours.</summary>
    public static Material Target(BakedShoe shoe) =>
        new("Target") { Texture = shoe.TargetAtlas(ContentManager.GetLibrary<ColorLibrary>()) };
}
