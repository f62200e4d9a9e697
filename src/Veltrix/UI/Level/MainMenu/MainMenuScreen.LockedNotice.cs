/*
 * Fades in a short notice about a locked model and fades it out again. It appears only while
 * canShowLockedShoe is set, a flag that the screen's loading and focus changes control.
 */
namespace Veltrix.UI;

public sealed partial class MainMenuScreen
{
    private const float Refocus_Locked_Shoe_Timer = 1.5f;
    private const float NoticeFadeSeconds = 0.5f;
    private const float NoticeHoldSeconds = 1;

    public required CanvasGroup lockedShoeCanvas;
    public required Label lockedShoeLabel;

    private Routine? lockedShoeCR;
    private bool canShowLockedShoe;

    /// <summary>Says what it takes to unlock a model, or that a placeholder is still to come.</summary>
    public void ShowLockedShoeContainer(bool isReal, int designsToUnlock)
    {
        if (!IsActiveView() || !HasFinishedOpening || !canShowLockedShoe)
            return;

        // Only exactly 1 takes the singular; 0 and 3 both take the plural.
        var word = Text(designsToUnlock == 1 ? "MainMenuScreen/SingularDesign" : "MainMenuScreen/PluralDesign");
        lockedShoeLabel.Text = isReal
            ? string.Format(Text("MainMenuScreen/DesignToUnlockFormat"), designsToUnlock, word)
            : Text("MainMenuScreen/FakeDataString");

        // A new tap cuts off the notice in progress and starts over: 0.5 seconds in, 1 second
        // held, 0.5 seconds out.
        lockedShoeCanvas.StopTweens();
        lockedShoeCanvas
            .FadeTo(1, NoticeFadeSeconds)
            .Then(() => lockedShoeCanvas.FadeTo(0, NoticeFadeSeconds).Delayed(NoticeHoldSeconds));
        HapticManager.TriggerFeedback(HapticFeedbackType.Failure);
        SoundManager.Instance.PlaySound(SoundClipNames.SFX.Shoe_Locked);

        static string Text(string term) => GameLibrary.GetLocalizedString(term);
    }

    private void HideLockedShoeContainer()
    {
        // The notice is hidden by alpha alone and its object stays active, so showing it only
        // needs a fade.
        lockedShoeCanvas.Object.Active = true;
        lockedShoeCanvas.StopTweens();
        lockedShoeCanvas.Alpha = 0;
    }
}
