namespace Engine.UI;

/// <summary>Confines drawing and presses below its object to the object's upright rectangle.</summary>
public sealed class Mask : Component;
