namespace Veltrix.UI;

/// <summary>
/// A tutorial of steps that run one after another on the player's actions, on an overlay that fades in at the
/// first step and out at the last. It runs only while its id is not among the player's completed tutorials;
/// recording the id is left to the tutorial itself.
/// </summary>
public abstract class TutorialControllerBase : Component
{
    public required CanvasGroup tutorialCanvas;

    /// <summary>Seconds of the fade in, and of the fade out.</summary>
    public float fadeInOutTime = 0.66f;

    /// <summary>Seconds before the fade in.</summary>
    public float fadeInDelay;

    /// <summary>Seconds before the fade out.</summary>
    public float fadeOutDelay;

    private bool isActive;
    private int stepIndex;
    private List<Action> steps = [];
    private Tween? fade;

    /// <summary>Whether a step is still to run: from the start until the final step.</summary>
    public bool IsActive => isActive;

    public virtual string TutorialId => "Tutorial";

    /// <summary>Starts the tutorial, unless the player has completed it, in which case its overlay is hidden.</summary>
    public void TriggerTutorial()
    {
        var isCompleted = GameManager.Instance.UserData.GetCompletedTutorialIds().Contains(TutorialId);
        Log.Error($"===GameManager.Instance.UserData.GetCompletedTutorialIds().Contains(TutorialId){isCompleted}");
        if (isCompleted)
            tutorialCanvas.Object.Active = false;
        else
            StartTutorial();
    }

    /// <summary>Begins again at the first step, with a new list of steps.</summary>
    public void StartTutorial()
    {
        isActive = true;
        steps = InitializeSteps();
        stepIndex = 0;
        steps[0]();
    }

    /// <summary>Runs the next step, if the tutorial is running and has one.</summary>
    public void NextStep()
    {
        if (!isActive)
            return;
        stepIndex++;
        if (stepIndex < steps.Count)
            steps[stepIndex]();
    }

    protected virtual List<Action> InitializeSteps() => [FirstStep, FinalStep];

    /// <summary>Shows the overlay and fades it in.</summary>
    protected virtual void FirstStep()
    {
        tutorialCanvas.Object.Active = true;
        tutorialCanvas.Interactable = true;
        tutorialCanvas.Alpha = 0;
        FadeTo(1, fadeInDelay);
    }

    /// <summary>Ends the tutorial at once, and fades the overlay out before hiding it.</summary>
    protected virtual void FinalStep()
    {
        Log.Info($"TutorialControllerBase.FinalStep() {Object.Path}");
        tutorialCanvas.Interactable = false;
        isActive = false;
        FadeTo(0, fadeOutDelay).Then(() => tutorialCanvas.Object.Active = false);
    }

    private Tween FadeTo(float alpha, float delay)
    {
        fade?.Stop();
        fade = tutorialCanvas.FadeTo(alpha, fadeInOutTime).Delayed(delay);
        return fade;
    }
}
