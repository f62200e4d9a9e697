/*
 * Puts together four larger sheets of the theme: a tabbed list, a popup, a mock of the workbench
 * and a table of icons. Each method returns a finished tree for Shoot to show, nesting the widgets
 * in the order in which they are laid out or drawn. No game data is read: the texts, prices and
 * fill amounts are samples written by hand.
 */
using Veltrix.Scene.Theme;
using static Engine.UI.Ui;
using static Veltrix.Scene.Theme.Widgets;

namespace Playtest.Gallery;

internal sealed partial class ThemeChapter
{
    /// <summary>
    /// The eight rows vary what may stand at the end of a card: a pill, a price, a video offer, a
    /// bar, a lock, a clock or nothing.
    /// </summary>
    private static SceneObject Lists()
    {
        // A bar's fill and its caption are given separately and must be kept in step: 320 / 500 is
        // 0.64, and 1 / 50 is 0.02, which also shows a bar that is almost empty.
        var list = ScrollList(
            out _,
            Item(
                "Boxes/ClassicBox",
                "Classic",
                Pill(Ramp.Go.Wash, TickBadge(56), Words("Owned", Lettering.Strong).Tinted(Palette.Gain))
            ),
            Item("Boxes/PolkaBox", "Polka Pop", SmallButton(Ramp.Go, Icon.Coin, Number("120.00"))),
            Item("Boxes/SurfBox", "冲浪", SmallButton(Ramp.Sun, Icon.Video, "Free")),
            Item("CoinStack", "今天赚取 500", Filled(Ramp.Sky, 0.64f, "320 / 500"), Ramp.Sun),
            Item("Paints/GoldMetal", "Gold", Filled(Ramp.Go, 0.02f, "1 / 50")),
            Item("MysteryBox", "Locked", Picture(Icon.Lock.On(Ramp.Off), 88), Ramp.Off),
            Item(
                "Boxes/RoyalBox",
                "Royal",
                Pill(Palette.Sand, Picture(Icon.Clock, 48).Tinted(Ramp.Grape.Base), Number("13:42:08"))
            ),
            Item("Boxes/CandyBox", "Candy", null)
        );
        // One tab of each kind: plain, selected, badged and locked. Selected only swaps the
        // background sprite, so the list below does not depend on which tab is marked.
        var tabs = TabRow(
            Tab("Laces", Icon.Laces),
            Selected(Tab("Boxes", Icon.Box)),
            Tab("Paints", Icon.PaintCan).Badged(AlertBadge()),
            Locked(Tab("底座", Icon.Pedestal))
        );
        return Page(Ribbon("商店"), Tabbed(tabs, Sheet(list.Flexible().FillWidth())).Sized(1016, 1580));
    }

    /// <summary>
    /// Backdrop, popup and confetti are siblings in drawing order, so the confetti falls in front
    /// of the popup. Nothing is started here: Show plays the particle emitters once the sheet is in
    /// the world.
    /// </summary>
    private static SceneObject Dialog() =>
        Group(
                "Sheet",
                Backdrop(Palette.Sunset),
                Popup(
                        "Popup",
                        Grid(
                                3,
                                Sizes.Small,
                                Day(Ramp.Off, Palette.Mist, "Day 1", Icon.Coins),
                                Day(Ramp.Go, Palette.Butter, "第 2 天", Icon.PaintCan).Backed(Halo()),
                                Day(Ramp.Sky, Palette.Ice, "Day 3", Icon.CoinStack)
                            )
                            .FillWidth(),
                        Body("Light, springy and built for the city. Every panel is yours to paint."),
                        Card(
                                IconWell(Icon.Vibration, Ramp.Berry),
                                Heading("Vibration"),
                                Spacer(),
                                Switch(() => true, Heading("On"))
                            )
                            .FillWidth(),
                        CandyButton(Ramp.Go, Icon.Storefront, "Back to store").FillWidth(),
                        Words("help@example.com", Lettering.Footnote)
                    )
                    .Titled("每日礼物")
                    .Closable(out _)
                    .Crowned(Picture(Icon.Gift, 280).Holding(Effects.Sparkles(700, 240)))
                    .Over(CandyButton(Ramp.Sun, Icon.Video, "Claim"), SmallButton(Ramp.Grape, "No, thanks")),
                Effects.Confetti()
            )
            .Fill();

    private static SceneObject Workbench()
    {
        var tabs = TabRow(
            Selected(Tab("Colours", Icon.Palette)),
            Tab("Premium", Icon.Sparkle),
            Locked(Tab("Laces", Icon.Laces)),
            Locked(Tab("Boxes", Icon.Box)),
            Locked(Tab("Pedestals", Icon.Pedestal))
        );
        // The party colours come first, then the lip of each of the seven ramps, seven to a row.
        // Index 2 puts the ring on the third swatch of the first row, so exactly one paint is
        // chosen.
        var paints = Grid(
            7,
            Sizes.Margin,
            Palette.Party.Concat(Ramps.Select(ramp => ramp.Lip)).Select((color, index) => Paint(color, index == 2))
        );
        // Two choices share this row, the tool and the size of its dot, so one slot of each pair
        // is marked.
        var tools = Row(
            12,
            Slot(Icon.Brush, true),
            Slot(Icon.Spray, false).Badged(VideoBadge(56), Anchor.BottomRight),
            Dot(24, false),
            Dot(44, true),
            IconButton(Ramp.Sky, Icon.Left)
        );
        // The tray is 490 high and the tool row is pinned 520 above the same bottom edge, which
        // leaves 30 between them; if one number changes, the other must follow.
        return View(
            "Sheet",
            Backdrop(Palette.Daylight, out var motif).With(new Motion(_ => motif.Sprite = Icon.Heart.Sprite)),
            Counter(Icon.Coin, Number("1,284.50")).Pinned(Anchor.TopLeft, 60, 52),
            Filled(Ramp.Go, 0.3f, "Designs 7/24", 88)
                .Capped(Badge(Ramp.Sky, Icon.ShoeGlyph, 96), Anchor.Left)
                .Wide(470)
                .Pinned(Anchor.Top, 130, 52),
            IconButton(Ramp.Sky, Icon.Gear).Pinned(Anchor.TopRight, Sizes.Margin, 40),
            Pressable(
                    Snapshot(
                        Ui.Image(Icon.Shoe.Sprite).KeepingAspect(),
                        Words("Match", Lettering.Strong),
                        Picture(Icon.Zoom, 48).Tinted(Ramp.Grape.Base)
                    )
                )
                .Pinned(Anchor.TopRight, 40, 210),
            Picture(Icon.Figurine, 640).Shifted(0, 200).Holding(Effects.Stars(), Effects.Coins()),
            Row(
                    Sizes.Small,
                    Sheet(tools).Padded(new Edges(20, 18, 20, 28)),
                    CandyButton(Ramp.Go, Icon.Tick, "Done").Wide(380)
                )
                .Pinned(Anchor.Bottom, 0, 520),
            Tabbed(tabs, Tray(paints), Sizes.Small).Pinned(Anchor.Bottom).FillWidth().High(490)
        );
    }

    /// <summary>
    /// Takes the names from Icons itself, so a new icon joins the table, eight to a row, with no
    /// change here.
    /// </summary>
    private static SceneObject AllIcons() =>
        Page(Sheet(Grid(8, 12, Icons.Names.Select(name => Picture(Icons.Named(name, Ramp.Grape), 108).Object))));
}
