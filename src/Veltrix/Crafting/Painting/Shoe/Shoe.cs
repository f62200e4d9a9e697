/*
 * Holds the parts of a shoe and the setup that its painting, lacing and boxing code shares.
 * OnCreate runs Init first, which finds the animator, the rigid body and the mesh colliders, and
 * then makes the body kinematic and gathers the boxing colliders. After that the level calls the
 * load method of each stage, and ToggleColliders keeps the colliders in step with it. Lace choices
 * arrive through an event from OnStart until OnDestroy.
 */
using Engine.Physics;

namespace Veltrix.Game;

/// <summary>The shoe of a level: its sections and their paint, its laces, its figurine and its pedestal.</summary>
public sealed partial class Shoe : Component
{
    public static readonly Layers Layer = Layers.Named("Shoe");

    public PoseController? poseController;
    public required SceneObject shoePivot;
    public required SceneObject shoeSectionContainer;
    public SceneObject? lpColliderContainer;
    public MeshRenderer? lacesRenderer;
    public SceneObject? bowRenderersContainer;
    public required SceneObject renderMeshContainer;
    public List<ShoeSection> sections = [];
    public List<MeshRenderer> bowRenderers = [];
    public bool customPedestal;
    public float shoeScale = 3;
    public Vector3 position;

    /// <summary>
    /// Lets LoadForPainting tell whether Init has already run.
    /// </summary>
    private bool isInit;
    private Animator animator = null!;
    /// <summary>
    /// May stay null, in which case the falling and pushing calls do nothing.
    /// </summary>
    private RigidBody? shoeRigidbody;
    private List<MeshCollider> paintingColliders = [];

    /// <summary>Decides which colliders are on.</summary>
    public enum ShoeState
    {
        Painting,
        Lacing,
        Boxing,
    }

    public PoseController? PoseController => poseController;
    public SceneObject ShoePivot => shoePivot;
    public bool CustomPedestal => customPedestal;
    public LacesController? LacesController { get; private set; }
    public Pedestal? CurrentPedestal { get; private set; }
    /// <summary>
    /// ChangeLaceMaterial relies on this test for lacesRenderer not being null.
    /// </summary>
    public bool HasLaces => lacesRenderer is not null && bowRenderersContainer is not null && bowRenderers.Count > 0;

    private static LevelConstants LevelConstants => ContentManager.Instance.LevelLibrary.Constants;

    public void Init()
    {
        LacesController = Object.FindBelow<LacesController>();
        poseController?.SetPoseCanvasVisible(false);
        poseController?.Object.Active = false;
        // Nearly every stage drives the animator, so a shoe without one fails here instead of at
        // its first trigger.
        animator =
            Object.FindBelow<Animator>()
            ?? throw new InvalidOperationException($"Shoe {Object.Name} has no Animator in its children.");
        shoeRigidbody = Object.Find<RigidBody>();
        if (shoeRigidbody is null)
            Log.Error($"{Object.Name} does not have a rigidbody, boxing controls will not work.");
        paintingColliders = Object.AllBelow<MeshCollider>();
        isInit = true;
    }

    /// <summary>
    /// Each list is on only in its own state: (true, Boxing) turns the painting colliders off and
    /// the boxing ones on, and Lacing turns both off. Init collects every mesh collider below the
    /// shoe, so one may be in both lists. The boxing loop comes second and decides for it.
    /// </summary>
    public void ToggleColliders(bool collidersEnabled, ShoeState shoeState)
    {
        foreach (var collider in paintingColliders)
            collider.Enabled = collidersEnabled && shoeState == ShoeState.Painting;
        foreach (var collider in boxingColliders)
            collider.Enabled = collidersEnabled && shoeState == ShoeState.Boxing;
    }

    /// <summary>
    /// Hides the render meshes, the boxing colliders and the sections, and nothing in this class
    /// shows them again.
    /// </summary>
    public void SetupForPosing()
    {
        renderMeshContainer.Active = false;
        lpColliderContainer?.Active = false;
        shoeSectionContainer.Active = false;
    }

    public void SpawnPedestal(Template template)
    {
        if (!customPedestal)
            return;

        // Keeps the shoe to one pedestal at a time when this is called again.
        DespawnPedestal();
        CurrentPedestal = template.Spawn<Pedestal>();
        CurrentPedestal.Object.SetParent(Object, keepWorldPlacement: true);
        CurrentPedestal.At(Vector3.Zero).Turned(0, 0, 0);

        // It was tipped towards the painter, and a pedestal is level.
        animator.SetFlag(Bool_Straight, true);
    }

    public void DespawnPedestal()
    {
        CurrentPedestal?.Object.Destroy();
        // Cleared so that CurrentPedestal does not lead to a destroyed object.
        CurrentPedestal = null;
    }

    public void ChangeLaceMaterial(Material material)
    {
        if (!HasLaces)
            return;

        foreach (var renderer in bowRenderers.Prepend(lacesRenderer!))
            renderer.Material = material;
    }

    /// <summary>
    /// The record gets the shoe's own list of bow renderers, not a copy, so a change to it shows on
    /// both sides.
    /// </summary>
    public DisplayShoeReferences GetDisplayShoeReferences() =>
        new(lacesRenderer, bowRenderers, renderMeshContainer, lpColliderContainer, shoeSectionContainer);

    protected override void OnCreate()
    {
        // Has to come first, because the two calls below skip a rigid body that has not been found
        // yet.
        Init();
        SetFalling(false);
        CollectBoxingColliders();
    }

    protected override void OnStart() => LacesTray.SelectionChanged += LacesChanged;

    /// <summary>
    /// The event is static and would otherwise keep calling, and keep in memory, a shoe that is
    /// gone.
    /// </summary>
    protected override void OnDestroy() => LacesTray.SelectionChanged -= LacesChanged;

    private void LacesChanged(LacesAccessoryData laces)
    {
        // Laces without a material leave the current one in place.
        if (laces.LaceMaterial.OrNull is { } material)
            ChangeLaceMaterial(material);
    }
}

/// <summary>The parts of a paintable shoe that a display copy shows or drops.</summary>
public sealed record DisplayShoeReferences(
    MeshRenderer? LacesRenderer,
    List<MeshRenderer> BowRenderers,
    SceneObject RenderMeshContainer,
    SceneObject? LPContainer,
    SceneObject PaintLODContainer
);
