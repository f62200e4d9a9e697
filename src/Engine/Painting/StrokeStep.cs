namespace Engine.Painting;

/// <summary>A short, straight piece of a stroke, in the world.</summary>
/// <param name="Aim">Turns the z axis into the direction that the brush points in.</param>
/// <param name="Seconds">How long the brush took over it.</param>
public readonly record struct StrokeStep(Vector3 From, Vector3 To, Quaternion Aim, float Seconds);
