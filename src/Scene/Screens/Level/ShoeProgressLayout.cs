namespace Veltrix.Scene;

/// <summary>
/// The layout of the <see cref="ShoeProgressScreen"/>: the next model's silhouette over a bar of designs, and the
/// claim or the way on beneath.
/// </summary>
public static class ShoeProgressLayout
{
    private const float ShowcaseHeight = 520;
    private const float HeadingHeight = 100;

    // Where the soles stand, below the showcase's middle, so that a shoe with a figurine on it fits as well as one
    // without.
    private const float StandBelowMiddle = 130;
    private const float ShoeScale = 110;
    private const float ClaimSeconds = 0.3f;

    public static ShoeProgressScreen Build()
    {
        ShoeProgressScreen? screen = null;
        var single = new SceneObject("Single").Scaled(ShoeScale);
        var spare = (Right: new SceneObject("Right"), Left: new SceneObject("Left"));
        var popup = Popup(
                "ShoeProgressScreen",
                Claiming,
                // The model's name takes the place of the line above it, and the popup keeps its size.
                Group(
                        "Heading",
                        Heading("ShoeProgressScreen/NextShoe").As(out var title),
                        Words(null, Lettering.Title).As(out var name).Inactive()
                    )
                    .FillWidth()
                    .High(HeadingHeight),
                Group(
                        "Showcase",
                        Rays(700).As(out var rays).Inactive(),
                        Picture(Icon.MysteryBox, 300).As(out var unknown),
                        Stage(1, single, spare.Right, spare.Left).CenteredOn(Anchor.Center, 0, -StandBelowMiddle),
                        Group(
                                "Celebration",
                                Twinkles().Fill(),
                                Effects.Confetti(playsOnEnable: true).Object.Pinned(Anchor.Bottom)
                            )
                            .Fill()
                            .As(out var sparkles)
                            .Inactive()
                    )
                    .Backed(Ui.Image(Art.Patch(Palette.Ice, Sizes.WellRadius)))
                    .FillWidth()
                    .High(ShowcaseHeight)
                    .Masked(),
                Bar(Ramp.Go, out var fill, Caption().As(out var count), height: 80)
                    .Capped(Badge(Ramp.Sky, Icon.NewShoe, 112), Anchor.Left)
                    .FillWidth()
            )
            .Titled("ShoeProgressScreen/Title")
            .Over(
                // The way on spans its room, so that it stands wider than the offer of a video beneath it.
                Group(
                        "Ways on",
                        CandyButton(Ramp.Go, Icon.Tick, "ShoeProgressScreen/ButtonClaim").FillWidth().As(out var claim),
                        CandyButton(Ramp.Go, "ShoeProgressScreen/ButtonContinue").FillWidth().As(out var keepOn)
                    )
                    .Sized(560, Sizes.MainButton),
                // Its room stays when it goes, so that the popup does not jump.
                Group(
                        "Speed-up room",
                        CandyButton(Ramp.Sun, Icon.Video, "ShoeProgressScreen/ButtonSpeedUp").As(out var speedUp)
                    )
                    .Sized(560, Sizes.MainButton)
            );

        screen = popup.Object.Add(
            new ShoeProgressScreen
            {
                unlockedItemName = name,
                titleLabel = title,
                confetti = sparkles,
                unlockPFX = rays,
                shoePairSpawner = popup.Object.Add(UIShoeSpawner.Between(spare.Right, spare.Left, single)),
                unknownModel = unknown,
                claimButton = claim,
                continueButton = keepOn,
                speedUpButton = speedUp.Object.Add(new RewardedVideoButton { button = speedUp }),
                speedUpGo = speedUp,
                progressBar = popup.Object.Add(new FillBar { fill = fill, label = count }),
            }
        );
        claim.OnClick(screen.OnClickClaim);
        keepOn.OnClick(screen.OnClickNextOrder);
        speedUp.OnClick(screen.OnPressSpeedUp);
        return screen;

        // A claimed model leaves the popup, and only its shoe stays to fly to the shelf.
        void Claiming(ViewMotion motion)
        {
            motion.Open.On(ShoeProgressScreen.Trig_ShoeMovement, ShoeProgressScreen.State_ClosingShoeClaim);
            motion.Extra.Add(motion.Departure(ShoeProgressScreen.State_ClosingShoeClaim, ClaimSeconds));
        }
    }
}
