/*
 * Registers one factory per model id, which assembles the scene tree of a paintable shoe. Build
 * makes a visible look and a paintable section for each baked section, puts them under a pivot
 * with the laces, bows and colliders, and hangs that pivot from the joints of ShoeMotion, beside
 * the posable twin where the model has one. The sections paint through one PaintAtlas, held in a
 * static field that AtlasOf replaces when another model is asked for.
 */
using Engine.Painting;
using Engine.Physics;

namespace Veltrix.Scene;

/// <summary>A model ready to be painted: its sections, what shows their paint, its laces and its colliders.</summary>
public static class PaintingTemplate
{
    /// <summary>
    /// Ids listed here get customPedestal set and a motion whose spin trigger leads to rest. The
    /// match is exact, including case.
    /// </summary>
    private static readonly string[] WithPedestal = ["BearRunner", "CatClog", "PenguinSkate", "RobotMoonBoot"];

    // An atlas takes some megabytes and a moment to map, so only the latest model's is kept.
    private static (BakedShoe Model, PaintAtlas Atlas)? latest;

    public static string NameOf(string id) => $"Models/{id}/Painting";

    public static void Register()
    {
        // Nothing is built here: the lambda keeps its own id and runs Build only when the template
        // is called for.
        foreach (var id in ModelAssets.Ids)
            Assets.RegisterTemplate(NameOf(id), () => Build(id));
    }

    /// <summary>Where a model's texels lie. The first call starts mapping them on a worker.</summary>
    public static PaintAtlas AtlasOf(BakedShoe model)
    {
        // An empty field yields null here, which differs from any model, so the first call also
        // lands in this branch.
        if (latest?.Model != model)
        {
            // The world's Z axis turned back into the model's own space, because the meshes are
            // handed over without the stance's rotation.
            var view = Quaternion.Inverse(Workbench.StanceOf(model).Rotation).Rotate(Vector3.UnitZ);
            latest = (model, new PaintAtlas(model.Sections.Select(section => section.Mesh), view));
        }
        return latest!.Value.Atlas;
    }

    private static SceneObject Build(string id)
    {
        var model = BakedShoe.Full(id);
        var stance = Workbench.StanceOf(model);
        var (clay, cotton) = (ModelAssets.Clay(), ModelAssets.PlainLaces());
        // The list must be fixed here. It is walked again for the render meshes, and a lazy query
        // would build second looks, leaving the sections to animate objects outside the tree.
        var looks = model.Sections.Select(section => SectionLook.Build(section, clay)).ToList();
        // Zip pairs by position, which holds because the looks come from the same section list in
        // the same order.
        var sections = model.Sections.Zip(looks, (section, look) => Section(section, look, AtlasOf(model))).ToList();
        var (laces, bow) = (Draw(model.Laces, cotton), Draw(model.Bow, cotton));
        // Arguments are evaluated in order, so bows must be assigned before LacingTemplate.Build
        // reads it.
        var pivot = new SceneObject(
            "Shoe pivot",
            new SceneObject("Render meshes", looks.Select(look => look.Object)).As(out var renderMeshes),
            new SceneObject("Sections", sections.Select(section => section.Object)).As(out var sectionContainer),
            new SceneObject("Boxing colliders", BoxingCollider(id)).As(out var boxingColliders),
            model.BuildTrim(),
            laces,
            new SceneObject("Bows", bow).As(out var bows),
            LacingTemplate.Build(model, cotton, laces?.Object, bows)
        );
        var hasPedestal = WithPedestal.Contains(id);
        // Null for a model without a figurine; the motion then gets a null body and the shoe a
        // null poseController.
        var posable = PosableTemplate.Build(model, clay, cotton);
        var motion = new ShoeMotion(stance, Workbench.ShadowOf(model), pivot, posable?.Object);
        return new SceneObject(id, motion.Root)
            .OnLayer(Shoe.Layer)
            .With(
                motion.Animate(spins: !hasPedestal),
                new RigidBody(),
                new DisplayShoe
                {
                    source = renderMeshes.FindBelow<MeshRenderer>()!,
                    shoePivot = pivot,
                    renderers = renderMeshes.AllBelow<MeshRenderer>(),
                    laceRenderers = [.. new[] { laces, bow }.OfType<MeshRenderer>()],
                },
                new Shoe
                {
                    poseController = posable,
                    shoePivot = pivot,
                    shoeSectionContainer = sectionContainer,
                    lpColliderContainer = boxingColliders,
                    lacesRenderer = laces,
                    bowRenderersContainer = bows,
                    renderMeshContainer = renderMeshes,
                    sections = sections,
                    bowRenderers = bows.AllBelow<MeshRenderer>(),
                    customPedestal = hasPedestal,
                    shoeScale = stance.Scale,
                    position = stance.Position,
                }
            );
    }

    private static ShoeSection Section(BakedSection section, Animator look, PaintAtlas atlas)
    {
        var groups = ContentManager.Instance.AccessoriesLibrary.Constants;
        var albedo = new PaintableTexture(PaintMap.Albedo, groups.AlbedoGroup);
        // The monitor must hold the same albedo instance that is attached below, or it would watch
        // a texture nobody paints.
        var monitor = new ShoeSectionMonitor { Texture = albedo };
        return new SceneObject(section.Name)
            .With(
                new Paintable(atlas, section.Mesh) { ExtraRenderers = look.Object.AllBelow<MeshRenderer>() },
                albedo,
                new PaintableTexture(PaintMap.Metallic, groups.MetallicGroup),
                new PaintableTexture(PaintMap.Normal, groups.NormalGroup),
                new ColorCounter(),
                new MeshCollider(section.Mesh),
                monitor
            )
            .Add(
                new ShoeSection
                {
                    monitor = monitor,
                    color = new ColorSelector { ColorId = section.ColorId },
                    RenderMeshAnimator = look,
                }
            );
    }

    /// <summary>
    /// Takes the first painted mesh of the light model, and starts disabled.
    /// </summary>
    private static SceneObject BoxingCollider(string id) =>
        new SceneObject("Body").With(new MeshCollider(BakedShoe.Light(id).Painted[0]) { Enabled = false });

    /// <summary>
    /// Returns the renderer rather than its object, so callers reach the object through it; a
    /// missing mesh gives null.
    /// </summary>
    private static MeshRenderer? Draw(Mesh? mesh, Material material) =>
        mesh is null ? null : new SceneObject(mesh.Name).Add(new MeshRenderer(mesh, material));
}
