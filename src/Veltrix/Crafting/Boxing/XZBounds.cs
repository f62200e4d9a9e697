namespace Veltrix.Game;

/// <summary>A level rectangle of the world.</summary>
public sealed class XZBounds;
