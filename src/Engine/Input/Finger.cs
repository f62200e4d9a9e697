namespace Engine;

/// <summary>The state of one finger in this frame.</summary>
public sealed class Finger
{
    /// <summary>Where it is, or last was, in screen pixels.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>How far it moved in this frame.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Whether it is touching.</summary>
    public bool IsDown { get; internal set; }

    /// <summary>Whether it touched in this frame.</summary>
    public bool WasPressed { get; internal set; }

    /// <summary>Whether it lifted in this frame.</summary>
    public bool WasReleased { get; internal set; }
}
