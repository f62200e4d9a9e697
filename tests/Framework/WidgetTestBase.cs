/*
 * Show starts the engine, puts the widget's object under a canvas and runs one frame, so call it
 * before Send or Tap.
 */
namespace Tests.FrameworkTests;

/// <summary>Puts widgets on a real canvas and works them through the input queue.</summary>
public abstract class WidgetTestBase : GameTestBase
{
    protected static readonly Vector2 Centre = Screen.Size / 2;

    protected static Label NewLabel(string text = "") => Ui.Text(text, new TextStyle(40, Color.Black));

    protected T Show<T>(T widget)
        where T : ISceneNode
    {
        StartEngine();
        World.Add(Ui.Element("Canvas", new Canvas(), widget.Object));
        Host.Step();
        return widget;
    }

    /// <summary>
    /// Each event gets a frame of its own, so a press and its release are never handled together.
    /// </summary>
    protected void Send(params InputEvent[] events)
    {
        foreach (var inputEvent in events)
        {
            Input.Post(inputEvent);
            Host.Step();
        }
    }

    protected void Tap(Vector2 pixel) => Send(new InputEvent.Press(pixel), new InputEvent.Release(pixel));

    /// <summary>
    /// The centre is read once, before the press, so the release lands on the same pixel even if
    /// the widget moves.
    /// </summary>
    protected void Tap(ISceneNode widget) => Tap(widget.UIRect.ScreenRect.Center);
}
