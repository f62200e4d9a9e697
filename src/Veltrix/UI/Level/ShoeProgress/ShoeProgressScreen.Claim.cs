/*
 * Fills the popup's bar once it is open, then ends the visit through one of two buttons. With a
 * newly unlocked level the claim button appears, and claiming marks the level unlocked, waits out
 * the closing animation, flies the shoe to its shelf and reloads the store. Without one, the
 * continue button and the speed-up are offered instead.
 */
namespace Veltrix.UI;

public sealed partial class ShoeProgressScreen
{
    private const float FlightSeconds = 1;

    public void OnClickClaim()
    {
        if (!Choose() || data.NewUnlockedLevel is not { } level)
            return;
        Game.UserData.SetLevelUnlocked(level.Id, true);
        HapticManager.TriggerFeedback(HapticFeedbackType.MediumImpact);
        animator.Trigger(Trig_ShoeMovement);
        animator.SetFlag(Bool_IsOpen, false);
        AD.ShowHutui();
        // The flight starts only after the animator has entered and left the claim's closing
        // state, so the flags above must be set first.
        Run(CR_AfterState(State_ClosingShoeClaim, () => FlyToShelf(level)));
    }

    private IEnumerator<Wait> CR_UpdateWhenOpen()
    {
        yield return Wait.Until(() => HasFinishedOpening);
        animator.SetFlag(Bool_ShowShoe, true);
        UpdateProgressBar();
    }

    private void UpdateProgressBar()
    {
        // Load placed the bar at the previous progress with animation off; from here a new value
        // makes it move.
        progressBar.animate = true;
        var (latest, next) = (Latest, Next);
        Log.Error($"latestSectionUnlock=>{latest};   nextSectionUnlock=>{next};  progress=>{progress}");
        var (value, maximum) = (progress - latest, next - latest);
        // With progress, latest and next all equal there is no range to fill, so 0 of 0 becomes 1
        // of 1: a full bar, which also makes a speed-up not worth offering.
        if (value == 0 && maximum == 0)
            (value, maximum) = (1, 1);
        isSpeedUpWorth = value < maximum;
        OfferSpeedUp();

        if (data.NewUnlockedLevel is { } level)
        {
            After(
                UnlockDelay,
                () =>
                {
                    titleLabel.Object.Active = false;
                    unlockedItemName.Object.Active = true;
                    unlockedItemName.Text = level.Name;
                    progressBar.SetValue(value, maximum);
                    SaveManager.Instance.Save();
                    Run(CR_Progress(OfferClaim));
                }
            );
            return;
        }

        isSpeedUpWorth = progress - latest < next - latest;
        OfferSpeedUp();
        progressBar.SetValue(progress - latest, next - latest);
        Run(CR_Progress(OfferContinue));
    }

    private void OfferClaim()
    {
        PopIn(claimButton);
        HapticManager.TriggerFeedback(HapticFeedbackType.Success);
        SoundManager.Instance.PlaySound(SoundClipNames.SFX.Special_Shoe_Unlocked);
        confetti.Active = unlockPFX.Active = true;
    }

    private void OfferContinue()
    {
        PopIn(continueButton);
        // Load switched the speed-up off, and only this path switches it on, so a popup that ends
        // in a claim keeps it untouchable.
        speedUpButton.SetInteractivity(true);
    }

    private void FlyToShelf(NormalLevelData level)
    {
        var index = ContentManager.Instance.LevelLibrary.NormalLevelData.IndexOfId(level.Id);
        // Shelves are looked up one above the level's index: the level at index 0 asks for shelf
        // 1.
        var shelf = StoreManager.Instance.FindShelf(index + 1);

        // A model that has no shelf still hands over, without the flight.
        if (shoe is null || shelf is null)
        {
            shoe?.Destroy();
            Handover();
            return;
        }

        var cameras = CameraManager.Instance;
        var onScreen = cameras.UICamera.WorldToScreen(shoe.Position);
        // Finds the point in the main camera's world that covers the same pixel as the shoe in the
        // UI camera, so the change of camera does not make it jump.
        var from = cameras.CurrentMainCamera.ScreenToWorld(
            onScreen.XY,
            onScreen.Z + UIManager.Instance.Canvas.Distance
        );
        shoe.SetParent(shelf._modelPlacement, keepWorldPlacement: true);
        shoe.Position = from;
        EngineUtils.SetLayerRecursively(shoe, shelf.Object.Layer);
        shelf.ToggleLockedState(false);
        shoe.TurnTo(Vector3.Zero, FlightSeconds);
        shoe.ScaleTo(1, FlightSeconds);
        // The callback runs after the field has been cleared below, so it needs its own reference
        // to the model.
        var flying = shoe;
        shoe.MoveLocallyTo(Vector3.Zero, FlightSeconds)
            .Then(() =>
            {
                flying.Destroy();
                Handover();
            });
        // The model now belongs to the flight, and the screen must no longer touch it.
        shoe = null;
    }

    private void Handover() => CloseOnTop(() => StoreManager.Instance.Load(Game.UserData.GetCompletedLevels()));
}
