using Engine.Physics;

namespace Veltrix.Game;

/// <summary>A shoe that is only looked at: on a shelf, on a screen or in a box.</summary>
public sealed partial class DisplayShoe : Component
{
    public const string Bool_DisplayAll = "Bool_DisplayAll";
    public const string Blend_LaceProgress = "Blend_LaceProgress";
    public const string Bool_Pulse = "Bool_Pulse";
    public const string Bool_Spin = "Bool_Spin";

    /// <summary>The renderer that has the model's own material, which a figurine shares.</summary>
    public required MeshRenderer source;
    public int sourceMatIndex;
    public PoseController? poseController;
    public required SceneObject shoePivot;
    public Animator? laceAnimator;
    public List<MeshRenderer> laceRenderers = [];
    public required List<MeshRenderer> renderers;

    /// <summary>Finer <see cref="ShoeMeshes"/>, which replace those of the template anywhere but on a shelf.</summary>
    public Template? closeUpMeshes;

    /// <summary>Those for a shoe that stands no bigger than on a shelf but closer by; without them, the finer ones.</summary>
    public Template? smallMeshes;

    public Vector3 detailsScreenOffset;
    public Vector3 shopOffset;
    public float displayScale = 1.3f;
    public float detailViewScale = 1;
    public float detailUIScale = 1;
    public float unlockScreenScale = 1;

    private Animator? unlockedShoeAnimator;
    private Material? defaultMaterial;

    /// <summary>Whether it was given the locked look, which no later look undoes on its trim.</summary>
    public bool IsLocked { get; set; }

    private static LevelConstants LevelConstants => ContentManager.Instance.LevelLibrary.Constants;

    public void LoadAsLocked(bool isStoreShoe)
    {
        var material = LevelConstants.ShoeLockedMaterial.Value;
        IsLocked = true;
        LoadAsPlain(material, material, isStoreShoe);
        foreach (var renderer in Object.AllBelow<MeshRenderer>())
            renderer.Materials.Fill(material);
        ToggleLaceRenderers(false);
    }

    public void LoadAsSilhouette(bool isStoreShoe)
    {
        var material = LevelConstants.ShoeSilhoetteMaterial.Value;
        LoadAsPlain(material, material, isStoreShoe);
        if (isStoreShoe)
            DisableColliders();
    }

    public void LoadAsUnpainted(bool isStoreShoe) =>
        LoadAsPlain(LevelConstants.ShoeUnpaintedMaterial.Value, figurineMaterial: null, isStoreShoe);

    public void SetMaterial(Material material)
    {
        defaultMaterial ??= renderers.FirstOrDefault()?.Material;
        foreach (var renderer in renderers)
            renderer.Material = material;
    }

    public void ToggleLaceRenderers(bool showLaces)
    {
        foreach (var renderer in laceRenderers)
            renderer.Enabled = showLaces;
    }

    public void ShowLaces(bool show)
    {
        laceAnimator?.SetFlag(Bool_DisplayAll, show);
        laceAnimator?.SetNumber(Blend_LaceProgress, show ? 1 : 0);
    }

    public void PulseShoe(bool shouldPulse) => unlockedShoeAnimator?.SetFlag(Bool_Pulse, shouldPulse);

    /// <summary>Does nothing: no display template has a spin.</summary>
    public void SpinShoe(bool shouldSpin) { }

    public void DisableColliders() => DisableCollidersUnder(Object);

    protected override void OnCreate()
    {
        unlockedShoeAnimator =
            Object.Find<Animator>()
            ?? throw new InvalidOperationException(
                $"No unlockedShoeAnimator on gameobject DisplayShoe: {Object.Name}."
            );
        if (renderers is null)
            throw new InvalidOperationException($"No renderers assigned to DisplayShoe object: {Object.Name}.");
        RememberTemplateLaces();
    }

    private static void DisableCollidersUnder(SceneObject tree)
    {
        foreach (var collider in tree.AllBelow<Collider>())
            collider.Enabled = false;
    }

    private void LoadAsPlain(Material material, Material? figurineMaterial, bool isStoreShoe)
    {
        BeginLook(isStoreShoe);
        ForgetDesign();
        ShowFigurine(figurineMaterial);
        SetMaterial(material);
        ToggleLaceRenderers(!isStoreShoe);
    }

    private void BeginLook(bool isStoreShoe, bool isSmall = false)
    {
        if (isStoreShoe)
            Object.LocalPosition = shopOffset;
        // A figurine hides its shoe and only borrows its material, so finer meshes would never be seen.
        else if (poseController is null)
            UseCloserMeshes(isSmall ? smallMeshes ?? closeUpMeshes : closeUpMeshes);
        Object.OnLayer(Object.Layer);
    }

    // Once: a display shoe is spawned for one place.
    private void UseCloserMeshes(Template? closer)
    {
        (closeUpMeshes, smallMeshes) = (null, null);
        if (closer is null)
            return;
        shoePivot.FindBelow<ShoeMeshes>()?.Object.DestroyNow();
        var meshes = closer.Spawn<ShoeMeshes>(shoePivot);
        (renderers, laceRenderers, source) = (meshes.body, meshes.laces, meshes.body[0]);
        RememberTemplateLaces();
    }

    /// <param name="material">What the figurine is made of; without one, the model's own material.</param>
    private void ShowFigurine(Material? material)
    {
        if (poseController is null)
            return;
        shoePivot.Active = false;
        poseController.Object.Active = true;
        poseController.PoseBlendValue = 1;
        poseController.SetAsDisplay(material ?? source.OwnMaterial(sourceMatIndex));
        DisableCollidersUnder(poseController);
    }
}
