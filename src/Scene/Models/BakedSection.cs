namespace Veltrix.Scene;

/// <summary>A paintable area of a baked shoe.</summary>
/// <param name="ColorId">The paint that the guided design wants on it.</param>
/// <param name="Stitches">Thread to draw with the same material as <paramref name="Mesh"/>, if it has any.</param>
public sealed record BakedSection(string Name, string ColorId, Mesh Mesh, Mesh? Stitches);
