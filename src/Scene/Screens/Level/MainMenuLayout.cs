/*
 * Builds the main menu and returns its MainMenuScreen component. Build lays out one group holding
 * the header, the progress bar, the button row and the popups, then passes the caught parts to the
 * screen and connects the buttons. The helpers make the larger pieces; the challenges button
 * connects its own press, while the figurine choices are handed back so that Build can connect
 * them with their index. Popups and notices are built up front but start hidden.
 */
namespace Veltrix.Scene;

/// <summary>The layout of the <see cref="MainMenuScreen"/>.</summary>
public static class MainMenuLayout
{
    private const float DockHeight = 150;
    /// <summary>
    /// Distance of the tip from the bottom edge, not its height; it has to clear the button row
    /// below it.
    /// </summary>
    private const float TipHeight = 350;
    /// <summary>
    /// Width of a figurine choice. The picture in it is narrower by one gap: 252 - Sizes.Gap.
    /// </summary>
    private const float ChoiceSide = 252;

    public static MainMenuScreen Build()
    {
        // The whole menu lies in one group, caught as menu and given to the screen as
        // screenCanvas, so what is added inside it belongs to that canvas too. The tip, the
        // figurine pick and the challenges button start inactive, whereas the locked notice is
        // active at alpha 0 and lets presses through.
        var root = View(
            "MainMenuScreen",
            Group(
                    "Menu",
                    HeaderLayout.Build(HeaderLayout.SettingsButton().As(out var settings)).As(out var header),
                    NextSpecial().As(out var nextSpecial).Pinned(Anchor.Top, 0, HeaderLayout.Height + Sizes.Gap),
                    Dock(),
                    Row(
                            Sizes.Gap,
                            MenuButton(Ramp.Sky, Icon.Bag, "MainMenuScreen/Shop").Named("Shop").As(out var shop),
                            MenuButton(Ramp.Go, Icon.NewShoe, "MainMenuScreen/NewShoe", isMain: true)
                                .As(out var newShoe),
                            Challenges().As(out var challenges).Inactive()
                        )
                        .Aligned(Anchor.Bottom)
                        .Pinned(Anchor.Bottom, 0, Sizes.Margin),
                    Tip(Column(Sizes.Tiny, Heading().As(out var tipTitle), Body().As(out var tipText)))
                        .As(out var tip)
                        .Pinned(Anchor.Bottom, 0, TipHeight)
                        .PoppingIn()
                        .Inactive(),
                    Banner(Ramp.Grape, Picture(Icon.Lock, 96), Heading().On(Ramp.Grape).As(out var lockedText))
                        .With(new CanvasGroup { Alpha = 0, BlocksPresses = false }.As(out var lockedNotice)),
                    Element("Cross-promotion", new AdHutui()).Pinned(Anchor.Left, Sizes.Margin).Sized(Sizes.MainButton),
                    FigurinePick(out var choices, out var pictures).As(out var pick).Inactive()
                )
                .Fill()
                .Grouped(out var menu)
        );

        // The level progress bar is not built here: it belongs to the header, and the screen gets
        // the same instance.
        var screen = root.Object.Add(
            new MainMenuScreen
            {
                header = header,
                challengesButton = challenges,
                giftProgressBar = nextSpecial,
                accessoriesButton = shop,
                lockedShoeCanvas = lockedNotice,
                lockedShoeLabel = lockedText,
                screenCanvas = menu,
                levelProgressBar = header.levelProgressBar,
                pickYourFigurinePopup = pick.UIRect,
                pickYourFigurineImages = pictures,
                popUpContainer = tip.UIRect,
                popUpTitle = tipTitle,
                popUpDescription = tipText,
            }
        );
        settings.OnClick(screen.OnPressOpenSettings);
        shop.OnClick(screen.OnPressOpenAccessoriesScreen);
        newShoe.OnClick(screen.OnPressShoeProgress);
        // The loop variables are new in each round, so each handler keeps its own index. The three
        // choices report 0, 1 and 2, in the order of the pictures in pickYourFigurineImages.
        foreach (var (index, choice) in choices.Index())
            choice.OnClick(() => screen.OnPressPickYourFigurineButton(index));
        return screen;
    }

    /// <summary>
    /// The bar is created first and hands out progress, which the component at the end of the chain
    /// then takes. The component sits on the bar's own object.
    /// </summary>
    private static SpecialUnlockProgressBar NextSpecial() =>
        Bar(Ramp.Sun, out var progress, Caption("MainMenuScreen/NextSpecial"), height: 64)
            .Wide(520)
            .Capped(Badge(Ramp.Grape, Icon.Crown, 108), Anchor.Right)
            .Object.Add(new SpecialUnlockProgressBar { progressBar = progress });

    /// <summary>
    /// Blocks presses over the full width of the strip, so a press that misses the buttons does not
    /// reach what lies behind the dock.
    /// </summary>
    private static Image Dock() =>
        Ui.Image(Art.Dock(Ramp.Grape)).Named("Dock").Pinned(Anchor.Bottom).FillWidth().High(DockHeight).Blocking();

    private static ChallengeButton Challenges()
    {
        // The manager is looked up at the moment of the press, not while building. If there is no
        // instance then, the press does nothing. The count badge starts inactive.
        var button = MenuButton(Ramp.Berry, Icon.Trophy, "MainMenuScreen/Challenges")
            .Named("Challenges")
            .Badged(CountBadge(Amount().As(out var count)).As(out var badge).Pulsing().Inactive())
            .OnClick(() => ChallengeManager.Instance?.OnChallengesScreenButtonPressed());
        // The same button is both the holder and the button of the component.
        return button.Object.Add(
            new ChallengeButton
            {
                holder = button,
                notificationHolder = badge,
                notificationNumber = count,
                button = button,
            }
        );
    }

    private static PopupLook FigurinePick(out List<Button> choices, out List<Image> pictures)
    {
        Shade[] windows = [Palette.Butter, Palette.Rose, Palette.Ice];
        // Both lists are filled at once rather than lazily, so the pictures handed to the screen
        // are the very ones inside the buttons. The pictures must come first, since the next line
        // pairs them with the windows by position. Another shade here adds a further choice.
        pictures = [.. windows.Select(_ => Picture(null, ChoiceSide - Sizes.Gap))];
        choices = [.. windows.Zip(pictures, Choice)];
        return Popup("Pick your figurine", Body("MainMenuScreen/PickHint"), Row(Sizes.Small, [.. choices]))
            .Titled("MainMenuScreen/PickTitle");

        // The picture arrives without a sprite and is only framed here. No handler is set, because
        // the choice does not know its index.
        static Button Choice(Shade window, Image picture) =>
            Pressable(
                    Column(Sizes.Small, picture, Badge(Ramp.Go, Icon.Play, 96))
                        .Wide(ChoiceSide)
                        .Padded(0, Sizes.Gap)
                        .Backed(Ui.Image(Art.Pill(window, Palette.Ink, Sizes.CardRadius)))
                )
                .Sounding(SoundClipNames.SFX.Button_Loud);
    }
}
