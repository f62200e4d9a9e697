namespace Engine.Rendering;

/// <summary>One live particle of a <see cref="ParticleEmitter"/>.</summary>
public struct Particle
{
    /// <summary>Tells it from the others of its emitter for as long as it lives.</summary>
    public int Id;

    /// <summary>In the world, or in the emitter's space when that is not <see cref="ParticleEmitter.InWorldSpace"/>.</summary>
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>Seconds it was given to live.</summary>
    public float Lifetime;

    /// <summary>Seconds it has left; at 0 it is gone.</summary>
    public float Remaining;

    /// <summary>Its width before the emitter's curve and scale.</summary>
    public float Size;

    /// <summary>Degrees about the line of sight.</summary>
    public float Angle;

    /// <summary>Degrees a second.</summary>
    public float Spin;
    public Color Color;
    public Sprite? Sprite;

    /// <summary>The share of its life that is over.</summary>
    public readonly float Age => 1 - Remaining / Lifetime;
}
