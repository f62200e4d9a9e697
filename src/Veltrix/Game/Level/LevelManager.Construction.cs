using Veltrix.Construction;

namespace Veltrix.Game;

public sealed partial class LevelManager
{
    private const float FieldOfView = 60;
    private const float FieldOfViewSeconds = 0.25f;
    private const float PauseAfterConstruction = 1;

    // Seconds for the last piece's knock to ring out first.
    private const float CompleteSoundDelay = 0.25f;

    // A model in pieces built ahead and not yet in the scene, for the level that is likely to start next.
    private SceneObject? preparedModel;

    /// <summary>
    /// Builds a level's model in pieces in a quiet frame, so that the frame that starts the level has less to do.
    /// Nothing of it runs until that level starts; another level leaves it unused.
    /// </summary>
    public void PrepareConstruction(LevelData level)
    {
        if (preparedModel?.Template != level.ConstructionPrefab.Value)
            preparedModel = level.ConstructionPrefab.Value.Build();
    }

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
        if (SpawnConstructionTree(level).Find<ModelConstruction>() is not { } model)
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

    private SceneObject SpawnConstructionTree(LevelData level)
    {
        var template = level.ConstructionPrefab.Value;
        var tree = preparedModel?.Template == template ? preparedModel : template.Build();
        preparedModel = null;
        tree.SetParent(constructionShoeContainer);
        return tree.At(Vector3.Zero).Scaled(1);
    }

    private static SceneObject SpawnIn(SceneObject container, Asset<Template> template) =>
        template.Value.Spawn(container).At(Vector3.Zero).Scaled(1);
}
