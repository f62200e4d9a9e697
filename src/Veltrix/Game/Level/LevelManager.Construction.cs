using Veltrix.Construction;

namespace Veltrix.Game;

public sealed partial class LevelManager
{
    private const float FieldOfView = 60;
    private const float FieldOfViewSeconds = 0.25f;
    private const float PauseAfterConstruction = 1;

    // Seconds for the last piece's knock to ring out first.
    private const float CompleteSoundDelay = 0.25f;

    public void ConstructionPiecePlaced() => OnConstructionPiecePlaced?.Invoke();

    public void ConstructionComplete()
    {
        if (!IsConstructionPhase)
            return;

        IsConstructionPhase = false;
        OnFinishConstruction?.Invoke(CurrentLevelData, CurrentDesignData);
        constructionSuccess.Active = true;
        SoundManager.Instance.PlaySound(SoundClipNames.SFX.Construction_Complete, pitch: 1, delay: CompleteSoundDelay);
        Run(ConstructionCompleted());
    }

    private void StartConstruction()
    {
        var camera = CameraManager.Instance.GameCamera;
        camera.StopTweens();
        camera.ZoomTo(FieldOfView, FieldOfViewSeconds);
        IsConstructionPhase = true;
        SetStateController(constructionStateController);
        OnStartConstruction?.Invoke();
        ToggleRays(isOn: false, fade: false);
        constructionSuccess.Active = false;
        constructionTutorial.Active = true;
        SpawnConstructionModel(CurrentLevelData);
        SoundManager.Instance.PlaySound(SoundClipNames.SFX.Shoe_Spawn);
    }

    private void SpawnConstructionModel(LevelData level)
    {
        constructionShoeContainer.DestroyChildren();
        paintableShoeContainer.DestroyChildren();
        if (SpawnIn(constructionShoeContainer, level.ConstructionPrefab).Find<ModelConstruction>() is not { } model)
        {
            Log.Error($"Level {level.Id} has a ConstructionPrefab with no ModelConstruction script on the root");
            return;
        }

        constructionShoeContainer.Active = true;
        constructionShoeContainer.StopTweens();
        constructionShoeContainer.LocalScale = new Vector3(model.parentScale);
        model.Object.LocalPosition = model.position;
        model.Load();
        LightManager.Instance.ShowConstructionLight(true);
    }

    private IEnumerator<Wait> ConstructionCompleted()
    {
        Log.Error("==========================拼完了身体");
        AD.OpenPlaqueByLevel(AD.AdNames.GameIn);
        yield return Wait.Seconds(PauseAfterConstruction);
        StartAfterAdBreak(UserData.GetCompletedDesignCount() + 1, StartPainting);
    }

    private static SceneObject SpawnIn(SceneObject container, Asset<Template> template) =>
        template.Value.Spawn(container).At(Vector3.Zero).Scaled(1);
}
