namespace Bake.Geometry;

/// <summary>
/// A corner of a <see cref="Shape"/>. Until an atlas packs it, <paramref name="Uv"/> is in world units.
/// </summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal = default, Vector2 Uv = default)
{
    /// <summary>Multiplies the colour and opacity of the finish.</summary>
    public Color Color { get; init; } = Color.White;

    /// <summary>How much of the sky it sees, from 0 to 1.</summary>
    public float Occlusion { get; init; } = 1;
}
