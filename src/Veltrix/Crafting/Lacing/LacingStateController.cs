namespace Veltrix.Game;

/// <summary>Active while a shoe is laced.</summary>
public sealed class LacingStateController : Component;
