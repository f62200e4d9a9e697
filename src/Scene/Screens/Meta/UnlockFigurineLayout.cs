/*
 * Builds the popup that offers a figurine for watching a video. A question mark, rays, sparkle and
 * the shoe stage share one masked group, and two labels stand at its foot. The animator follows a
 * flag of the screen and feeds its progress to Reveal, which grows the stage and switches the
 * effects. The screen receives the same parts, and its two handlers are attached last.
 */
namespace Veltrix.Scene;

/// <summary>The layout of the <see cref="UnlockFigurineScreen"/>: the locked model on a stage, and its video.</summary>
public static class UnlockFigurineLayout
{
    /// <summary>
    /// Used for the stage and for the group around it, so that both keep one height.
    /// </summary>
    private const float StageHeight = 560;
    private const float RevealSeconds = 0.45f;

    public static UnlockFigurineScreen Build()
    {
        var video = CandyButton(Ramp.Sun, Icon.Video, "UnlockFigurineScreen/ButtonUnlock").FillWidth();
        var popup = Popup(
                "UnlockFigurineScreen",
                Body("UnlockFigurineScreen/Message"),
                Group(
                        "Reveal",
                        Rays(700).As(out var rays).Inactive(),
                        ShoeStage
                            .Build(StageHeight, out var spawner, isBacked: false)
                            .As(out var stage)
                            .CenteredOn(Anchor.Center, 0, -130),
                        Picture(Icon.Question, 220).As(out var unknown),
                        Picture(Icon.Sparkle, 160).As(out var confetti).Pinned(Anchor.TopRight, Sizes.Gap).Inactive(),
                        Column(0, Heading("UnlockFigurineScreen/Unlocked").As(out var title), Title().As(out var name))
                            .Pinned(Anchor.Bottom, 0, Sizes.Gap)
                    )
                    .FillWidth()
                    .High(StageHeight)
                    .Backed(Ui.Image(Art.Patch(Palette.Sand, Sizes.CardRadius)))
                    .Masked(),
                video
            )
            .Titled("UnlockFigurineScreen/Title")
            .Closable(out var close);
        // When the flag changes, Reveal is called with an eased amount over 0.45 seconds. It needs
        // the popup finished, since the animator is fetched from it.
        popup.Object.Get<Animator>().Follow(UnlockFigurineScreen.Bool_ShowShoe, RevealSeconds, Reveal, Ease.OutBack);

        // The popup's close button doubles as the continue button. The video button gets its
        // RewardedVideoButton component while the fields are being filled, so that component is
        // there before the click is attached.
        var screen = popup.Object.Add(
            new UnlockFigurineScreen
            {
                unlockedItemName = name,
                titleLabel = title,
                confetti = confetti.Object,
                unlockPFX = rays.Object,
                shoePairSpawner = spawner,
                _unknownModel = unknown.Object,
                continueButton = close.Object,
                unlockButton = video.Object.Add(
                    new RewardedVideoButton { button = video, adsName = AD.AdNames.DjMfzs }
                ),
                unlockGo = video.Object,
            }
        );
        video.Clicked += screen.OnPressUnlockRV;
        close.Clicked += screen.OnPressClose;
        return screen;

        void Reveal(float amount)
        {
            // The scale runs from 0.6 at 0 through 0.8 at 0.5 to 1 at 1. OutBack overshoots and
            // Lerp does not clamp, so an amount of 1.1 gives 1.04, a brief swell past full size.
            stage.Object.LocalScale = new Vector3(float.Lerp(0.6f, 1, amount));
            // The effects are on for any amount above zero, so they appear as the growth begins
            // and go only when it is back at 0.
            rays.Object.Active = confetti.Object.Active = amount > 0;
        }
    }
}
