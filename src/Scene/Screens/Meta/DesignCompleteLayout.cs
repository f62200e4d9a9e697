/*
 * Builds the screen shown over a finished shoe: header, ribbon and stars at the top, the reference
 * snapshot lower down, and the discard and save buttons at the bottom. The view's animation is
 * extended by Scan, which adds a state that sweeps a line down the reference picture and then
 * returns to the open state. Scan and the screen need each other, so the screen variable is
 * declared first and filled after the tree is built.
 */
namespace Veltrix.Scene;

/// <summary>The layout of the <see cref="DesignCompleteScreen"/>: the stars over the finished shoe, the reference beside it.</summary>
public static class DesignCompleteLayout
{
    private const float StarSide = 150;
    private const float ScanSeconds = 1.6f;
    /// <summary>
    /// Lifts the snapshot clear of the button row: the row's margin, a main button's height, then a
    /// large gap.
    /// </summary>
    private const float SnapshotBottom = Sizes.MainButton + Sizes.Margin + Sizes.Large;

    public static DesignCompleteScreen Build()
    {
        // Null until the component is added below. Scan's callbacks capture the variable, not its
        // value, so they see the screen once it is set, and their null checks cover any earlier
        // call.
        DesignCompleteScreen? screen = null;
        var scanLine = Solid(Ramp.Sky.Light.WithAlpha(0.7f)).Named("Scan line").FillWidth().High(12).Inactive();
        var root = Group(
                "DesignCompleteScreen",
                HeaderLayout.Build().As(out var header),
                Column(
                        Sizes.Small,
                        Ribbon("DesignCompleteScreen/DesignCompleteLabel"),
                        StarRow(StarSide, out var stars, SoundClipNames.SFX.Reveal_Star)
                    )
                    .Named(FinishedFraming.Over)
                    .Pinned(Anchor.Top, 0, HeaderLayout.Height + Sizes.Small),
                Snapshot(Picture(null, 200).As(out var reference).Holding(scanLine))
                    .As(out var snapshot)
                    .Named(FinishedFraming.Under)
                    .Pinned(Anchor.Bottom, 0, SnapshotBottom),
                Row(
                        Sizes.Gap,
                        CandyButton(Ramp.Red, Icon.Trash, "DesignCompleteScreen/ButtonDiscard").As(out var discard),
                        CandyButton(Ramp.Go, Icon.Tick, "DesignCompleteScreen/ButtonSaveDesign")
                            .Flexible()
                            .As(out var keep)
                    )
                    .Pinned(Anchor.Bottom, 0, Sizes.Margin)
                    .FillWidth(Sizes.Margin)
            )
            .Fill()
            .Animated(extend: Scan);

        screen = root.Object.Add(
            new DesignCompleteScreen
            {
                stars = stars,
                referenceImage = reference,
                referenceDesign = snapshot,
                header = header,
            }
        );
        // Saving goes to OnPressContinue; the screen has no separate save handler here.
        keep.OnClick(screen.OnPressContinue);
        discard.OnClick(screen.OnPressDiscard);
        return screen;

        // A guided design is checked against its reference by a line that sweeps down the picture.
        void Scan(ViewMotion motion)
        {
            motion.Closing.AtEnd(() => screen?.OnClosingAnimationComplete());
            // Raising this trigger while the view is open moves it to the added Scan state.
            motion.Open.On(DesignCompleteScreen.Trig_Scan, "Scan");
            // The sweep's 200 matches the side of the reference picture, so at t = 0.5 the line is
            // 100 down, its middle. Change both together. If the open parameter turns false during
            // the sweep, the state leaves for Closing; otherwise it goes back to Open.
            motion.Extra.Add(
                new AnimationState("Scan", ScanSeconds)
                    .OnEnter(() => scanLine.Object.Active = true)
                    .Track(t => scanLine.Pinned(Anchor.Top, 0, t * 200))
                    .AtEnd(() =>
                    {
                        scanLine.Object.Active = false;
                        screen?.OnScanComplete();
                    })
                    .When(UIView.OPEN_PARAM_NAME, false, motion.Closing.Name)
                    .Then(motion.Open.Name)
            );
        }
    }
}
