/*
 * Builds a popup that offers one accessory for a video, with a claim button and a smaller way to
 * skip. The picture, name and claim label are left blank and handed to AccessoryTestScreen to
 * fill, and both buttons sit in one canvas group so that the screen can treat them together.
 */
namespace Veltrix.Scene;

/// <summary>The layout of the <see cref="AccessoryTestScreen"/>, whose words are the same in every language.</summary>
public static class AccessoryTestLayout
{
    /// <summary>
    /// Reads "No, thanks". It goes through Saying as literal text, unlike the slash-separated terms
    /// that other layouts pass.
    /// </summary>
    private const string Decline = "不了，谢谢";

    public static AccessoryTestScreen Build()
    {
        var claim = CandyButton(Ramp.Sun, Icon.Video, Words(null, Lettering.Large).As(out var claimLabel));
        var popup = Popup(
                "AccessoryTestScreen",
                Group("Item", Rays(640), Picture(null, 300).As(out var icon)).FillWidth().High(380),
                Column(
                        Sizes.Gap,
                        claim.FillWidth(),
                        SmallButton(Ramp.Grape, Words(null, Lettering.Heading).Saying(Decline))
                            .Named("Skip")
                            .As(out var skip)
                    )
                    .FillWidth()
                    .Grouped(out var buttons)
            )
            .Titled(Words(null, Lettering.Title).As(out var name));

        var screen = popup.Object.Add(
            new AccessoryTestScreen
            {
                buttonsCanvas = buttons,
                accessoryIcon = icon,
                collectButton = claim.Object,
                accessoryNameLabel = name,
                accessoryADLabel = claimLabel,
            }
        );
        claim.Clicked += screen.OnPressClaim;
        skip.Clicked += screen.OnPressSkip;
        return screen;
    }
}
