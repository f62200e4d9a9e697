/*
 * Holds the steps that the base class runs by index each time NextStep is called. The continue
 * button leads through the two popups, the third step goes on by itself when its hint has faded
 * in, and presses on the tab and the paint lead through the premium part. FinalStep is also called
 * directly wherever the premium part is skipped. The first step switches the brush controls off
 * and only FinalStep switches them on again, so a new way out of the lesson must pass through it.
 */
namespace Veltrix.UI;

// The steps, in the order that they run.
public sealed partial class PaintingTutorialController
{
    protected override void FirstStep()
    {
        // Read at each start and kept for OnUpdate, which does not bring the lesson back once this
        // is true.
        hasCompletedTutorial = Player.IsTutorialCompleted(PaintingTutorialId);
        paintingStateController = Level.PaintingStateController;
        isTutorialPopupShowing = true;
        matchImage.StopTweens();
        // FinalStep shrinks the hint to nothing, so a lesson that runs again has to restore its
        // size here.
        matchImage.Object.Scaled(1);
        base.FirstStep();
        Log.Info("PaintingTutorial SHOW");
        ShowNumberedStep(1, firstStepVideo, Constants.FirstStepTitle);
        Log.Error("==========popupCanvas.gameObject.SetActive(true);");
        popupCanvas.Object.Active = true;
        popupCanvas.StopTweens();
        popupCanvas.Alpha = 0;
        popupCanvas.FadeTo(1, fadeInOutTime).Delayed(fadeInDelay);
        matchImage.Object.Active = false;
        Level.PaintManager.SetBrushControls(false);
    }

    private void SecondStep() => ShowNumberedStep(2, secondStepVideo, Constants.SecondStepTitle);

    private void ThirdStep()
    {
        videoPlayer.Pause();
        videoRenderer.Object.Active = false;
        popupCanvas.StopTweens();
        popupCanvas.FadeTo(0, fadeInOutTime).Then(() => popupCanvas.Object.Active = false);
        matchImage.Object.Active = true;
        matchImage.StopTweens();
        matchImage.Alpha = 0;
        // No press is awaited here: the end of the hint's fade decides how the lesson goes on.
        matchImage.FadeTo(1, HintSeconds).Then(AfterTheHint);
        // IsActive still holds back the idle timer in OnUpdate until FinalStep, though the popup
        // no longer does.
        isTutorialPopupShowing = false;
    }

    private void AfterTheHint()
    {
        if (!ABTestingManager.Instance.PremiumPaintButton)
        {
            FinalStep();
            return;
        }
        Log.Error("=======NextStep");
        NextStep();
    }

    private void FourthStep()
    {
        // A lesson that comes back after the free paint was given ends here, so the paint is
        // handed over once.
        if (Player.IsTutorialCompleted(PREMIUM_TUTORIAL_ID))
        {
            FinalStep();
            return;
        }
        var design = Level.CurrentDesignData;
        // The pattern fails for a null list as well as an empty one, and otherwise takes the first
        // paint.
        if (design.PremiumPaintData is not [var first, ..])
        {
            Log.Error($"designData.PremiumPaintData has is EMPTY for {Level.CurrentLevelData.Id} - {design.Id}");
            FinalStep();
            return;
        }
        premiumPaintTrayButton.Object.Active = false;
        var library = ContentManager.Instance.AccessoriesLibrary;
        // First throws when no paint has the id, so the design's premium paint must be among those
        // that the library returns.
        paintData = library
            .PremiumPaintAccessoryData(video: false, videoReady: true)
            .First(paint => paint.Id == first.PremiumPaintId);
        premiumPaintTrayButton.LoadForTutorial(paintData, OnPressPremiumPaintTrayButton, paintData.Id);
        premiumPaintTrayButton.UnlockInstantly();
        // The copy and the tray's own button are separate objects, so each is unlocked; a paint
        // missing from the tray is passed over.
        premiumPaintTray.Find(paintData.Id)?.UnlockInstantly();
        premiumPaintTutorialParent.Object.Active = true;
        premiumPaintTutorialParent.Alpha = 1;
        premiumTabButtonMask.Object.Position = UppremiumTabButtonMask.Object.Position;
        // Added to a position that was set afresh just above, so repeated lessons do not push the
        // highlight higher each time.
        premiumTabButtonMask.Offset += new Vector2(0, maskRise);
        premiumTabButtonMask.Object.Active = true;
        PointAt(premiumTabButtonMask);
    }

