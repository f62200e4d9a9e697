namespace Engine.UI;

/// <summary>What a finger is doing to the UI, in screen pixels.</summary>
/// <param name="Finger">Which finger; 0 is also the mouse.</param>
/// <param name="Position">Where it is.</param>
/// <param name="PressPosition">Where it touched.</param>
/// <param name="Delta">How far it moved in this frame.</param>
public readonly record struct PointerEvent(int Finger, Vector2 Position, Vector2 PressPosition, Vector2 Delta);
