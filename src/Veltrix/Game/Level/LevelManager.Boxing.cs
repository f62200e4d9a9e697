/*
 * Takes a level through its boxing phase and on to completion. StartBoxing commits the paint and
 * hands over to boxingController, whose OnBoxOpen callback binds the drag that moves the Boxing
 * stage along. FinishBoxing clears the phase, raises its event, starts the price display and
 * completes the level. A shoe without a custom pedestal goes straight from StartBoxing to
 * FinishBoxing, with no box to drag.
 */
using Engine.Physics;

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

    private const float BoxTravel = 9;
    private const float LidDrop = 7;
    private const float LidSnapDegrees = 5;
    private const float RayReach = 500;
    private const float SealReach = 100;
    private const float SealLength = 3;
    private const float FlatSurface = 0.9f;

    private static readonly Layers BoxLayer = Layers.Named("ShoeBox");

    private Collider? controllingLid;
    private Vector3 controllingLidHitPoint;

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
        // Must come before the controller starts, because it sets currentShoeDesignTextures, which
        // is passed on below.
        CommitShoeDesign();
        if (CurrentShoe is not { CustomPedestal: true })
        {
            FinishBoxing();
            return;
        }

        OnStartBoxing?.Invoke();
        boxingController.StartBoxing(CurrentLevelData, currentShoeDesignTextures, OnBoxOpen);
    }

    public void PreFinishBoxing()
    {
        EndBoxingPhase();
        boxingController.HideHandIndicator();
    }

    public void FinishBoxing()
    {
        if (!HasLevelStarted)
            return;

        EndBoxingPhase();
        OnFinishBoxing?.Invoke(CurrentLevelData, CurrentDesignData);
        boxingController.FinishBoxing();
        if (CurrentShoe is { CustomPedestal: true })
        {
            CameraManager.Instance.TriggerBoxClosed();
            InGameScreen.InputCanvas.UnbindAllControls(discardCurrentTouch: true);
            InGameScreen.InputCanvas.Object.Active = false;
        }
        SetStateController(null);
        OnBoxCompleteDisplayed();
        // Raises the box by the same 7 units that the lid stage lowered it.
        if (ShoeBox is { } box && CurrentShoe is { CustomPedestal: true })
            box.MoveTo(box.Object.Position + LidDrop * Vector3.UnitY, 1);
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

    private void OnBoxOpen()
    {
        IsBoxOpen = true;
        // Bound only now, so no drag reaches the box before the controller reports it open.
        BindInput(new DragAxisControl(Vector2.UnitY, 0.2f, OnBoxingDragEvent));
    }

    /// <summary>
    /// Clearing IsBoxingPhase also cancels a pending lid stage in effect, since BoxingLidCloseStage
    /// returns at once without it.
    /// </summary>
    private void EndBoxingPhase() => (IsBoxingPhase, IsBoxOpen, Boxing) = (false, false, BoxingStage.None);

    private static IEnumerator<Wait> CR_WaitAndShowPrice()
    {
        // FinishBoxing starts this routine before it calls ShowDesignComplete, so the price has to
        // wait until the screen is the active view.
        yield return Wait.Until(Screens.LevelCompleteScreen.IsActiveView);
        Screens.LevelCompleteScreen.ShowPriceAndChecklist();
    }
}
