/*
 * Builds the video card and the privacy card, both hidden, on one canvas above the screens, and
 * hands their parts to the SdkCards component that shows and closes them. The out variables caught
 * during the layout are what that component and the button handlers are wired to.
 */
namespace Veltrix.Scene;

/// <summary>The layout of the <see cref="SdkCards"/>.</summary>
public static class SdkCardsLayout
{
    private const int AboveEveryScreen = 100;

    /// <summary>
    /// Returns the component rather than its object, since the caller needs it both as the
    /// ISdkCards of the local SDK and as a part of the scene.
    /// </summary>
    public static SdkCards Build()
    {
        var video = FullScreen(
                "Video",
                PressCatcher(),
                Column(
                    Sizes.Large,
                    Group("Picture", Rays(1000), Picture(Icon.Gift, 400).Swaying(7, 0.9f)).Sized(440),
                    Ribbon("Sdk/VideoTitle"),
                    Bar(Ramp.Sun, out var progress, height: 72).Wide(720),
                    Heading("Sdk/VideoMessage").On(Ramp.Grape)
                ),
                CloseButton().Pinned(Anchor.TopRight, Sizes.Margin, Sizes.Margin).As(out var skip)
            )
            .Inactive();

        // One card serves both legal pages: only the title is caught, because ShowPrivacy sets its
        // term at each showing.
        var privacy = Popup(
                "Privacy",
                Badge(Ramp.Go, Icon.Shield, 200),
                Heading("Sdk/PrivacyHeading"),
                Body("Sdk/PrivacyMessage"),
                CandyButton(Ramp.Go, "Sdk/ButtonOk").As(out var ok)
            )
            .Titled(Title().As(out var title), Ramp.Sky)
            .Inactive();

        var cards = new SceneObject("SDK cards", video, privacy)
            .With(new Canvas { Order = AboveEveryScreen })
            .Add(
                new SdkCards
                {
                    videoCard = video,
                    videoProgress = progress,
                    privacyCard = privacy,
                    privacyTitle = title,
                }
            );
        // Closing by this button reports the video as not watched. The OK button can share the
        // handler because no video callback is waiting then, so nothing is reported.
        skip.Clicked += cards.Close;
        ok.Clicked += cards.Close;
        return cards;
    }

    // A press that selects something is one that the brush, the pieces and the shelves leave alone.
    private static Button PressCatcher() => Element("Press catcher", new Button()).Fill();
}
