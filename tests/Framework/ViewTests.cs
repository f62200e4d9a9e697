/*
 * Checks how a ScreenManager opens, stacks, refocuses and closes views while their animators play.
 * Build starts the engine with three views, of which X opens first, and the tests then call Load
 * or CloseSelf and let frames pass. The views are Recorders that write each change to one shared
 * list, so the order of calls can be compared as a string.
 */
using Marnook.UI;
using Marnook.Utils;

namespace Tests.FrameworkTests;

public class ViewTests : GameTestBase
{
    /// <summary>
    /// The opening and closing states both last this long, in seconds; the tests run half of it to
    /// look at a view in mid-animation.
    /// </summary>
    private const float Clip = 0.3f;

    private readonly List<string> calls = [];
    /// <summary>
    /// Build sets it, so a test must call Build before it touches the manager.
    /// </summary>
    private ScreenManager manager = null!;

    [GameFact]
    public void AViewFollowsItsAnimatorOpenAndShut()
    {
        var (menu, popup, _) = Build();
        var backPresses = 0;
        var back = popup.Object.Add(new AndroidBackButtonUIView { onBackPressed = () => backPresses++ });
        Assert.False(popup.Object.Active);

        popup.Load();
        Host.Run(Clip / 2);
        // Half-way through the opening the back button must do nothing; the press after the clip
        // has ended is the only one counted.
        back.Execute();
        Assert.Equal(UIView.AnimState.Opening, popup.State);
        Assert.False(AnimatorOf(menu).GetFlag(UIView.FOCUS_PARAM));
        // The loaded view is moved to the end of the children.
        Assert.Same(popup.Object, manager.Object.Children[^1]);
        Host.Run(Clip);
        back.Execute();
        Assert.Equal((true, 1), (popup.HasFinishedOpening, backPresses));

        // The menu is asked to close while the popup lies over it. It is the popup that goes, and
        // the menu gets the focus back at once, while the popup's object stays active until its
        // clip has ended.
        menu.CloseSelf();
        Host.Run(Clip / 2);
        Assert.True(menu.IsActiveView() && popup.Object.Active && AnimatorOf(menu).GetFlag(UIView.FOCUS_PARAM));
        Host.Run(Clip);
        Assert.True(popup.HasFinishedClosing && !popup.Object.Active);

        // The last view refuses to close unless acceptEmpty is set, so the screen isn't emptied by
        // accident.
        menu.CloseSelf();
        Assert.True(menu.IsActiveView());
        menu.CloseSelf(acceptEmpty: true);
        Assert.Null(manager.CurrentView);
    }

    [GameTheory]
    [InlineData("X", "-B ^A -A ^X")]
    [InlineData("A", "-B ^A -A ^X -X +A")]
    public void GoingToAViewUnwindsTheStack(string target, string expected)
    {
        var (x, a, b) = Build();
        a.Load();
        b.Load();
        // A is already on the stack, so loading it on top again adds no call to the list.
        a.Load();
        Assert.Equal("+X vX +A vA +B", string.Join(' ', calls));
        calls.Clear();

        var view = target == "X" ? x : a;
        // Views are taken off from the top, each one below being refocused on the way. X is the
        // bottom view and is simply uncovered; for A the whole stack is emptied, X included, and A
        // is entered anew.
        view.Load(openOnTop: false);
        Assert.Equal(expected, string.Join(' ', calls));
        Host.Run(1);
        Assert.Equal([view.Object], manager.Object.Children.Where(child => child.Active));
        Assert.True(view.HasFinishedOpening);
    }

    [GameFact]
    public void AViewTurnedRoundAtAnyMomentEndsAsLastAsked()
    {
        var (_, popup, _) = Build();
        // The count of frames sets how far each animation gets before it is reversed. Zero asks
        // for open, shut and open within one frame.
        for (var frames = 0; frames < 25; frames++)
        {
            popup.Load();
            Host.Step(frames);
            popup.CloseSelf();
            Host.Step(frames);
            Assert.False(popup.HasFinishedOpening);
            popup.Load();
            Host.Run(1);
            Assert.True(popup.HasFinishedOpening && popup.Object.Active);
            Assert.Equal("Open", AnimatorOf(popup).State.Name);
            popup.CloseSelf();
            // The next round has to start from a closed popup, so the loop waits for the object to
            // be switched off.
            RunUntil(() => !popup.Object.Active);
        }
    }

    [GameFact]
    public void AViewOpenedLateInAFrameStillWaitsForItsAnimation()
    {
        var (_, popup, _) = Build();
        // The tween makes the load happen inside a frame's update instead of between frames. Five
        // frames later the view must still be Opening, not taken for finished before its clip has
        // played.
        manager.Tween(0, _ => popup.Load());
        Host.Step(5);
        Assert.Equal(UIView.AnimState.Opening, popup.State);
    }

    [GameFact]
    public void ViewsRecoverFromTheirRootBeingSwitchedOff()
    {
        var (menu, popup, _) = Build();
        popup.Load();
        Host.Run(1);
        popup.CloseSelf();
        // The root goes off and on before a frame has passed, which interrupts the popup's
        // closing. The menu must still end in Open and the popup must still be switched off.
        manager.Object.Active = false;
        manager.Object.Active = true;
        Host.Run(1);
        Assert.Equal("Open", AnimatorOf(menu).State.Name);
        Assert.False(popup.Object.Active);
    }

    private static Animator AnimatorOf(UIView view) => view.Object.Get<Animator>();

    /// <summary>
    /// Opening and Closing lead into each other when the open flag changes, so a view can turn
    /// round half-way; left alone they pass on to Open and Closed. Each view needs its own
    /// animator, because the current state is kept in it.
    /// </summary>
    private static Animator NewAnimator() =>
        new(
            new AnimationState("Closed").When(UIView.OPEN_PARAM_NAME, true, "Opening"),
            new AnimationState("Opening", Clip).When(UIView.OPEN_PARAM_NAME, false, "Closing").Then("Open"),
            new AnimationState("Open").When(UIView.OPEN_PARAM_NAME, false, "Closing"),
            new AnimationState("Closing", Clip).When(UIView.OPEN_PARAM_NAME, true, "Opening").Then("Closed")
        );

    private (UIScreen, UIScreen, UIScreen) Build()
    {
        StartEngine();
        var (x, a, b) = (NewView("X"), NewView("A"), NewView("B"));
        manager = World.Add(new SceneObject("UI", x, a, b).Add(new ScreenManager { openAtStart = x }));
        return (x, a, b);

        UIScreen NewView(string name) => new SceneObject(name).With(NewAnimator()).Add(new Recorder(calls));
    }

    /// <summary>
    /// The sign is written before the base method runs, so calls that the base method sets off in
    /// other views come later in the list.
    /// </summary>
    private sealed class Recorder(List<string> calls) : UIScreen
    {
        public override void Enter() => Note("+", base.Enter);

        public override void Exit() => Note("-", base.Exit);

        public override void Refocus(IViewState fromState) => Note("^", () => base.Refocus(fromState));

        public override void Defocus(IViewState toState) => Note("v", () => base.Defocus(toState));

        private void Note(string sign, Action call)
        {
            calls.Add(sign + Name);
            call();
        }
    }
}
