/*
 * Builds the closing thank-you popup, with a feedback button and a continue button under the
 * message. The screen component takes no parts; it is reached only through the click handlers
 * attached after it is added.
 */
namespace Veltrix.Scene;

/// <summary>The layout of the <see cref="GameCompleteScreen"/>.</summary>
public static class GameCompleteLayout
{
    public static GameCompleteScreen Build()
    {
        var popup = Popup(
                "GameCompleteScreen",
                Title("GameCompleteScreen/ThankYouLabel"),
                Body("GameCompleteScreen/GameCompleteText"),
                CandyButton(Ramp.Sky, Icon.Mail, "GameCompleteScreen/Feedback").FillWidth().As(out var email),
                CandyButton(Ramp.Go, "GameCompleteScreen/Continue").FillWidth().As(out var carryOn)
            )
            .Titled("GameCompleteScreen/Title")
            .Crowned(Picture(Icon.Trophy, 300).Bobbing())
            .Closable(out var close);
        var screen = popup.Object.Add(new GameCompleteScreen());
        email.Clicked += screen.OnPressOpenEmail;
        // Continue and the popup's close button share one handler, so both ways out behave alike.
        carryOn.Clicked += screen.OnPressClose;
        close.Clicked += screen.OnPressClose;
        return screen;
    }
}
