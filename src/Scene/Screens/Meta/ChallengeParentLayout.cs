/*
 * Builds the daily and weekly tracks, each a ChallengeScreen with a timer, a big reward and a
 * scrolling list, and puts them behind two tabs in one popup. Track makes the content, TrackTab
 * ties it to a tab, and Build gathers both under a ChallengesTabController. The big reward and the
 * mission rows share Claims, which sets a progress bar beside a plain and a doubled claim button.
 * The two ChallengeScreens leave through out parameters, as ChallengeParentScreen is given just
 * the controller.
 */
namespace Veltrix.Scene;

/// <summary>The layout of the <see cref="ChallengeParentScreen"/>: a tab for each track over its missions.</summary>
public static class ChallengeParentLayout
{
    private const float Width = 1040;

    // Keeps the close button clear of the screen's edge beside so wide a frame.
    private const float CloseInset = 64;
    private const float SheetHeight = 1400;
    /// <summary>
    /// Sizes the gift in the big reward and also the picture column of a mission row, so a change
    /// moves both.
    /// </summary>
    private const float RewardSide = 150;
    /// <summary>
    /// Serves as both the least and the greatest width of a plain claim button.
    /// </summary>
    private const float ClaimWidth = 190;
    /// <summary>
    /// The looping state lasts twice this: 2 × 1.2 = 2.4.
    /// </summary>
    private const float PulseSeconds = 1.2f;
    /// <summary>
    /// A share of the button's scale: 0.05 lifts it from 1 to 1.05 at the peak.
    /// </summary>
    private const float PulseAmount = 0.05f;

    public static ChallengeParentScreen Build(out ChallengeScreen daily, out ChallengeScreen weekly)
    {
        // Track runs while the arguments are evaluated, so daily and weekly are already set when
        // the lines below use them.
        var dailyTab = TrackTab("Challenges/Daily", ChallengeInterval.DailyChallenge, Track(out daily));
        var weeklyTab = TrackTab("Challenges/Weekly", ChallengeInterval.WeeklyChallenge, Track(out weekly));
        // The interval is held both by the tab item and by its ChallengeScreen. The two must
        // agree, or a tab would stand for one interval while its content works on the other.
        daily.challengeType = ChallengeInterval.DailyChallenge;
        weekly.challengeType = ChallengeInterval.WeeklyChallenge;

        var tabs = TabRow(dailyTab.Tab, weeklyTab.Tab);
        // Both tracks fill the same sheet, so the tab items hold their content objects to tell
        // which one is on view.
        var sheet = Group("Sheet", dailyTab.Item.contentHolder, weeklyTab.Item.contentHolder)
            .Backed(Ui.Image(Art.Sheet()).Blocking());
        var popup = Popup(
                "ChallengeParentScreen",
                Tabbed(tabs, sheet, inset: Sizes.Small).FillWidth().High(SheetHeight)
            )
            .Across(Width)
            .Titled("Challenges/Title")
            .Closable(out var close, CloseInset);
        var controller = tabs.Object.Add(
            new ChallengesTabController
            {
                firstActiveTab = dailyTab.Item,
                activeTabBg = TabLook.Selected,
                inactiveTabBg = TabLook.Unselected,
            }
        );
        var screen = popup.Object.Add(new ChallengeParentScreen { challengesTabController = controller });
        close.Clicked += screen.CloseSelf;
        return screen;
    }

    /// <summary>
    /// Returns the look, which the tab row needs, together with the item, which the controller and
    /// the sheet need. Unlike the accessory tabs, the alert is left active here.
    /// </summary>
    private static (TabLook Tab, ChallengesTabItem Item) TrackTab(
        string title,
        ChallengeInterval interval,
        ChallengeScreen content
    )
    {
        var tab = Tab(title).Badged(AlertBadge().As(out var alert));
        var item = tab.Object.Add(
            new ChallengesTabItem
            {
                label = tab.Label,
                image = tab.Background,
                challengeType = interval,
                notificationIcon = alert,
                contentHolder = content.Object,
            }
        );
        // Marks the call as coming from a press and not from the controller.
        tab.Button.Clicked += () => item.SetTab(fromController: false);
        return (tab, item);
    }

    /// <summary>
    /// Gives the same screen twice: as the result, for use inside the call to TrackTab, and through
    /// the out parameter, for Build's caller.
    /// </summary>
    private static ChallengeScreen Track(out ChallengeScreen screen)
    {
        // One real row is spawned at once and serves two ends: it is handed to the scroll list,
        // and the screen keeps its ChallengeRow as the template for others. The screen also gets
        // the list's content as their parent.
        var template = new Template("Challenge row", () => MissionRow().Object).Spawn().Get<ChallengeRow>();
        var root = Column(
                Sizes.Gap,
                Pill(
                    Palette.Sand,
                    Picture(Icon.Clock, 48).Tinted(Ramp.Grape.Base),
                    Words(null, Lettering.Amount).As(out var timer)
                ),
                BigReward(out var reward),
                ScrollList(out var list, template.Object).Flexible().FillWidth()
            )
            .Named("Track")
            .Fill(new Edges(Sizes.Gap, Sizes.Large, Sizes.Gap, Sizes.Large));
        screen = root.Object.Add(
            new ChallengeScreen
            {
                timerText = timer,
                challengeRowParent = list.Content,
                challengeRowTemplate = template,
                raysEffectImage = reward.Rays,
                rewardClaimButton = reward.Claim,
                rewardClaimButtonDouble = reward.Double,
                rewardClaimButtonText = reward.ClaimText,
                rewardClaimButtonAnim = reward.Pulse,
                bigRewardAmtText = reward.Amount,
                bigRewardProgressText = reward.ProgressText,
                bigRewardProgressBar = reward.Progress,
                videoImg = reward.Video,
            }
        );
        reward.Claim.Clicked += screen.OnBigRewardClaimButtonPressed;
        reward.Double.Clicked += screen.OnBigRewardClaimButtonPressedDouble;
        return screen;
    }

