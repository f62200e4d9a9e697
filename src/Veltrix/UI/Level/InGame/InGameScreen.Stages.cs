/*
 * Ends the stage that is running when Done is pressed, and decides from the painted share when the
 * buttons respond. OnPressSubmit picks the submit method from the LevelManager's state. Each of
 * them hides the buttons first, which clears isSubmitShown and shuts out a second press, then
 * calls the PreFinish step and at last the Finish step, which boxing and painting hand to an ad
 * call as a callback.
 */
namespace Veltrix.UI;

// The end of each stage: Done, the wipe button, and when Done may be pressed.
public sealed partial class InGameScreen
{
    public void OnPressSubmit()
    {
        // A second press while the button shrinks away, or the screen closes, would end the stage twice.
        if (!isSubmitShown || State is AnimState.Closing or AnimState.Closed)
            return;
        // The pedestal is tested before painting, so it wins should both hold.
        if (Level.IsActiveState(LevelManager.GameState.Boxing))
            SubmitBoxing();
        else if (Level.IsPedestalPhase)
            SubmitPedestal();
        else if (Level.IsActiveState(LevelManager.GameState.Painting))
            SubmitPainting();
    }

    public void OnPressDiscard()
    {
        if (!Level.IsActiveState(LevelManager.GameState.Painting))
            return;
        Level.DiscardAllPaint();
        HapticManager.TriggerFeedback(HapticFeedbackType.Success);
    }

    private void OnPaintUpdated(float percentPainted)
    {
        if (percentPainted <= 0)
            return;
        discardButton.Interactable = true;
        // The share must exceed the minimum, not just equal it. The second test lets the sound
        // play once, on the change to pressable; later updates never disable the button again.
        if (percentPainted <= LevelConstants.MinLevelCompletion || submitButton.Interactable)
            return;
        submitButton.Interactable = true;
        SoundManager.Instance.PlaySound(SoundClipNames.SFX.Painting_Complete);
    }

    private void SubmitBoxing()
    {
        HideStageButtons();
        Level.PreFinishBoxing();
        var completed = Player.GetCompletedDesignCount();
        // Players with 0 or 1 completed designs take the forced ad call and skip the plaque.
        if (completed < 2)
        {
            GameManager.Instance.ForceTryShowAd(Level.FinishBoxing);
            return;
        }
        AD.OpenPlaqueByLevel(AD.AdNames.GameIn);
        GameManager.Instance.TryShowAd(completed, Level.FinishBoxing);
    }

    private void SubmitPedestal()
    {
        HideStageButtons();
        Level.PreFinishPedestal();
        // Finishes directly, with no ad call in between, so the plaque opens after the stage has
        // ended.
        Level.FinishPedestal();
        AD.OpenPlaqueByLevel(AD.AdNames.GameIn);
    }

    private void SubmitPainting()
    {
        HideChangeColorTip();
        HideStageButtons();
        brushTray.SetTrayInactive();
        environmentUnlockButton.Hide();
        Level.PreFinishPainting();
        Log.Error("==============身体涂完颜色了");
        AD.OpenPlaqueByLevel(AD.AdNames.GameIn);
        GameManager.Instance.TryShowAd(Player.GetCompletedDesignCount(), Level.FinishPainting);
    }

    private void HideStageButtons()
    {
        ToggleSubmitButton(false);
        ToggleDiscardButton(false);
        ToggleReference(false);
    }
}
