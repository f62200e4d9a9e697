namespace Engine.UI;

/// <summary>
/// Keeps presses on its rectangle from reaching what is behind. Pictures and texts alone let them through.
/// </summary>
public sealed class PressBlocker : Component, IPointerTarget;
