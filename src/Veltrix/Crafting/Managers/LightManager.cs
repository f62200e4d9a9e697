namespace Veltrix.Managers;

/// <summary>Sets the light for the store and for each stage.</summary>
public sealed class LightManager : MonoSingleton<LightManager>
{
    public const string Bool_LevelComplete = "Bool_LevelComplete";

    public required SceneObject generalLight;
    public required Animator lightAnimator;
    public required SceneObject boxingLight;
    public required SceneObject constructionLight;

    /// <summary>The light that stands in for <see cref="constructionLight"/> at all other times.</summary>
    public required SceneObject constructionLightTest;

    public void ShowConstructionLight(bool show)
    {
        ShowGeneralLight();
        (constructionLight.Active, constructionLightTest.Active) = (show, !show);
    }

    public void SetLightingToStore() => ShowConstructionLight(false);

    protected override void Init()
    {
        LevelManager.OnStartPainting += ShowGeneralLight;
        LevelManager.OnStartBoxing += OnStartBoxing;
        LevelManager.OnFinishBoxing += OnFinishBoxing;
        LevelManager.OnBoxComplete += OnBoxComplete;
        ShowConstructionLight(false);
    }

    protected override void OnDestroy()
    {
        LevelManager.OnStartPainting -= ShowGeneralLight;
        LevelManager.OnStartBoxing -= OnStartBoxing;
        LevelManager.OnFinishBoxing -= OnFinishBoxing;
        LevelManager.OnBoxComplete -= OnBoxComplete;
    }

    // A level can be left in any stage, so this also undoes what the later ones switched on.
    private void ShowGeneralLight()
    {
        (generalLight.Active, boxingLight.Active) = (true, false);
        lightAnimator.SetFlag(Bool_LevelComplete, false);
    }

    private void OnStartBoxing() => boxingLight.Active = true;

    private void OnFinishBoxing(LevelData level, DesignData design) => lightAnimator.SetFlag(Bool_LevelComplete, true);

    private void OnBoxComplete() => boxingLight.Active = false;
}
