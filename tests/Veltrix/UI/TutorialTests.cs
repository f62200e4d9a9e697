/*
 * Exercises the tutorial base class through a small subclass, and the step indicator on its own.
 * Practice supplies three steps that write their names to Ran, so a test can compare the exact
 * order of calls. Tests boot a save first, then spawn the tutorial, trigger it and step on,
 * running the host for as long as the fades need.
 */
using Veltrix.UI;

namespace Tests.GameTests;

public class TutorialTests : PlayerTestBase
{
    [GameFact]
    public void ACompletedTutorialShowsNothingAndHidesItsOverlay()
    {
        Boot("""{"completedTutorials": ["Practice"]}""");
        var tutorial = SpawnTutorial();
        // SpawnTutorial leaves the overlay inactive, so it is switched on here; otherwise the test
        // could not tell hiding it from never showing it.
        tutorial.tutorialCanvas.Object.Active = true;

        tutorial.TriggerTutorial();
        tutorial.NextStep();
        Assert.Equal((false, false, 0), (tutorial.IsActive, tutorial.tutorialCanvas.Object.Active, tutorial.Ran.Count));
    }

    [GameFact]
    public void StepsRunInTurnAndTheOverlayFadesInThenOutAndHides()
    {
        Boot();
        var tutorial = SpawnTutorial();
        // A step before the trigger must do nothing, or the list checked below would begin too
        // early.
        tutorial.NextStep();
        Assert.Empty(tutorial.Ran);

        tutorial.TriggerTutorial();
        // The added 0.1 seconds carries the run past the end of the fade, so alpha can be compared
        // with exactly 1.
        Host.Run(tutorial.fadeInOutTime + 0.1f);
        Assert.Equal(
            (true, 1f, true),
            (tutorial.IsActive, tutorial.tutorialCanvas.Alpha, tutorial.tutorialCanvas.Object.Active)
        );

        // The trigger has already run the first step, so two more calls reach the third and last.
        tutorial.NextStep();
        tutorial.NextStep();
        Assert.Equal(["first", "middle", "final"], tutorial.Ran);
        Assert.False(tutorial.IsActive);
        Assert.False(tutorial.tutorialCanvas.Interactable);

        // The fade-out is under way, and a further step is past the end.
        tutorial.NextStep();
        // IsActive is already false here, yet the overlay stays active until the fade-out ends.
        Assert.True(tutorial.tutorialCanvas.Object.Active);
        Host.Run(tutorial.fadeInOutTime + 0.1f);
        Assert.Equal(3, tutorial.Ran.Count);
        Assert.False(tutorial.tutorialCanvas.Object.Active);
    }

    [GameFact]
    public void ATutorialLeftUnrecordedStartsOverAtItsFirstStep()
    {
        Boot();
        var tutorial = SpawnTutorial();
        tutorial.TriggerTutorial();
        tutorial.NextStep();
        tutorial.NextStep();

        // Started again during the fade-out, it stays shown.
        tutorial.TriggerTutorial();
        // Two fade times outlast the abandoned fade-out as well as the new fade-in, so an old fade
        // still running would have hidden the overlay by now.
        Host.Run(2 * tutorial.fadeInOutTime);
        // Ran is not cleared by a restart, so the second run appears as another "first" at the
        // end.
        Assert.Equal(["first", "middle", "final", "first"], tutorial.Ran);
        Assert.Equal(
            (true, true, 1f),
            (tutorial.IsActive, tutorial.tutorialCanvas.Object.Active, tutorial.tutorialCanvas.Alpha)
        );
    }

    [GameFact]
    public void AStepIndicatorWithoutItsPicturesSaysWhichIsMissing()
    {
        Boot();
        var image = new Image();
        Spawn(
            new TutorialStepIndicator
            {
                indicatorImage = image,
                activeSprite = null!,
                inactiveSprite = null!,
            },
            image
        );
        Assert.Contains(
            TakeExceptions(),
            message => message.Text.Contains("No activeSprite assigned to TutorialStepIndicator object.")
        );
    }

    [GameFact]
    public void AStepIndicatorLightsOnlyForItsOwnStep()
    {
        Boot();
        // Two separate instances, because Assert.Same compares references and not looks.
        var (on, off) = (new VectorSprite(1, 1, _ => { }), new VectorSprite(1, 1, _ => { }));
        var image = new Image();
        var dot = Spawn(
            new TutorialStepIndicator
            {
                indicatorImage = image,
                activeSprite = on,
                inactiveSprite = off,
                step = 2,
            },
            image
        );

        dot.ToggleIndicator(2);
        Assert.Same(on, dot.indicatorImage.Sprite);
        // Asked after the matching step, so the indicator has to change back from lit instead of
        // merely staying unlit.
        dot.ToggleIndicator(1);
        Assert.Same(off, dot.indicatorImage.Sprite);
    }

    private Practice SpawnTutorial()
    {
        var canvas = new CanvasGroup();
        // The canvas needs a scene object in the world, as the tests read its active state through
        // Object.
        World.Add(new SceneObject("Overlay").Inactive().With(canvas));
        return Spawn(new Practice { tutorialCanvas = canvas });
    }

    private sealed class Practice : TutorialControllerBase
    {
        public List<string> Ran { get; } = [];

        /// <summary>
        /// Must match the id in the completedTutorials save of the first test, which otherwise
        /// would not count as completed.
        /// </summary>
        public override string TutorialId => "Practice";

        protected override List<Action> InitializeSteps() => [FirstStep, () => Ran.Add("middle"), FinalStep];

        protected override void FirstStep()
        {
            // Recorded before the base call, so the name is listed even if the base step throws.
            Ran.Add("first");
            base.FirstStep();
        }

        protected override void FinalStep()
        {
            Ran.Add("final");
            base.FinalStep();
        }
    }
}
