namespace Engine;

/// <summary>The keys the game can tell apart.</summary>
public enum Key
{
    /// <summary>The phone's back key; Escape on a desktop.</summary>
    Back,
    Enter,
    Backspace,
    F,
}

/// <summary>Something the user did. Positions are in pixels of the <see cref="Screen"/>.</summary>
public abstract record InputEvent
{
    /// <summary>A finger touched; the mouse's left button is finger 0.</summary>
    public sealed record Press(Vector2 Position, int Finger = 0) : InputEvent;

    /// <summary>A finger moved, or the mouse did, pressed or not.</summary>
    public sealed record Move(Vector2 Position, int Finger = 0) : InputEvent;

    /// <summary>A finger lifted.</summary>
    public sealed record Release(Vector2 Position, int Finger = 0) : InputEvent;

    /// <summary>The wheel turned; positive is away from the user.</summary>
    public sealed record Wheel(float Notches) : InputEvent;

    /// <summary>A key went down or up.</summary>
    public sealed record KeyChange(Key Key, bool IsDown) : InputEvent;

    /// <summary>Text was typed.</summary>
    public sealed record Text(string Typed) : InputEvent;
}
