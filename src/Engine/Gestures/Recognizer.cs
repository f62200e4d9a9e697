namespace Engine.Gestures;

/// <summary>
/// Watches the fingers for one kind of gesture. A touch lasts from the first finger down to the last one up, and every
/// recognizer sees all of it, in the order they were registered.
/// </summary>
public abstract class Recognizer
{
    private static readonly Roster<Recognizer> Registered = new();

    private bool isTouched;

    static Recognizer() => World.InputRead += ReadAll;

    /// <summary>The middle of the touching fingers, or where it last was, in screen pixels.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>Where the touch began.</summary>
    public Vector2 StartPosition { get; private set; }

    /// <summary>Whether the touch came down on a control, or on something of the UI that blocks presses.</summary>
    public bool BeganOnUI { get; private set; }

    /// <summary>The finger count, time and movement of the current touch.</summary>
    private protected TouchProgress Touch { get; private set; }

    /// <summary>Starts it listening.</summary>
    public void Register() => Registered.Add(this);

    /// <summary>Stops it listening.</summary>
    public void Unregister()
    {
        Registered.Remove(this);
        DropTouches();
    }

    /// <summary>Forgets the current touch without reporting its end.</summary>
    public void DropTouches() => isTouched = false;

    /// <summary>A touch began.</summary>
    private protected abstract void Begin();

    /// <summary>A frame of the touch has passed; also called for the frame it ends in.</summary>
    private protected virtual void Continue() { }

    /// <summary>The last finger lifted.</summary>
    private protected virtual void End() { }

    private static void ReadAll()
    {
        var fingers = FingerSummary.Now();
        foreach (var recognizer in Registered)
        {
            try
            {
                recognizer.Read(fingers);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private void Read(FingerSummary fingers)
    {
        if (isTouched)
        {
            Position = fingers.Center;
            Touch = Touch.After(fingers);
            isTouched = fingers.Down > 0;
            Continue();
            if (fingers.Down == 0)
                End();
        }
        else if (fingers.HasNewcomer)
        {
            isTouched = true;
            Position = StartPosition = fingers.Center;
            BeganOnUI = UIEvents.ObjectAt(Position) is not null;
            Touch = new TouchProgress { MostFingers = fingers.Down };
            Begin();
        }
    }
}
