/*
 * Builds the accessory shop as one tree, then attaches the components that run it. Build makes the
 * tabs from the Tabs table first, lays the header, list and free-money button around them, and
 * passes the captured pieces to AccessoriesScreen. Rows are not laid out with the screen: it
 * receives a template that runs ItemRow, and that method wires a row's own presses. The screen's
 * click handlers come last, since they need the finished component.
 */
namespace Veltrix.Scene;

/// <summary>The layout of the <see cref="AccessoriesScreen"/>: tabs over a list of rows, and free money below.</summary>
public static class AccessoriesLayout
{
    /// <summary>
    /// The order here is the order of the tabs, and the first entry becomes the controller's first
    /// active tab.
    /// </summary>
    private static readonly (AccessoryType Type, string Term, Icon Icon)[] Tabs =
    [
        (AccessoryType.Laces, "AccessoriesScreen/Laces", Icon.Laces),
        (AccessoryType.ShoeBox, "AccessoriesScreen/Boxes", Icon.Box),
        (AccessoryType.PremiumPaint, "AccessoriesScreen/Paints", Icon.PaintCan),
        (AccessoryType.Pedestal, "AccessoriesScreen/Pedestals", Icon.Pedestal),
    ];

    public static AccessoriesScreen Build()
    {
        // The list is made once because it is read twice, by the tab row and for the first active
        // tab. A lazy sequence would build a second set of tabs, and the controller would hold one
        // that is not on the screen.
        var tabs = Tabs.Select(KindTab).ToList();
        var free = CandyButton(Ramp.Sun, Icon.Video, Words(null, Lettering.Large).As(out var cash), Icon.Coins);
        // The tabbed area's bottom inset is a main button's height plus two Large gaps, one below
        // the free-money button and one above it. The coins are pinned half a main button higher
        // than that button, so change these offsets together.
        var root = FullScreen(
                "AccessoriesScreen",
                HeaderLayout.Build(CloseButton().As(out var close)).As(out var header),
                Ribbon("AccessoriesScreen/Title").Pinned(Anchor.Top, 0, HeaderLayout.Height),
                Tabbed(
                        TabRow(tabs.Select(tab => tab.Object)),
                        Group("Rows", ScrollList(out var list).As(out var listGroup).Fill(Sizes.Margin))
                            .Backed(Ui.Image(Art.Sheet()).Blocking())
                    )
                    .Fill(Sizes.Margin, HeaderLayout.Height + 170, Sizes.Margin, Sizes.MainButton + Sizes.Large * 2),
                free.Pinned(Anchor.Bottom, 0, Sizes.Large),
                Element(
                        "Coins",
                        new ParticleEmitter
                        {
                            InWorldSpace = true,
                            PlaysOnEnable = false,
                            Lifetime = 3,
                            Sprites = [Icon.Coin.Sprite],
                            Size = 60,
                        }
                    )
                    .As(out var coins)
                    .Pinned(Anchor.Bottom, 0, Sizes.Large + Sizes.MainButton / 2),
                HeaderLayout.InsufficientFunds("AccessoriesScreen/NotEnough").As(out var notEnough)
            )
            .Grouped(out var group);

        // The counter is looked up inside the built header, so the header must contain a
        // TallyCounter; without one the next statement fails on null.
        var balance = header.Object.FindBelow<TallyCounter>()!;
        var helper = root.Object.Add(
            new TallyParticleHelper
            {
                tallyCounter = balance,
                attractor = balance.Object.Add(new ParticleAttractor()),
                tallyParticles = coins,
            }
        );
        var controller = root.Object.Add(
            new AccessoriesTabController
            {
                firstActiveTab = tabs[0],
                activeTabBg = TabLook.Selected,
                inactiveTabBg = TabLook.Unselected,
            }
        );
        var screen = root.Object.Add(
            new AccessoriesScreen
            {
                // One more than the rows that fit.
                minItemsToScroll = 6,
                canvasGroup = group,
                listScroll = list,
                scrollObjects = [listGroup.Object.Child("Scrollbar")!],
                insufficientFundsWidget = notEnough,
                header = header,
                accessoriesTabController = controller,
                scrollToItem = list.Object.Add(new ScrollToItem()),
                accessoryListItemPrefab = new Template("Shop row", () => ItemRow().Object),
                freeCurrencyButton = free,
                freeCurrencyGo = free.Object,
                cashCount = cash,
                particleHelper = helper,
            }
        );
        close.Clicked += screen.OnPressClose;
        free.Clicked += screen.OnPressClaimFreeCurrency;
        return screen;
    }

