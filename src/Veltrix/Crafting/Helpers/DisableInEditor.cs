namespace Veltrix;

/// <summary>Marks an object that is only wanted on a player's machine.</summary>
public sealed class DisableInEditor : Component;
