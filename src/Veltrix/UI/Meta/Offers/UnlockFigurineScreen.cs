/*
 * Offers one locked model for a video, and leaves by one of two paths. A press on close plays the
 * closing animation, and CloseSelf then goes on with the unlock flow. A granted video unlocks the
 * model, shows its name for a moment, and then checks for further unlocks. Both paths set
 * isLeaving and end in Leave, and Load clears the flag for the next offer.
 */
namespace Veltrix.UI;

public sealed record UnlockFigurineScreenData(NormalLevelData LevelToUnlock);

/// <summary>Offers a locked model of the store for a video, which unlocks it at once.</summary>
public sealed class UnlockFigurineScreen : UIScreen<UnlockFigurineScreenData>
{
    public const string Bool_ShowShoe = "Bool_ShoeClaim";
    public const string Bool_IsOpen = OPEN_PARAM_NAME;
    public const string State_Closing = CLOSING_STATE_NAME;

    private const float CloseDelaySeconds = 0.5f;

    public required Label unlockedItemName;
    public required Label titleLabel;
    public required SceneObject confetti;
    public required SceneObject unlockPFX;
    public required UIShoeSpawner shoePairSpawner;

    /// <summary>Stands where the model will be, in case it cannot be spawned.</summary>
    public required SceneObject _unknownModel;
    public required SceneObject continueButton;
    public required RewardedVideoButton unlockButton;
    public required SceneObject unlockGo;

    private VideoOffer video => field ??= new(unlockGo, AD.AdNames.DjMfzs);
    private UnlockFigurineScreenData? data;
    private SceneObject? shoe;

    // Set once the popup is on its way out, by either path, so that the other cannot start it again.
    private bool isLeaving;

    public NormalLevelData? LevelToUnlock => data?.LevelToUnlock;

    public override void Load(UnlockFigurineScreenData screenData, bool openOnTop)
    {
        (data, isLeaving) = (screenData, false);
        (confetti.Active, unlockPFX.Active) = (false, false);
        continueButton.LocalScale = Vector3.One;
        unlockButton.SetInteractivity(true);
        (unlockedItemName.Object.Active, titleLabel.Object.Active) = (false, false);
        var level = screenData.LevelToUnlock;
        shoe = level.ShopPrefab.Value is { } template ? shoePairSpawner.SpawnShoeAsLocked(template, level.Name) : null;
        _unknownModel.Active = shoe is null;
        // The scale is set only if the spawned model carries a DisplayShoe; otherwise it stays as
        // spawned.
        if (shoe?.Find<DisplayShoe>() is { } display)
            shoe.LocalScale = new Vector3(display.displayScale);
        base.Load(screenData, openOnTop);
        Run(CR_WaitTillOpen());
        AD.CloseHutui();
    }

    public void OnPressUnlockRV()
    {
        // Data is null until the first Load. The offer is held in a local, so the callback unlocks
        // the model offered at the press even if another Load has replaced the field.
        if (isLeaving || data is not { } offer)
            return;
        video.Play(() => Unlock(offer.LevelToUnlock));
    }

    public void OnPressClose()
    {
        if (isLeaving)
            return;
        isLeaving = true;
        animator.SetFlag(Bool_ShowShoe, false);
        animator.SetFlag(Bool_IsOpen, false);
        // The flags only start the animation; the screen itself closes once the closing state has
        // been waited for.
        Run(CR_WaitForState(State_Closing, CloseSelf));
    }

    /// <summary>
    /// Ends a declined offer. Unlock calls Leave instead, because it follows with CheckForUnlocks
    /// rather than with the unlock flow.
    /// </summary>
    public override void CloseSelf()
    {
        Leave();
        GameManager.Instance.ProgressUnlockFlow();
    }

    public IEnumerator<Wait> CR_WaitTillOpen()
    {
        // The shoe's flag is raised only after the opening has finished.
        yield return Wait.Until(() => HasFinishedOpening);
        animator.SetFlag(Bool_ShowShoe, true);
    }

    public IEnumerator<Wait> CR_WaitForState(string stateName, Action? onComplete) =>
        animator.CR_WaitForState(stateName, onComplete);

    protected override void OnEnable()
    {
        base.OnEnable();
        video.Show();
    }

    protected override void OnUpdate() => video.Update();

    // The popup is gone before the round of popups starts, which would otherwise be closed in its place.
    private void Unlock(NormalLevelData level)
    {
        // Comes before the isLeaving test, so a reward that arrives while the popup is closing
        // still unlocks the model; only the name display and the second exit are skipped.
        GameManager.Instance.UserData.SetLevelUnlocked(level.Id, true);
        if (isLeaving)
            return;
        isLeaving = true;
        unlockButton.SetInteractivity(false);
        (titleLabel.Object.Active, unlockedItemName.Object.Active) = (true, true);
        unlockedItemName.Text = level.Name;
        Run(
            EngineUtils.CR_Delay(
                CloseDelaySeconds,
                () =>
                {
                    Leave();
                    GameManager.Instance.CheckForUnlocks(1);
                }
            )
        );
    }

    private void Leave()
    {
        // Must be the base method: the override in this class calls Leave, and the two would call
        // each other without end.
        if (IsActiveView())
            base.CloseSelf();
        // Outside the test, so that it answers the CloseHutui call in Load even if the popup is no
        // longer the active view.
        AD.ShowHutui();
    }
}
