/*
 * Builds the developers' command menu as one scrolling column of titled sections. The buttons have
 * to exist before the screen, which takes some of them and their labels as fields, yet their
 * handlers are methods of that screen. Command therefore notes each button with a function that
 * picks its handler, and Build attaches them once the screen is there. The upgrades section starts
 * as an empty column, and the screen receives it together with a template that makes rows through
 * UpgradeRow.
 */
namespace Veltrix.Scene;

/// <summary>The layout of the <see cref="DebugMenuScreen"/>: a plain list of commands, for developers only.</summary>
public static class DebugMenuLayout
{
    /// <summary>
    /// Adding a command takes one Command call inside a section. If its caption changes at run
    /// time, it also needs a Changing label that is passed to the screen below.
    /// </summary>
    public static DebugMenuScreen Build()
    {
        // Pairs each button with a function from the screen to its handler, filled by Command
        // while the tree below is being built.
        var presses = new List<(Button Button, Func<DebugMenuScreen, Action> Press)>();
        // Captions from Fixed stay as written here, while those from Changing come out as
        // variables for the screen. Most of these start empty; the random shoe's caption has
        // starting words. Only the skip, VIP and mediation buttons are kept as variables, because
        // the screen holds them as fields besides handling their clicks.
        var root = FullScreen(
            "DebugMenuScreen",
            Column(
                    Sizes.Gap,
                    Ribbon(Fixed("Debug menu")),
                    ScrollList(
                            out _,
                            Section(
                                "Progress",
                                Command(Ramp.Go, Fixed("Add 1000 coins"), screen => screen.OnPressAddCash),
                                Command(Ramp.Go, Changing(out var allShoes), screen => screen.OnPressUnlockAllShoes),
                                Command(
                                    Ramp.Go,
                                    Changing(out var randomShoe, "Unlock a random shoe"),
                                    screen => screen.OnPressUnlockRandomShoe
                                ),
                                Command(
                                    Ramp.Go,
                                    Changing(out var allAccessories),
                                    screen => screen.OnPressUnlockAllAccessories
                                ),
                                Command(Ramp.Sky, Changing(out var days), screen => screen.OnPressCumulativeDaysButton),
                                Command(Ramp.Red, Fixed("Reset progress"), screen => screen.OnPressResetProgress)
                            ),
                            Section(
                                "Levels",
                                Command(
                                    Ramp.Sky,
                                    Fixed("Play the test shoe"),
                                    screen => screen.OnPressPlayZorvaneLevel
                                ),
                                Command(Ramp.Sky, Fixed("Skip level"), screen => screen.OnPressSkipLevel)
                                    .As(out var skip),
                                Command(Ramp.Berry, Fixed("Next VIP level"), screen => screen.OnPressNextVIPLevel)
                                    .As(out var vip),
                                Command(
                                    Ramp.Grape,
                                    Changing(out var shoes),
                                    screen => screen.OnPressToggleCopyrightedShoes
                                )
                            ),
                            Section(
                                "Looks",
                                Command(
                                    Ramp.Grape,
                                    Changing(out var background),
                                    screen => screen.OnPressToggleBackground
                                ),
                                Command(Ramp.Grape, Changing(out var blue), screen => screen.OnPressUseBlueBackground),
                                Command(
                                    Ramp.Grape,
                                    Changing(out var reference),
                                    screen => screen.OnPressToggleReferenceImage
                                ),
                                Command(Ramp.Grape, Changing(out var header), screen => screen.OnPressToggleHeader),
                                Command(Ramp.Grape, Changing(out var submit), screen => screen.OnPressToggleSubmit),
                                Command(Ramp.Grape, Changing(out var discard), screen => screen.OnPressToggleDiscard),
                                Command(
                                    Ramp.Grape,
                                    Changing(out var teleport),
                                    screen => screen.OnPressToggleBrushTeleport
                                ),
                                Command(Ramp.Grape, Changing(out var ui), screen => screen.OnPressHideUI)
                            ),
                            Section(
                                "Ads",
                                Command(Ramp.Sun, Changing(out var ads), screen => screen.OnPressHideAds),
                                Command(Ramp.Sun, Fixed("Show interstitial"), screen => screen.OnPressShowInterstitial),
                                Command(Ramp.Sun, Fixed("Show rewarded video"), screen => screen.OnPressShowRV),
                                Command(
                                        Ramp.Sun,
                                        Fixed("Mediation debugger"),
                                        screen => screen.OnPressShowMediationDebugger
                                    )
                                    .As(out var mediation)
                            ),
                            Section("Upgrades", Column(Sizes.Small).Named("Upgrades").FillWidth().As(out var upgrades))
                        )
                        .Flexible()
                        .FillWidth()
                )
                .Fill(new Edges(Sizes.Margin, Sizes.Large, Sizes.Margin, Sizes.Margin)),
            CloseButton().As(out var close).Pinned(Anchor.TopRight, Sizes.Margin, Sizes.Margin)
        );

        var screen = root.Object.Add(
            new DebugMenuScreen
            {
                adMediationButton = mediation,
                nextVipLevelButton = vip,
                skipLevelButton = skip,
                hideAdsButtonLabel = ads,
                hideUIButtonLabel = ui,
                useBlueBackgroundLabel = blue,
                gameBackgroundButtonLabel = background,
                toggleCopyrightedShoesButtonLabel = shoes,
                unlockAllShoesButtonLabel = allShoes,
                unlockRandomShoeButtonLabel = randomShoe,
                unlockAllAccessoriesButtonLabel = allAccessories,
                hideReferenceButtonLabel = reference,
                hideHeaderButtonLabel = header,
                hideSubmitButtonLabel = submit,
                hideDiscardButtonLabel = discard,
                toggleBrushTeleportLabel = teleport,
                cumulativeDaysLabel = days,
                environmentButtonsContainer = upgrades.Object,
                environmentButtonPrefab = new Template("Debug upgrade", UpgradeRow),
            }
        );
        // Each function is called once, with the finished screen, and returns a delegate bound to
        // it. For "Skip level" that is screen.OnPressSkipLevel, which is then added to the
        // button's clicks. The loop has to follow the whole tree, as a command noted later would
        // get no handler.
        foreach (var (button, press) in presses)
            button.Clicked += press(screen);
        // The close button is not made by Command, so it has no entry in the list and is attached
        // by hand.
        close.Clicked += screen.OnPressClose;
        return screen;

        // A local function, so that it can reach the list of presses. It returns the button to let
        // the caller both place it in a section and keep it with As.
        Button Command(Ramp ramp, Label face, Func<DebugMenuScreen, Action> press)
        {
            var button = SmallButton(ramp, face).FillWidth();
            // Only the selector is stored, as there is no screen to bind to yet.
            presses.Add((button, press));
            return button;
        }
    }

