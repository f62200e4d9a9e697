namespace Engine.UI;

/// <summary>
/// A component whose rectangle stops presses. An event goes to the top-most such object under the pointer, or to
/// the nearest one above it that listens for that kind of event.
/// </summary>
public interface IPointerTarget
{
    /// <summary>The least size it takes presses in, around its centre, however small it looks.</summary>
    Vector2 LeastTarget => Vector2.Zero;
}

/// <summary>Hears a finger touch it and lift again.</summary>
public interface IPressTarget : IPointerTarget
{
    /// <summary>A finger touched it.</summary>
    void OnPointerDown(PointerEvent pointer);

    /// <summary>That finger lifted, wherever it is, or began to drag something else.</summary>
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears taps.</summary>
public interface IClickTarget : IPointerTarget
{
    /// <summary>A finger touched it and lifted on it.</summary>
    void OnClick(PointerEvent pointer);
}

/// <summary>Hears a finger that touched it, or something inside it, move.</summary>
public interface IDragTarget : IPointerTarget
{
    /// <summary>
    /// Whether the finger's way so far is a drag of this. Once it is, a button inside loses its press.
    /// </summary>
    bool TryBeginDrag(PointerEvent pointer) => true;

    /// <summary>The finger moved.</summary>
    void OnDrag(PointerEvent pointer);

    /// <summary>The finger lifted.</summary>
    void OnDragEnd(PointerEvent pointer) { }
}

/// <summary>Hears the pointer come and go.</summary>
public interface IHoverTarget : IPointerTarget
{
    /// <summary>The pointer came over it or left it.</summary>
    void OnHoverChanged(bool isHovered);
}

/// <summary>Hears the wheel.</summary>
public interface IWheelTarget : IPointerTarget
{
    /// <summary>The wheel turned over it; positive is away from the user.</summary>
    void OnWheel(float notches);
}
