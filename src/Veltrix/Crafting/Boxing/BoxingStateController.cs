namespace Veltrix.Game;

/// <summary>Active while a shoe is boxed.</summary>
public sealed class BoxingStateController : Component;
