/*
 * Checks the building blocks of the user interface on a bare canvas, without the game's scene.
 * Show puts widgets on a canvas and runs one frame; the tests then tap them, switch flags or
 * properties, run more frames and compare state, colours, sizes or allocated memory. The icon test
 * needs no canvas and draws the files straight into texels.
 */
using Veltrix.Scene.Theme;
using static Veltrix.Scene.Theme.Widgets;

namespace Tests.SceneTests;

public class ThemeTests : GameTestBase
{
    /// <summary>
    /// Made on first use, because asking for Host starts the engine.
    /// </summary>
    private Playtest.Player Player => field ??= new Playtest.Player(Host);

    [GameFact]
    public void EveryIconDrawsSomething()
    {
        StartEngine();
        // Each enum member needs a drawing, while drawings without a member are allowed.
        Assert.Empty(Enum.GetNames<Icon>().Except(Icons.Names));
        Assert.All(
            Icons.Names,
            name =>
            {
                var drawing = new Engine.Svg.SvgDrawing(Assets.PathOf($"icons/{name}.svg"));
                var texels = Raster.Draw(
                    32,
                    32,
                    canvas => drawing.Draw(canvas, new(0, 0, 32, 32), SkiaSharp.SKColors.White)
                );
                // Of 1024 texels, 50 to 1000 must be more than half opaque, which rejects both an
                // empty picture and a completely filled square.
                Assert.InRange(texels.Count(texel => Color.Unpack(texel).A > 0.5f), 50, 1000);
            }
        );
    }

    [GameFact]
    public void APopupBlocksWhatItCoversAndTakesNoInputWhileClosing()
    {
        var (behind, inside) = (0, 0);
        var covered = SmallButton(Ramp.Sky, "Behind").Pinned(Anchor.BottomLeft);
        var popup = Popup("Popup", CandyButton(Ramp.Go, "Yes").As(out var yes));
        covered.Clicked += () => behind++;
        yes.Clicked += () => inside++;
        Show(covered, popup);
        var animator = popup.Object.Get<Animator>();

        animator.SetFlag("IsOpen", true);
        Host.Step();
        Assert.Equal("Opening", animator.State.Name);
        // Aims at the place of the covered button while the popup is opening; the count behind
        // must stay at 0.
        Player.Tap(covered.UIRect.ScreenRect.Center);
        RunUntil(() => animator.State.Name == "Open", 1);
        Player.Tap(yes);

        animator.SetFlag("IsOpen", false);
        Host.Step();
        Player.Tap(yes.UIRect.ScreenRect.Center);
        // Checked after the tap, to prove that it fell within the closing and not after it.
        Assert.Equal("Closing", animator.State.Name);
        RunUntil(() => animator.State.Name == "Closed", 1);
        Assert.Equal((0, 1), (behind, inside));

        // Opening it again shows that closing blocks input only for a time.
        animator.SetFlag("IsOpen", true);
        Player.Tap(yes);
        Assert.Equal(2, inside);
    }

    [GameFact]
    public void AViewThatIsMerelySwitchedOnStillAppears()
    {
        var view = View("View", SmallButton(Ramp.Go, "Yes").As(out var yes));
        // No flag is set here, unlike for the popup above: being shown must be enough to bring the
        // view to full opacity.
        Show(view);
        Host.Run(1);
        Assert.Equal(1, view.Object.Get<CanvasGroup>().Alpha);
        Assert.True(Playtest.Player.CanPress(yes));
    }

    [GameFact]
    public void ADisabledButtonGreysAndGetsItsColourBack()
    {
        var button = SmallButton(Ramp.Go, Heading("Claim").As(out var label));
        var look = button.Object.Get<CandyLook>();
        Show(button);

        button.Interactable = false;
        // The look is compared only after a frame has run with the new setting.
        Host.Step();
        Assert.Equal((Art.Button(Ramp.Off), Ramp.Off.Edge, null), (look.Body.Sprite, label.Color, label.Style.Outline));

        button.Interactable = true;
        Host.Step();
        Assert.Equal(
            (Art.Button(Ramp.Go), Color.White, Ramp.Go.Edge),
            (look.Body.Sprite, label.Color, label.Style.Outline)
        );
    }

    [GameFact]
    public void ALongTextShrinksInsideItsButton()
    {
        var button = CandyButton(Ramp.Sun, Icon.Video, Heading("A very long translation indeed").As(out var label));
        Show(button.Wide(600));
        // The union equals the button's own rectangle only if the label lies wholly inside it.
        Assert.Equal(button.UIRect.ScreenRect, button.UIRect.ScreenRect.Union(label.UIRect.ScreenRect));
        // The upper limit proves that the text did shrink, the lower one that it did not shrink
        // below 20.
        Assert.InRange(label.ShownSize, 20, Lettering.Large.Size - 1);
    }

    [GameFact]
    public void WidgetsAtRestOrInEndlessMotionAllocateNothing()
    {
        var canvas = Show(
            FullScreen(
                "Screen",
                Rays(200),
                CandyButton(Ramp.Go, Icon.Play, "Start").Pulsing().Shining(out var shine),
                Bar(Ramp.Go, out _),
                Switch(() => true, Heading("On")),
                Tab("Tab", Icon.Box),
                HandHint().Bobbing().Swaying(),
                Swatch(out _, out _)
            )
        );
        shine.SetFlag("Shine", true);
        // A warm-up, so that what is allocated once on first use falls before the measurement.
        Draw(60);
        // The counter covers this thread alone, which is the one that steps and draws.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Draw(60);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Draw(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                Host.Step();
                canvas.Draw();
            }
        }
    }

    private Canvas Show(params SceneObject?[] children)
    {
        var canvas = Spawn(new Canvas()).Holding(children);
        // One frame, so that the widgets have been laid out before a test reads their rectangles
        // or taps them.
        Host.Step();
        return canvas;
    }
}
