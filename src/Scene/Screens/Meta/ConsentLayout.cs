/*
 * Builds the consent popup and passes its toggle, privacy and accept events to ConsentScreen. The
 * screen is given the accept button itself but not the checkbox, whose state reaches it through
 * OnToggleChanged.
 */
namespace Veltrix.Scene;

/// <summary>The layout of the <see cref="ConsentScreen"/>.</summary>
public static class ConsentLayout
{
    public static ConsentScreen Build()
    {
        var screen = Popup(
                "ConsentScreen",
                Badge(Ramp.Sky, Icon.Shield, 200),
                Body("ConsentScreen/Message"),
                SmallButton(Ramp.Paper, "Sdk/PrivacyTitle").As(out var privacy),
                Card(Checkbox().As(out var agrees), Heading("ConsentScreen/Agree").Aligned(Anchor.Left).Flexible())
                    .FillWidth(),
                CandyButton(Ramp.Go, "ConsentScreen/ButtonAccept").FillWidth().As(out var accept)
            )
            .Titled("ConsentScreen/Title")
            .Object.Add(new ConsentScreen { acceptButton = accept });

        agrees.Changed += screen.OnToggleChanged;
        privacy.Clicked += screen.OnPressPrivacyLink;
        accept.Clicked += screen.OnPressAccept;
        // The box is cleared at every showing, so a tick from an earlier one does not carry over.
        screen.OnShowing += () => agrees.IsOn = false;
        return screen;
    }

    /// <summary>
    /// The tick starts hidden to match an unticked toggle, and from then on it follows the Changed
    /// event.
    /// </summary>
    private static Toggle Checkbox()
    {
        var tick = TickBadge(96).PoppingIn().Inactive();
        var toggle = Well(tick.Floating()).Named("Checkbox").Sized(Sizes.Target).Object.Add(new Toggle());
        toggle.Changed += isOn => tick.Object.Active = isOn;
        return toggle;
    }
}
