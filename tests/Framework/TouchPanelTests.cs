/*
 * Checks how touches posted to the input queue reach the controls bound to a CanvasInput, and how
 * a plain UIInput reports them. ShowPanel binds a control that writes what it hears to the shared
 * list, and Send then runs one frame for each event. The tests compare that list, or the states
 * kept by Recorder, with the exact order expected.
 */
using static PointerState;

namespace Tests.FrameworkTests;

public class TouchPanelTests : WidgetTestBase
{
    /// <summary>
    /// It lies 400 pixels from Centre, four times the radius used in the joystick test, so a move
    /// here overshoots the stick.
    /// </summary>
    private static readonly Vector2 Aside = Centre + new Vector2(400, 0);

    private readonly List<(Vector2, PointerState)> heard = [];

    [GameFact]
    public void ControlsHearOneFingerFromPressToRelease()
    {
        ShowPanel();
        Send(
            new InputEvent.Press(Centre),
            new InputEvent.Press(Vector2.One, Finger: 1),
            new InputEvent.Release(Vector2.One, Finger: 1),
            new InputEvent.Move(Aside),
            new InputEvent.Release(Aside)
        );
        // Five events give six records, because Down is followed by a Drag before the finger has
        // moved. The second finger at Vector2.One leaves no record of its own position.
        Assert.Equal(
            [(Centre, Down), (Centre, Drag), (Centre, Drag), (Centre, Drag), (Aside, Drag), (Aside, Up)],
            heard
        );
    }

    [GameTheory]
    [InlineData("unbind", 1)]
    [InlineData("disable", 1)]
    [InlineData("discard", 0)]
    public void AnInterruptedTouchIsHeardNoMore(string interruption, int releases)
    {
        var panel = ShowPanel();
        Send(new InputEvent.Press(Centre));
        // Dropping the records of the press leaves only what the interruption and the later events
        // cause.
        heard.Clear();
        // The tuple in the last branch assigns from left to right, so the panel goes off and then
        // on again. Unbinding and disabling give one Up at Centre, the last position known;
        // discarding with callPointerUp false gives none.
        if (interruption == "unbind")
            panel.UnbindAllControls(discardCurrentTouch: true);
        else if (interruption == "discard")
            panel.DiscardCurrentTouch(callPointerUp: false);
        else
            (panel.Enabled, panel.Enabled) = (false, true);
        // The finger is still down for the queue, but these events must not revive the ended
        // touch.
        Send(new InputEvent.Move(Aside), new InputEvent.Release(Aside));
        Assert.Equal(Enumerable.Repeat((Centre, Up), releases), heard);
        Assert.Equal(None, panel.CurrentState);
    }

    [GameFact]
    public void AControlMayUnbindEverythingDuringADrag()
    {
        var panel = ShowPanel();
        // This control is bound after the recording one and empties the bindings while the panel
        // is handing out a Drag. The recorder must then hear neither that Drag nor an Up.
        panel.BindControl(new TapHoldControl((_, state) => UnbindOn(state)));
        Send(new InputEvent.Press(Centre));
        Assert.Equal([(Centre, Down)], heard);

        void UnbindOn(PointerState state)
        {
            if (state == Drag)
                panel.UnbindAllControls(discardCurrentTouch: false);
        }
    }

    [GameFact]
    public void AJoystickReadsInRadiiUpToOne()
    {
        // A diameter of 200 pixels, given as a share of the screen width, makes a radius of 100.
        // Moving 50 pixels up therefore reads 0.5, and 400 pixels to the right is cut to a length
        // of exactly 1.
        var joystick = new JoystickControl(diameterRatio: 200f / Screen.Width, null);
        ShowPanel().BindControl(joystick);
        Send(new InputEvent.Press(Centre), new InputEvent.Move(Centre + new Vector2(0, 50)));
        Assert.Equal(0.5f, joystick.GetControlValue().Y, 0.001f);
        Send(new InputEvent.Move(Aside));
        Assert.Equal(Vector2.UnitX, joystick.GetControlValue());
    }

    [GameFact]
    public void ThePlainPanelTellsHoldingFromDragging()
    {
        var panel = Show(Ui.Element("Panel", new Recorder()).Fill());
        Send(new InputEvent.Press(Centre), new InputEvent.Move(Centre), new InputEvent.Move(Aside));
        Send(new InputEvent.Move(Aside), new InputEvent.Release(Aside));
        // Hold stands for a frame in which the pressed finger stayed where it was: the moves to
        // Centre and the second move to Aside change nothing.
        Assert.Equal([Down, Drag, Hold, Drag, Hold, Up], panel.States);
    }

    private CanvasInput ShowPanel()
    {
        var panel = Show(Ui.Element("Panel", new CanvasInput()).Fill());
        panel.BindControl(new TapHoldControl((position, state) => heard.Add((position, state))));
        return panel;
    }

    /// <summary>
    /// It overrides the handler of UIInput itself, so the states are seen without any bound control
    /// between.
    /// </summary>
    private sealed class Recorder : UIInput
    {
        public List<PointerState> States { get; } = [];

        protected override void OnPointerEvent(PointerEvent data, PointerState state) => States.Add(state);
    }
}