    /// <summary>
    /// Carries the pieces of the big reward from BigReward to Track in one value. It is filled by
    /// position, and several neighbours share a type, such as Claim and Double, so a swapped pair
    /// would still compile.
    /// </summary>
    private sealed record BigRewardParts(
        SceneObject Rays,
        Button Claim,
        Button Double,
        Label ClaimText,
        Animator Pulse,
        Label Amount,
        Label ProgressText,
        Image Progress,
        Image Video
    );

    private static RowLayout BigReward(out BigRewardParts parts)
    {
        // The rays are 250 across in a group of 150, so they spread 50 past each side while the
        // banner makes room for the gift alone.
        var gift = Group(
                "Gift",
                Rays(250).Pinned(Anchor.Center).As(out var rays),
                Picture(Icon.Gift, RewardSide).Pinned(Anchor.Center)
            )
            .Sized(RewardSide);
        var banner = Banner(
                Ramp.Sky,
                gift,
                Column(
                        Sizes.Small,
                        Row(
                                Sizes.Small,
                                Heading("Challenges/BigReward").On(Ramp.Sky).Flexible().Aligned(Anchor.Left),
                                Money(Amount().As(out var amount))
                            )
                            .FillWidth(),
                        Claims(
                            CountBar(Ramp.Sun, out var progress, out var progressText),
                            out var claim,
                            out var claimText,
                            out var pulse,
                            out var twice,
                            out var video
                        )
                    )
                    .Flexible()
            )
            .FillWidth();
        parts = new(rays.Object, claim, twice, claimText, pulse, amount, progressText, progress, video);
        return banner;
    }

    /// <summary>
    /// Builds one mission row, with its claim buttons wired to its own ChallengeRow. The texts and
    /// the picture are captured for that component to change.
    /// </summary>
    private static ChallengeRow MissionRow()
    {
        var card = Row(
                Sizes.Gap,
                Column(
                        0,
                        Picture(Icon.CoinStack, 96).As(out var picture),
                        Words(null, Lettering.Amount).As(out var reward)
                    )
                    .Wide(RewardSide),
                Column(
                        Sizes.Small,
                        Words(null, Lettering.Strong).As(out var title).Aligned(Anchor.Left).FillWidth(),
                        Claims(
                            CountBar(Ramp.Sky, out var progress, out var progressText),
                            out var claim,
                            out var claimText,
                            out var pulse,
                            out var twice,
                            out var video
                        )
                    )
                    .Flexible()
            )
            .Padded(new Edges(20, 20, 24, 30))
            .Backed(Ui.Image(Art.Card()).As(out var back))
            .FillWidth()
            .Named("Challenge row");
        var row = card.Object.Add(
            new ChallengeRow
            {
                title = title,
                rewardAmount = reward,
                progressText = progressText,
                progressBar = progress,
                claimButton = claim,
                claimButtonDouble = twice,
                claimButtonText = claimText,
                claimButtonAnimator = pulse,
                videoImg = video,
                rewardImage = picture,
            }
        );
        // The look reads the row's claimed state and whether its claim button is interactable,
        // then sets the card's sprite and the title's colour on every late update. A colour or
        // sprite set elsewhere on those two is therefore overwritten.
        card.With(new ChallengeRowLook(row, back));
        claim.Clicked += row.OnPressClaim;
        twice.Clicked += row.OnPressClaimDouble;
        return row;
    }

    // Money counts such as "248.16 / 200" are long for a bar beside two buttons, so they run nearer its round ends,
    // and the buttons are slim.
    private static UIRect CountBar(Ramp ramp, out Image progress, out Label text)
    {
        // The caption is built inside the bar first and then refitted with narrower side insets,
        // so this Fill has to follow the call to Bar.
        var bar = Bar(ramp, out progress, Caption().As(out text));
        text.Fill(new Edges(Sizes.Small, 0));
        return bar;
    }

    // A bar of progress with the plain and the doubled claim after it.
    private static RowLayout Claims(
        UIRect bar,
        out Button claim,
        out Label claimText,
        out Animator pulse,
        out Button twice,
        out Image video
    ) =>
        Row(
                Sizes.Small,
                bar.Flexible(),
                ClaimButton(out claimText, out pulse).As(out claim),
                DoubleButton(out video).As(out twice)
            )
            .FillWidth();

    private static Button ClaimButton(out Label text, out Animator pulse)
    {
        // One width whether it says "Claim" or "Claimed", as the rows' bars then end alike; a longer word shrinks.
        var button = SlimButton(Ramp.Go, Caption().As(out text)).AtLeast(ClaimWidth).AtMost(ClaimWidth);
        // The squared sine never falls below zero, so the button only grows: t = 0 gives 1, t =
        // 0.5 gives 1.05 and t = 1 gives 1 again. Squaring also makes it leave and reach its
        // resting size gently, which hides the seam of the loop.
        pulse = button.Object.Add(
            new Animator(
                new AnimationState("Pulse", 2 * PulseSeconds)
                    .Track(t => button.Scaled(1 + PulseAmount * MathF.Sin(t * MathF.PI) * MathF.Sin(t * MathF.PI)))
                    .Looping()
            )
        );
        return button;
    }

    /// <summary>
    /// Only the least width is set, so a longer word may widen this button; the bar beside it in
    /// Claims is the flexible part.
    /// </summary>
    private static Button DoubleButton(out Image video) =>
        SlimButton(Ramp.Sun, Picture(Icon.Video, 56).As(out video), "Challenges/Double").AtLeast(150);
}