    /// <summary>
    /// The heading comes first and the commands follow in the order given. The params collection
    /// lets a caller list separate buttons, as most sections do, or pass a single column, as the
    /// upgrades section does.
    /// </summary>
    private static ColumnLayout Section(string title, params IEnumerable<SceneObject?> commands) =>
        Column(Sizes.Small, [Ui.Text(title, Lettering.Heading.On(Ramp.Grape)), .. commands])
            .Padded(Sizes.Small, Sizes.Tiny)
            .FillWidth();

    // A caption that the screen rewrites as its setting changes.
    private static Label Changing(out Label label, string text = "") => label = Fixed(text);

    /// <summary>
    /// Takes the words themselves, not a term key such as the other screens'
    /// "SettingsScreen/HapticsLabel". Changing builds on it, so both kinds of caption share one
    /// lettering.
    /// </summary>
    private static Label Fixed(string text) => Ui.Text(text, Lettering.Heading);

    /// <summary>
    /// Passed to the Template as a factory. Each call makes a new card, label and tick, so no two
    /// rows share parts.
    /// </summary>
    private static SceneObject UpgradeRow()
    {
        var card = Card(Heading().As(out var name).Aligned(Anchor.Left).Flexible(), TickBadge().As(out var tick))
            .FillWidth();
        var button = Pressable(card);
        // The row's component sits on the button's own object, the one returned below, and holds
        // the label and the tick of this row alone.
        var row = button.Object.Add(new DebugEnvironmentButton { buttonLabel = name, selectedIcon = tick.Object });
        // A row handles its own click, so it is attached here and not through the list of presses,
        // which belongs to the fixed commands.
        button.Clicked += row.OnPressButton;
        return button.Object;
    }
}
