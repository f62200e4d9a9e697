namespace Veltrix.UI;

public sealed record ConstructionScreenData(DesignData DesignData);

/// <summary>The screen over the putting together of a model, with the way back to the store.</summary>
public sealed class ConstructionScreen : UIScreen<ConstructionScreenData>
{
    private const float HintFadeSeconds = 0.25f;

    public required Header header;
    public required Label descriptionText;

    /// <summary>What tells the player what to do, faded out once the model is put together.</summary>
    public required CanvasGroup hint;

    /// <summary>Abandons the level: nothing of it is kept.</summary>
    public void OnPressClose()
    {
        GameManager.Instance.ToggleStoreManager(true);
        if (LevelManager.Instance.HasLevelStarted)
            LevelManager.Instance.OnLevelExited();
        CloseSelf(acceptEmpty: true);
        GameManager.Instance.GoToStore();
        AD.OpenPlaque(AD.AdNames.LevelFail);
    }

    // A level loaded over another opens the screen again without leaving it, so the hint comes back here.
    public override void Load(ConstructionScreenData screenData, bool openOnTop)
    {
        header.ToggleHeader();
        hint.StopTweens();
        hint.Alpha = 1;
        base.Load(screenData, openOnTop);
    }

    public override void Enter()
    {
        base.Enter();
        LevelManager.OnFinishConstruction += OnFinishConstruction;
    }

    public override void Exit()
    {
        base.Exit();
        LevelManager.OnFinishConstruction -= OnFinishConstruction;
    }

    private void OnFinishConstruction(LevelData level, DesignData design) => hint.FadeTo(0, HintFadeSeconds);
}
