using Veltrix.UI;

namespace Playtest;

// A new player's lesson in painting, which covers the workbench until it has been followed.
public sealed partial class Campaign
{
    private static PaintingTutorialController Lesson => Screens.InGameScreen.paintingTutorial;

    private static bool IsLessonShowing => Lesson.tutorialCanvas.Object.IsLive;

    /// <summary>The control that the lesson waits for, once it can be pressed.</summary>
    private static Control? LessonStep()
    {
        if (!IsLessonShowing)
            return null;
        // The numbered steps are over once the hint to match the picture shows, while their popup fades away.
        SceneObject[] steps = Lesson.matchImage.Object.IsLive
            ? [Lesson.premiumTabButtonMask.Object, Lesson.premiumPaintTrayButton.Object]
            : [Lesson.continueButton.Object];
        return steps
            .Select(item => item.Find<Control>())
            .FirstOrDefault(control => control is { Interactable: true } && Player.CanPress(control));
    }

    /// <summary>Goes back to the colours, which the lesson left behind the premium paints.</summary>
    private void ShowColours()
    {
        var tab = Screens.InGameScreen.tabController.Object.Tree().Find(item => item.Name == "Colours");
        if (tab?.Find<Control>() is { } control && !Screens.InGameScreen.colorTray.rootRect.Object.IsLive)
            player.Tap(control);
    }
}
