/*
 * Pictures the theme's widgets away from any game screen. Shoot builds six sheets one after
 * another and hands each to Show, which puts it on a canvas of its own, lets it run for a moment,
 * takes the picture and tears it down. The sheets share the World, so only one may stand in it at
 * a time. The helpers that fix a widget in a given state serve Buttons, Surfaces and the larger
 * sheets alike.
 */
using Veltrix.Scene.Theme;
using static Engine.UI.Ui;
using static Veltrix.Scene.Theme.Widgets;

namespace Playtest.Gallery;

/// <summary>Sheets of the theme's widgets and icons, with sample words in both languages.</summary>
internal sealed partial class ThemeChapter : Chapter
{
    /// <summary>
    /// Seven entries, which together with the disabled button after them fill two rows of four in
    /// Buttons. The workbench sheet also takes its last seven paints from here, in this order.
    /// </summary>
    private static readonly Ramp[] Ramps = [Ramp.Go, Ramp.Sun, Ramp.Sky, Ramp.Berry, Ramp.Grape, Ramp.Red, Ramp.Paper];

    public override void Shoot(Studio studio)
    {
        // These names become the pictures' names, which the part of --only after the slash is
        // meant to match.
        Show("buttons", Buttons());
        Show("surfaces", Surfaces());
        Show("list", Lists());
        Show("popup", Dialog());
        Show("workbench", Workbench());
        Show("icons", AllIcons());

        void Show(string name, SceneObject sheet)
        {
            // A canvas for each sheet, so that destroying it takes the sheet and its effects
            // along.
            var canvas = Element("Canvas", new Canvas(), sheet).Object;
            World.Add(canvas);
            // Must come before the run below, which gives the particles time to spread; played
            // after it, they would be missing or bunched at their source.
            canvas.AllBelow<ParticleEmitter>().ForEach(effect => effect.Play());
            // Half a second also lets each Motion act before the picture, such as those that hold
            // a button pressed or light the stars.
            studio.Host.Run(0.5f);
            studio.Screen(name);
            // Removed at once, because the next call adds its canvas straight away and the two
            // sheets would otherwise overlap.
            canvas.DestroyNow();
        }
    }

    /// <summary>
    /// The row of Held buttons sets normal, hovered and pressed beside a disabled one for
    /// comparison. The switches read constant lambdas, so one stays on and the other off. Three
    /// stars are lit by a Motion, and the slice that picks them throws if the row has fewer than
    /// three.
    /// </summary>
    private static SceneObject Buttons() =>
        Page(
            Row(Sizes.Gap, CandyButton(Ramp.Go, "Continue"), CandyButton(Ramp.Sun, Icon.Video, "领取")),
            CandyButton(Ramp.Sun, Icon.Video, "Bonus", Icon.Coin, Number("+25.00")).Shining(out _),
            Grid(
                4,
                Sizes.Gap,
                [
                    .. Ramps.Select(ramp => SmallButton(ramp, Icon.Play, "Start").Object),
                    Disabled(SmallButton(Ramp.Sun, Icon.Video, "×2")),
                ]
            ),
            Row(
                Sizes.Gap,
                Held(ControlState.Normal),
                Held(ControlState.Hovered),
                Held(ControlState.Pressed),
                Disabled(SmallButton(Ramp.Go, "已领取"))
            ),
            Row(
                Sizes.Small,
                IconButton(Ramp.Sky, Icon.Gear),
                IconButton(Ramp.Red, Icon.Trash),
                CloseButton(),
                RoundButton(Ramp.Paper, Icon.Left),
                SmallButton(Ramp.Go, Icon.Coin, Number("120.00")),
                SmallButton(Ramp.Grape, "不了")
            ),
            Row(
                Sizes.Gap,
                TileButton(Ramp.Sky, Icon.Replay, "Replay"),
                TileButton(Ramp.Sky, Icon.Share, "分享"),
                TileButton(Ramp.Sky, Icon.FastForward, "Next"),
                TileButton(Ramp.Sun, Icon.PaintCan, "Gloss", 200).Badged(VideoBadge()),
                TileButton(Ramp.Grape, Icon.Storefront, "150.00", 200).Badged(Picture(Icon.UpArrow, 64), Anchor.TopLeft)
            ),
            Row(Sizes.Gap, Switch(() => true, Heading("On")), Switch(() => false, Heading("关")), TextField("Name")),
            Spacer(Sizes.Large),
            Row(
                    Sizes.Small,
                    MenuButton(Ramp.Sky, Icon.Bag, "Shop"),
                    MenuButton(Ramp.Go, Icon.NewShoe, "New shoe", isMain: true),
                    MenuButton(Ramp.Berry, Icon.Trophy, "Challenges").Badged(CountBadge(Number("2")))
                )
                .Aligned(Anchor.Bottom),
            StarRow(150, out var stars).With(new Motion(_ => stars[..3].ForEach(star => star.Active = true)))
        );

    /// <summary>
    /// The amounts are typed in to suit their captions: 7/24 is about 0.29 and shown as 0.3, and 2
    /// / 4 is exactly 0.5. The checklist has two columns and alternates true and false, so the
    /// ticked rows stand on the left and the unticked on the right, sharing a width of 960.
    /// </summary>
    private static SceneObject Surfaces() =>
        Page(
            Row(
                Sizes.Large,
                Counter(Icon.Coin, Number("1,284.50")),
                Filled(Ramp.Go, 0.3f, "Designs 7/24", 88).Wide(480)
            ),
            Ribbon("Level complete!"),
            Row(
                Sizes.Gap,
                DesignCell(
                        Ramp.Grape,
                        Palette.Ice,
                        "Shop design",
                        Picture(Icon.Shoe, 300).Pinned(Anchor.Top),
                        PriceTag(Number("50.00")).Pinned(Anchor.Bottom, 0, 20)
                    )
                    .Badged(TickBadge(84)),
                DesignCell(
                    Ramp.Berry,
                    Palette.Butter,
                    "你的设计",
                    Picture(Icon.PaletteSplash, 280).Pinned(Anchor.Top),
                    SmallButton(Ramp.Go, Icon.Play, "Start").Pinned(Anchor.Bottom, 0, 12)
                )
            ),
            StitchedSheet(
                    Grid(
                            2,
                            Sizes.Gap,
                            Ticked("Perfect match", true),
                            Ticked("Premium paint", false),
                            Ticked("完美装箱", true),
                            Ticked("特别鞋盒", false)
                        )
                        .FillWidth()
                )
                .Wide(960),
            Row(
                Sizes.Large,
                Tip("Tap a shelf to see its designs!").AtMost(460),
                PriceTag(Number("50.00"), isLarge: true)
            ),
            Banner(
                    Ramp.Sky,
                    Picture(Icon.Gift, 170),
                    Column(Sizes.Small, Heading("终极大奖").On(Ramp.Sky), Filled(Ramp.Sun, 0.5f, "2 / 4")).Flexible(),
                    Disabled(SmallButton(Ramp.Go, "领取"))
                )
                .Wide(980),
            Row(
                Sizes.Margin,
                TickBadge(),
                LockBadge(),
                AlertBadge(),
                Picture(Icon.Pip, 80),
                Picture(Icon.PipEmpty, 80),
                HandHint(120)
            )
        );
}
