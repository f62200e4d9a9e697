/*
 * Checks how the game-complete screen escapes a mail subject, and that its Feedback button opens a
 * single mail link while Continue closes the screen.
 */
using Veltrix.UI;

namespace Tests.VeltrixTests;

public class GameCompleteTests : SceneTestBase
{
    /// <summary>
    /// A space must become %20 and a real plus %2B, so neither can be taken for the other. Other
    /// characters go out as their UTF-8 bytes, three for 鞋.
    /// </summary>
    [GameTheory]
    [InlineData("Veltrix Feedback", "Veltrix%20Feedback")]
    [InlineData("A+B & more?", "A%2BB%20%26%20more%3F")]
    [InlineData("鞋 1.0", "%E9%9E%8B%201.0")]
    public void ASubjectKeepsItsSpacesAndPlusSigns(string subject, string escaped) =>
        Assert.Equal(escaped, GameCompleteScreen.EscapeURL(subject));

    [GameFact]
    public void TheFeedbackButtonWritesToSupport()
    {
        StartInStore();
        Screens.GameCompleteScreen.Load();
        Tap(Screens.GameCompleteScreen, "GameCompleteScreen/Feedback");

        Assert.Equal(
            $"mailto:support@example.com?subject=Veltrix%20Feedback",
            Assert.Single(Host.OpenedLinks).OriginalString
        );
        Tap(Screens.GameCompleteScreen, "GameCompleteScreen/Continue");
        Player.Wait(1);
        Assert.False(Screens.GameCompleteScreen.IsActiveOrCovered());
    }
}
