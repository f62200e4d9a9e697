/// <summary>The first construction's overlay: a short clip of a piece dragged into place, closed by its button.</summary>
public sealed class ConstructionTutorialController : Component
{
    public const string TUTORIAL_ID = "ConstructionTutorial";
    public const float Video_Load_Time = 0.5f;

    public required CanvasGroup tutorialCanvas;
    public float fadeInOutTime = 0.66f;
    public float fadeInDelay;
    public float fadeOutDelay;
    public required CanvasGroup videoRenderer;
    public required ClipPlayer videoPlayer;
    public required Clip firstStepVideo;

    private static UserData Player => GameManager.Instance.UserData;

    public void NextStep()
    {
        tutorialCanvas.Interactable = false;
        // Presses are refused from the start of the fade, but the group stays active until the
        // fade ends; hiding it sooner would cut the fade short.
        tutorialCanvas.FadeTo(0, fadeInOutTime).Delayed(fadeOutDelay).Then(() => tutorialCanvas.Object.Active = false);
    }

    protected override void OnEnable()
    {
        // Subscribed before the completed check, so both ways out of this method leave one
        // subscription for OnDisable to remove.
        LevelManager.OnFinishConstruction += OnFinishConstruction;
        if (Player.IsTutorialCompleted(TUTORIAL_ID))
        {
            tutorialCanvas.Object.Active = false;
            Object.Active = false;
            return;
        }
        // Recorded as soon as the overlay opens, not when it is closed, so a player who leaves
        // halfway through is not shown it again.
        Player.SetTutorialCompleted(TUTORIAL_ID);
        Show();
    }

    protected override void OnDisable() => LevelManager.OnFinishConstruction -= OnFinishConstruction;

    private void Show()
    {
        tutorialCanvas.Object.Active = true;
        tutorialCanvas.Interactable = true;
        // The fade begins from fully transparent, even if an earlier showing left another alpha.
        tutorialCanvas.Alpha = 0;
        tutorialCanvas.FadeTo(1, fadeInOutTime).Delayed(fadeInDelay);
        Run(CR_SetVideoClip());
    }

    // The clip's first frames are hidden while it starts.
    private IEnumerator<Wait> CR_SetVideoClip()
    {
        videoPlayer.Clip = firstStepVideo;
        videoPlayer.Prepare();
        videoRenderer.Alpha = 0;
        yield return Wait.EndOfFrame;
        Log.Info("CR_SetVideoClip");
        videoPlayer.Frame = 0;
        videoPlayer.Play();
        // The clip plays unseen for half a second, then appears in one step, without a fade.
        yield return Wait.Seconds(Video_Load_Time);
        videoRenderer.Alpha = 1;
    }

    // Left open, it would stand over the painting that follows and take its presses.
    private void OnFinishConstruction(LevelData levelData, DesignData designData)
    {
        // An overlay that its button has already closed is inactive and is left alone.
        if (tutorialCanvas.Object.Active)
            NextStep();
    }
}
