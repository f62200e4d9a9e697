namespace Veltrix.Game;

/// <summary>Marks the trigger that catches a shoe which has missed its box.</summary>
public sealed class KillBox : Component;

/// <summary>Marks a mesh that is meant to be painted.</summary>
public sealed class PaintableMeshApplier : Component;