    private void FifthStep()
    {
        handIndicator.Object.Active = false;
        premiumTabButtonMask.Object.Active = false;
        premiumPaintTrayButton.Object.Active = true;
        // A failure in the tray is only logged, so the lesson goes on with the copy where it
        // already stands and the player can still press it.
        try
        {
            if (premiumPaintTray.Find(paintData!.Id) is { } button)
            {
                button.MarkAsFree();
                // Scrolled before the position is read, because the copy is laid over the place
                // that the button has at that moment.
                premiumPaintTray.ScrollToItem(paintData.Id);
                premiumPaintTrayButton.Object.Position = button.Object.Position;
            }
        }
        catch (Exception exception)
        {
            Log.Error($"{exception}");
        }
        PointAt(premiumPaintTrayButton.RectTransform);
    }

    private void SixthStep()
    {
        handIndicator.Object.Active = false;
        premiumTabButtonMask.Object.Active = false;
        premiumPaintTrayButton.Object.Active = false;
        premiumPaintTutorialParent.StopTweens();
        premiumPaintTutorialParent
            .FadeTo(0, HintSeconds)
            .Then(() =>
            {
                premiumPaintTutorialParent.Object.Active = false;
                FinalStep();
            });
        // Recorded without waiting for the fade, whose end calls FinalStep.
        Player.SetTutorialCompleted(PREMIUM_TUTORIAL_ID);
    }

    protected override void FinalStep()
    {
        Level.PaintManager.SetBrushControls(true);
        matchImage.StopTweens();
        matchImage.Object.ScaleTo(0, HintSeconds).Delayed(fadeOutDelay).Then(() => matchImage.Object.StopTweens());
        base.FinalStep();
        // With IsActive now false, OnUpdate may count idle time again, and it starts from zero.
        paintingTimer = 0;
    }

    private void ShowNumberedStep(int number, Clip clip, string term)
    {
        // The two routines run side by side: the clip shows after about half a second, the button
        // after continueButtonPopUpTime.
        Run(CR_WaitToShowVideo(clip));
        // By its term, so that it follows a change of language.
        tutorialText.Term = term;
        foreach (var indicator in stepIndicators)
            indicator.ToggleIndicator(number);
        Run(CR_WaitAndShowContinueButton());
        currentStepLabel.Text = $"{number}";
    }

    // The hand's fingertip taps the middle of what it points at, until a later step puts it away. A hand held above
    // it would point, finger up, at whatever lies above.
    private void PointAt(UIRect target)
    {
        handIndicator.Object.Active = true;
        handIndicator.StopTweens();
        handIndicator.Object.Position = target.WorldPoint(new Vector2(0.5f, 0.5f));
        // Read after the hand is placed, so the tapping is relative to the target. With a handRise
        // of 40 the hand swings between this offset and 40 pixels above it.
        var rest = handIndicator.Offset;
        handIndicator
            .Tween(
                () => handIndicator.Offset,
                value => handIndicator.Offset = value,
                rest + new Vector2(0, handRise),
                1
            )
            .Eased(Ease.InOutSine)
            .BackAndForth();
    }

    private IEnumerator<Wait> CR_WaitToShowVideo(Clip clip)
    {
        videoPlayer.Prepare();
        // Hidden while the clips are exchanged, so that the previous step's picture does not show
        // under the new text.
        videoRenderer.Object.Active = false;
        yield return Wait.EndOfFrame;
        videoRenderer.Alpha = 0;
        videoRenderer.Object.Active = true;
        videoPlayer.Clip = clip;
        videoPlayer.Frame = 0;
        videoPlayer.Prepare();
        videoPlayer.Play();
        yield return Wait.Seconds(Video_Load_Time);
        videoRenderer.Alpha = 1;
    }

    private IEnumerator<Wait> CR_WaitAndShowContinueButton()
    {
        // Refuses presses until the button has fully grown, about 2.5 + 0.1 = 2.6 seconds with the
        // default times, so a quick second press cannot skip a step.
        continueButton.Interactable = false;
        continueButton.Object.StopTweens();
        continueButton.Object.Scaled(0);
        yield return Wait.Seconds(continueButtonPopUpTime);
        continueButton.Object.StopTweens();
        continueButton.Object.ScaleTo(1, ContinueButton_Scale_Speed).Then(() => continueButton.Interactable = true);
    }
}