    /// <summary>
    /// Makes one tab from a table entry. Its alert starts hidden, and the tab item holds the
    /// alert's object so that it can be shown later.
    /// </summary>
    private static AccessoriesTabItem KindTab((AccessoryType Type, string Term, Icon Icon) kind)
    {
        var look = Tab(kind.Term, kind.Icon).Badged(AlertBadge().As(out var alert).Inactive());
        var tab = look.Object.Add(
            new AccessoriesTabItem
            {
                accessoryType = kind.Type,
                exclaimationObject = alert.Object,
                label = look.Label,
                image = look.Background,
            }
        );
        look.Button.Clicked += () => tab.SetTab(false);
        return tab;
    }

    /// <summary>
    /// Builds one row with both its states present. The row component gets each changeable piece
    /// separately, because nothing here picks which item it shows.
    /// </summary>
    private static AccessoryListItem ItemRow()
    {
        // One button carries both the price and the video offer, each captured on its own so that
        // the row can switch between them without a second button or handler.
        var buy = SmallButton(
                Ramp.Go,
                Money(Amount().As(out var cost)).As(out var price),
                Row(Sizes.Tiny, VideoBadge(60), Caption("Store/Free")).As(out var video)
            )
            // As wide for two digits as for four, so that the rows' buttons line up.
            .AtLeast(250)
            .Named("Buy");
        var ownedLabel = Caption("AccessoriesScreen/Owned");
        ownedLabel.Color = Palette.Gain;
        var owned = Pill(Ramp.Go.Wash, TickBadge(56), ownedLabel).Named("Owned");
        // The unlocked and locked contents both fill the same group, so they lie over each other
        // and only one should be active at a time. Both start active here.
        var unlocked = Row(
                Sizes.Gap,
                Well(Picture(null, 120).As(out var icon)).Sized(150),
                Heading().As(out var name).Aligned(Anchor.Left).Flexible(),
                TickBadge(56).As(out var selected).Inactive(),
                Group("Unlock type", buy).As(out var unlockType).AtLeast(260),
                owned
            )
            .Fill();
        var locked = Row(
                Sizes.Gap,
                Well(Picture(Icon.MysteryBox, 120)).Sized(150),
                Heading("AccessoriesScreen/Locked").Aligned(Anchor.Left).Flexible(),
                LockBadge()
            )
            .Fill();
        // The whole card is pressable for selecting the item, while the buy button inside it has
        // its own handler for purchasing.
        var card = Pressable(Card(Group("Row", unlocked, locked).Flexible().FillHeight()).High(190)).FillWidth();
        var row = card.Object.Add(
            new AccessoryListItem
            {
                lockedContainer = locked.Object,
                unlockedContainer = unlocked.Object,
                icon = icon,
                nameLabel = name,
                selectedIcon = selected.Object,
                costLabel = cost,
                ownedObject = owned.Object,
                unlockTypeObject = unlockType.Object,
                rvIcon = video.Object,
                priceObject = price.Object,
                unlockButton = buy,
                rvButton = buy.Object.Add(new RewardedVideoButton { button = buy, Enabled = false }),
            }
        );
        card.Clicked += row.OnPressSetSelected;
        buy.Clicked += row.OnPressPurchase;
        return row;
    }
}
