namespace Veltrix.Game;

/// <summary>The price tag on a box.</summary>
public sealed class ShoeBoxUI;
