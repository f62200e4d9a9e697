using System.Runtime.CompilerServices;

namespace Playtest;

/// <summary>
/// Plays as a person would: it may look at the scene to aim, but acts only through pointer and key events.
/// </summary>
public sealed partial class Player(Headless host)
{
    private const float HandSpeed = 1500;

    /// <summary>The engine it plays on.</summary>
    public Headless Host => host;

    /// <summary>How many presses, wheel turns and keys it has made.</summary>
    public int Inputs { get; private set; }

    /// <summary>Touches a screen pixel and stays down.</summary>
    public void Press(Vector2 pixel) => Make(new InputEvent.Press(pixel));

    /// <summary>Moves the pointer, pressed or not, in a straight line; with no time, in one frame.</summary>
    public void MoveTo(Vector2 pixel, float seconds = 0)
    {
        var from = Input.Pointer.Position;
        var frames = Math.Max(1, (int)MathF.Round(seconds / host.FrameTime));
        for (var frame = 1f; frame <= frames; frame++)
            Send(new InputEvent.Move(Vector2.Lerp(from, pixel, frame / frames)));
    }

    /// <summary>Lifts the pointer where it is.</summary>
    public void Release() => Send(new InputEvent.Release(Input.Pointer.Position));

    /// <summary>Taps a screen pixel, whatever is there.</summary>
    public void Tap(Vector2 pixel) => Hold(pixel, host.FrameTime);

    /// <summary>Taps a screen pixel twice in quick succession.</summary>
    public void DoubleTap(Vector2 pixel)
    {
        Tap(pixel);
        Wait(0.05f);
        Tap(pixel);
    }

    /// <summary>Presses a screen pixel for some seconds.</summary>
    public void Hold(Vector2 pixel, float seconds)
    {
        Press(pixel);
        Wait(seconds);
        Release();
    }

    /// <summary>Presses, moves in a straight line and lifts while still moving.</summary>
    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        Press(from);
        MoveTo(to, seconds);
        Release();
    }

    /// <summary>Presses the first point of a path, follows the rest at some pixels a second, and lifts.</summary>
    public void DragAlong(IReadOnlyList<Vector2> path, float speed = HandSpeed)
    {
        Press(path[0]);
        MoveAlong(path.Skip(1), speed);
        Release();
    }

    /// <summary>Moves the pointer through some points at some pixels a second.</summary>
    public void MoveAlong(IEnumerable<Vector2> path, float speed = HandSpeed)
    {
        foreach (var point in path)
            MoveTo(point, Vector2.Distance(Input.Pointer.Position, point) / speed);
    }

    /// <summary>Turns the wheel over a screen pixel; positive is away from the user.</summary>
    public void Wheel(Vector2 pixel, float notches)
    {
        MoveTo(pixel);
        Make(new InputEvent.Wheel(notches));
    }

    /// <summary>Presses the back key.</summary>
    public void Back() => Strike(Key.Back);

    /// <summary>Presses a key and lets it go.</summary>
    public void Strike(Key key)
    {
        Make(new InputEvent.KeyChange(key, IsDown: true));
        Send(new InputEvent.KeyChange(key, IsDown: false));
    }

    /// <summary>Types a text.</summary>
    public void Type(string text) => Make(new InputEvent.Text(text));

    /// <summary>Lets some seconds pass.</summary>
    public void Wait(float seconds) => host.Run(seconds);

    /// <summary>
    /// Lets frames pass until a condition holds, and fails, naming it, when it does not within the limit.
    /// </summary>
    public void WaitUntil(
        Func<bool> condition,
        float limitSeconds = 10,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        if (!host.RunUntil(condition, limitSeconds))
            throw new PlaytestException($"This did not happen within {limitSeconds} s: {what}");
    }

    private void Make(InputEvent input)
    {
        Inputs++;
        Send(input);
    }

    private void Send(InputEvent input)
    {
        Input.Post(input);
        host.Step();
    }
}
