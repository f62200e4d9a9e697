namespace Veltrix.Game;

public sealed partial class LevelManager
{
    public enum BoxingStage
    {
        Boxing,
        ClosingLid,
        Sealing,
        None,
    }

    public bool IsBoxOpen { get; private set; }
    public BoxingStage Boxing { get; private set; } = BoxingStage.None;
    public XZBounds BoxingBounds => boxingBounds;
    public ShoeBox? ShoeBox => boxingController.ShoeBox;

    public void StartBoxing()
    {
        if (!HasLevelStarted || IsActiveState(GameState.Boxing))
            return;

        (IsBoxingPhase, IsBoxOpen, Boxing) = (true, false, BoxingStage.Boxing);
        InGameScreen.InputCanvas.Object.Active = false;
        InGameScreen.ToggleTray(true);
        SetStateController(boxingStateController);
        CommitShoeDesign();
        if (CurrentShoe is not { CustomPedestal: true })
        {
            FinishBoxing();
            return;
        }

        OnStartBoxing?.Invoke();
        boxingController.StartBoxing(CurrentLevelData, currentShoeDesignTextures, OnBoxOpen);
    }

    public void PreFinishBoxing() => EndBoxingPhase();

    public void FinishBoxing()
    {
        if (!HasLevelStarted)
            return;

        EndBoxingPhase();
        OnFinishBoxing?.Invoke(CurrentLevelData, CurrentDesignData);
        boxingController.FinishBoxing();
        SetStateController(null);
        OnBoxCompleteDisplayed();
        ShowDesignComplete();
        CompleteLevel();
    }

    public bool IsBoxedPerfectly() => ShoeBox.OrNull() is { IsPerfectBox: true };

    /// <summary>A dropped shoe has settled, or has missed the box. No stage waits for that.</summary>
    public void OnShoeBoxed() { }

    public void OnBoxClosed() => InGameScreen.PlayConfetti();

    public void OnBoxCompleteDisplayed()
    {
        OnBoxComplete?.Invoke();
        ToggleRays(isOn: true, fade: true);
        Run(CR_WaitAndShowPrice());
    }

    private void OnBoxOpen() => IsBoxOpen = true;

    private void EndBoxingPhase() => (IsBoxingPhase, IsBoxOpen, Boxing) = (false, false, BoxingStage.None);

    private static IEnumerator<Wait> CR_WaitAndShowPrice()
    {
        yield return Wait.Until(Screens.LevelCompleteScreen.IsActiveView);
        Screens.LevelCompleteScreen.ShowPriceAndChecklist();
    }
}
