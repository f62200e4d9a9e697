namespace Veltrix.Scene;

/// <summary>
/// The layout of the <see cref="InGameScreen"/>: the header, the wipe button and the premium paint on offer down the
/// left, the design to match and the shop's upgrade down the right, and at the foot the brushes, "Done" and the
/// tabbed trays. While a shoe is boxed, a line under the header says what to do with the lids and the seal.
/// </summary>
public static class InGameLayout
{
    /// <summary>Where along its width the premium-paint tip's tail hangs.</summary>
    public const float ChangeColorTipTailAt = 0.4f;

    private const float TrayHeight = 490;
    private const float ToolRowHeight = 164;
    private const float BrushShelfHeight = 176;
    private const float TipRise = TrayHeight + Sizes.Gap + ToolRowHeight + Sizes.Small;
    private const float TrayRise = 700;
    private const float ZoomScale = 2.6f;
    private const float ZoomSeconds = 0.3f;
    private const float ShowSeconds = 0.3f;
    private const float BelowHeader = HeaderLayout.Height + Sizes.Gap;

    public static InGameScreen Build()
    {
        var tabs = InGameTabsLayout.Build(out var tabItems);
        var colours = PaintTraysLayout.Colours();
        var paints = PaintTraysLayout.PremiumPaints();
        var (boxes, laces, pedestals) = (
            AccessoryTraysLayout.Boxes(),
            AccessoryTraysLayout.Laces(),
            AccessoryTraysLayout.Pedestals()
        );
        tabItems[2].LoadInterface(laces);
        tabItems[3].LoadInterface(boxes);
        var brushes = BrushTrayLayout.Build();
        var offer = PaintTraysLayout.Offer();
        var unlock = EnvironmentUnlockLayout.Build();

        var root = View(
            "InGameScreen",
            Element("Input", new CanvasInput()).Fill().As(out var input),
            Group(
                    "Trays",
                    Group(
                            "Foot",
                            // It sends the player to the premium paints: its tail points down at their tab between
                            // the brush sizes, and the brush shelf rises over it.
                            Tip("InGameScreen/ChangeColorTip", tailAt: ChangeColorTipTailAt)
                                .Named("Change colour tip")
                                .Pinned(Anchor.BottomLeft, Sizes.Large, TipRise)
                                .As(out var tip)
                                .Inactive(),
                            brushes
                                .Object.UIRect.Pinned(Anchor.BottomLeft, 0, TrayHeight + Sizes.Gap)
                                .FillWidth()
                                .High(ToolRowHeight + BrushShelfHeight),
                            Tabbed(
                                    tabs.Object.Get<RowLayout>(),
                                    Tray(colours, paints, boxes, laces, pedestals),
                                    Sizes.Small
                                )
                                .Pinned(Anchor.Bottom)
                                .FillWidth()
                                .High(TrayHeight)
                                .Grouped(out var trayGroup)
                        )
                        .Fill()
                        .As(out var foot),
                    // When the tray slides away, as it does while a shoe is laced or boxed, Done goes down to the
                    // foot of the screen, clear of the box that it would otherwise cover.
                    CandyButton(Ramp.Go, Icon.Tick, "InGameScreen/LabelDone")
                        .Named("Done")
                        .Wide(380)
                        .Grouped(out _)
                        .As(out var submit)
                        .Pinned(Anchor.BottomRight, Sizes.Margin, TrayHeight + Sizes.Gap)
                )
                .Fill()
                .As(out var trays),
            HeaderLayout.Build(HeaderLayout.SettingsButton().As(out var settings)).As(out var header),
            IconButton(Ramp.Red, Icon.Trash)
                .Named("Wipe")
                .Sounding(SoundClipNames.SFX.Discard_Design)
                .Grouped(out _)
                .As(out var discard)
                .Pinned(Anchor.TopLeft, Sizes.Margin, BelowHeader),
            offer.Object.UIRect.Pinned(Anchor.TopLeft, Sizes.Margin, BelowHeader + Sizes.SmallButton + Sizes.Gap),
            unlock.Object.UIRect.Pinned(Anchor.TopRight, Sizes.Margin, BelowHeader),
            Reference(out var picture, out var snapshot, out var reference)
                .Grouped(out var referenceGroup)
                .Pinned(Anchor.TopRight, Sizes.Margin, BelowHeader),
            HeaderLayout.InsufficientFunds("InGameScreen/InsufficientFundLabel").As(out var funds),
            Effects.Confetti().As(out var confetti).Pinned(Anchor.Top, 0, 400),
            BoxingHint("close lid", "InGameScreen/CloseLid").As(out var closeLid),
            BoxingHint("apply seal", "InGameScreen/ApplySeal").As(out var applySeal),
            PaintingTutorialLayout.Build(paints, tabItems[1]).As(out var paintingTutorial),
            BoxingTutorialLayout.Build().As(out var boxingTutorial)
        );

        var animator = root.Object.Get<Animator>();
        var done = submit.Object.UIRect;
        animator.Follow(
            InGameScreen.Bool_ShowTray,
            ShowSeconds,
            t =>
            {
                foot.Offset = new(0, -TrayRise * (1 - t));
                done.Offset = done.Offset with { Y = float.Lerp(Sizes.Margin, TrayHeight + Sizes.Gap, t) };
            }
        );
        animator.Follow(InGameScreen.Bool_ShowReference, ShowSeconds, t => referenceGroup.Alpha = t);
        animator.Follow(InGameScreen.Bool_ZoomReference, ZoomSeconds, Zoom, Ease.OutBack);

        var screen = root.Object.Add(
            new InGameScreen
            {
                header = header,
                inputCanvas = input,
                trayGroup = trayGroup,
                referenceImage = picture,
                referenceDesign = reference.Object,
                submitButton = submit,
                discardButton = discard,
                confettiParticles = confetti,
                screenCanvas = root.Object.Get<CanvasGroup>(),
                environmentUnlockTransform = unlock.Object.UIRect,
                externalPremiumPaintButton = offer,
                trayHolder = trays.Object,
                tabController = tabs,
                premiumPaintTab = tabItems[1],
                colorTray = colours,
                premiumPaintTray = paints,
                boxTray = boxes,
                lacesTray = laces,
                brushTray = brushes,
                pedestalTray = pedestals,
                paintingTutorial = paintingTutorial,
                boxingTutorial = boxingTutorial,
                referenceDesignImage = reference,
                insufficientFundsWidget = funds,
                environmentUnlockButton = unlock,
                changeColorTip = tip.Object,
                closeLidText = closeLid.Object,
                applySealText = applySeal.Object,
            }
        );
        settings.OnClick(screen.OnPressOpenSettings);
        submit.OnClick(screen.OnPressSubmit);
        discard.OnClick(screen.OnPressDiscard);
        return screen;

        // The picture grows towards the middle of the screen, above the shoe.
        void Zoom(float t)
        {
            var scale = float.Lerp(1, ZoomScale, t);
            snapshot.Object.Scaled(scale);
            snapshot.Offset = new Vector2(-300 * t, -260 * t);
        }
    }

    // What to do with the box, under the header, where the box never reaches.
    private static RowLayout BoxingHint(string name, string term) =>
        Pill(Ramp.Paper.Face, Heading(term)).Named(name).Pinned(Anchor.Top, 0, BelowHeader + Sizes.Gap).Inactive();

    private static ReferenceDesignImage Reference(
        out Image picture,
        out UIRect snapshot,
        out ReferenceDesignImage image
    )
    {
        picture = Ui.Image().KeepingAspect();
        snapshot = Snapshot(picture, Caption("InGameScreen/LabeMatch"), Picture(Icon.Zoom, 48).Tinted(Ramp.Grape.Base));
        var button = Pressable(snapshot).Named("Reference").Sounding(SoundClipNames.SFX.Button_Soft);
        image = button.Object.Add(new ReferenceDesignImage { zoomRect = snapshot });
        button.OnClick(image.OnPressShoeReference);
        return image;
    }
}
