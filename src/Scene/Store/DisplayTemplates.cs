/*
 * Registers, by name, a display template for each model and the materials for shoes and laces. A
 * template's Build takes the light bake of its model, sets the meshes and any figurine under one
 * body that can pulse, and works out the scales that DisplayShoe needs. The full and small bakes
 * go into nested templates of their own. Build and Meshes look up the unpainted and white lace
 * materials by name, so Register has to run before a template is built.
 */
namespace Veltrix.Scene;

/// <summary>The display template of every model, and the materials of its looks and laces.</summary>
public static class DisplayTemplates
{
    /// <summary>The square that a model fits at the scales meant for screens.</summary>
    public const float ScreenSide = 3;

    private const float PulseSeconds = 1.1f;

    private static readonly Vector2 ShelfRoom = new(3.05f, 2.5f);

    /// <summary>
    /// Each id becomes an asset name after "Laces/". Build and Meshes ask for "Laces/WhiteLaces",
    /// so that id can't change alone.
    /// </summary>
    private static readonly (string Id, uint Color)[] CottonLaces =
    [
        ("WhiteLaces", 0xFFFFFF),
        ("BlackLaces", 0x2E2A45),
        ("SunnyLaces", 0xFFD83D),
        ("CherryLaces", 0xEE3348),
        ("MintLaces", 0x6FEDC0),
    ];

    public static void Register()
    {
        // A screen that shows shoes close by may read the models that their closer meshes come from ahead.
        foreach (var id in ModelAssets.Ids)
            Assets.Register(
                NameOf(id),
                () =>
                    new Template(NameOf(id), () => Build(id))
                    {
                        Reading = () =>
                        {
                            // The results are dropped here; these are the same two bakes that
                            // closeUpMeshes and smallMeshes build from, so a change of bake there
                            // belongs here too.
                            BakedShoe.Full(id);
                            BakedShoe.Small(id);
                        },
                    }
            );

        Assets.Register("Shoe/Locked", () => Plain("Locked", 0x54409E, sheen: 0.12f));
        Assets.Register("Shoe/Silhouette", () => Plain("Silhouette", 0xE9E4FA, sheen: 0.3f));
        Assets.Register("Shoe/Unpainted", ModelAssets.Clay);

        foreach (var (id, color) in CottonLaces)
            Assets.Register($"Laces/{id}", () => Plain(id, color, sheen: 0.15f));
        Assets.Register(
            "Laces/GoldLaces",
            () =>
                new Material("GoldLaces")
                {
                    Color = Color.Hex(0xFFD66E),
                    Metallic = 1,
                    Roughness = 0.3f,
                }
        );
    }

    /// <summary>The name of a model's display template.</summary>
    public static string NameOf(string id) => $"Models/{id}/Display";

    /// <summary>The scale at which a model fits a niche of the store, with the figurine that stands on its shoe.</summary>
    public static float ShelfScaleOf(BakedShoe shoe)
    {
        // A model without a "Posable" part is measured by the shoe alone. With one, the bounds
        // grow to take in the figurine, and the scale can only shrink or stay.
        var figurine = shoe.Model.Find("Posable")?.Meshes().ToList();
        var bounds = figurine is null
            ? shoe.Bounds
            : shoe.Bounds.Include(BakedShoe.BoundsOf(figurine, Quaternion.Identity));
        return Fit(bounds, ShelfRoom);
    }

    private static SceneObject Build(string id)
    {
        // The first body mesh serves as DisplayShoe's source and lends the figurine its material,
        // so a model needs at least one mesh under "Painted".
        var light = BakedShoe.Light(id);
        var (bounds, meshes) = (light.Bounds, Meshes(light));
        var pivot = new SceneObject("Pivot", meshes);
        var figurine = PosableTemplate.Build(
            light,
            meshes.body[0].Material,
            Assets.Get<Material>("Laces/WhiteLaces"),
            isDisplay: true
        );
        // The figurine stands beside the pivot, not in it, so the pulse on the body stretches
        // both. It is null for a model that has none.
        var body = new SceneObject("Body", pivot, figurine?.Object);
        // Measured without the figurine, unlike displayScale. The offset below undoes the scaled
        // centre: for a shoe 1.5 wide and 1 high with its centre at y 0.5, the scale is 2 and the
        // offset -1 in y.
        var screenScale = Fit(bounds, new Vector2(ScreenSide));

        return new SceneObject(id, body).With(
            Pulse(body),
            new DisplayShoe
            {
                source = meshes.body[0],
                shoePivot = pivot,
                renderers = meshes.body,
                laceRenderers = meshes.laces,
                poseController = figurine,
                closeUpMeshes = new Template($"{id} close up", () => Meshes(BakedShoe.Full(id))),
                smallMeshes = new Template($"{id} small", () => Meshes(BakedShoe.Small(id))),
                shopOffset = new Vector3(0, 0.1f, 0),
                displayScale = ShelfScaleOf(light),
                detailsScreenOffset = -bounds.Center * screenScale,
                detailViewScale = screenScale,
                detailUIScale = screenScale,
                unlockScreenScale = screenScale,
            }
        );
    }

    private static ShoeMeshes Meshes(BakedShoe shoe)
    {
        // The built tree must have children named "Painted" and "Laces"; the lookup below does not
        // allow for a missing one.
        var tree = shoe.Build(Assets.Get<Material>("Shoe/Unpainted"), Assets.Get<Material>("Laces/WhiteLaces"));
        return tree.Add(new ShoeMeshes { body = Under("Painted"), laces = Under("Laces") });

        List<MeshRenderer> Under(string name) => tree.Child(name)!.AllBelow<MeshRenderer>();
    }

    // A squash and stretch, as if the shoe could hardly keep still.
    private static Animator Pulse(SceneObject body)
    {
        // Entering Idle sets the scale back to one, at whatever point of the stretch the pulse was
        // left.
        return new Animator(
            new AnimationState("Idle").OnEnter(() => Stretch(0)).When(DisplayShoe.Bool_Pulse, true, "Pulse"),
            new AnimationState("Pulse", PulseSeconds)
                .Track(Stretch)
                .Looping()
                .When(DisplayShoe.Bool_Pulse, false, "Idle")
        );

        void Stretch(float time)
        {
            // Swell is 0 at time 0, 1 at 0.5 and 0 again at 1, so the loop joins smoothly. At its
            // peak the body is 1.11 high and 1.05 wide and deep.
            var swell = (1 - MathF.Cos(time * MathF.Tau)) / 2;
            body.LocalScale = Vector3.One + new Vector3(0.05f, 0.11f, 0.05f) * swell;
        }
    }

    /// <summary>
    /// The tighter side decides, and depth is ignored: 6.1 by 2 in a room of 3.05 by 2.5 gives the
    /// lesser of 0.5 and 1.25. A side of zero size divides to infinity, which leaves the choice to
    /// the other.
    /// </summary>
    private static float Fit(Bounds bounds, Vector2 room) => MathF.Min(room.X / bounds.Size.X, room.Y / bounds.Size.Y);

    private static Material Plain(string name, uint color, float sheen) =>
        new(name)
        {
            Color = Color.Hex(color),
            Roughness = 0.9f,
            Sheen = sheen,
        };
}
