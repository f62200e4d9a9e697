namespace Veltrix.Game;

/// <summary>Marks the part of a pedestal that turns; it does nothing itself.</summary>
public sealed class PedestalController : Component;
