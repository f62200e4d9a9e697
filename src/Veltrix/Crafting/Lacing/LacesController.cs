namespace Veltrix.Game;

/// <summary>Threads the laces of a shoe.</summary>
public sealed class LacesController : Component;
