namespace Engine.Rendering;

public sealed partial class ParticleEmitter
{
    /// <summary>Whether it plays each time it starts running.</summary>
    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>Seconds that one play lasts.</summary>
    public float Duration { get; set; } = 1;

    /// <summary>Whether a play starts again as it ends.</summary>
    public bool Loops { get; set; }

    /// <summary>Particles born each second of a play.</summary>
    public float Rate { get; set; }

    /// <summary>Particles born at once, at moments of a play.</summary>
    public (float Time, int Count)[] Bursts { get; set; } = [];

    /// <summary>While off, a play goes on but gives birth to nothing.</summary>
    public bool IsEmitting { get; set; } = true;

    /// <summary>The most particles alive at once.</summary>
    public int Capacity { get; set; } = 500;

    /// <summary>Whether particles stay behind when the object moves.</summary>
    public bool InWorldSpace { get; set; }

    public EmitterShape Shape { get; set; } = EmitterShape.Sphere();

    /// <summary>Each particle takes one at random; with none, they are soft dots.</summary>
    public Sprite[] Sprites { get; set; } = [];

    /// <summary>The colour of particles born from now on.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>Each particle takes one at random, times <see cref="StartColor"/>.</summary>
    public Color[] Palette { get; set; } = [];

    /// <summary>Seconds a particle lives.</summary>
    public Spread Lifetime { get; set; } = 1;

    /// <summary>Units a second at birth.</summary>
    public Spread Speed { get; set; } = 1;

    /// <summary>A particle's width.</summary>
    public Spread Size { get; set; } = 0.2f;

    /// <summary>Degrees at birth.</summary>
    public Spread Angle { get; set; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; set; }

    /// <summary>Turns a second about its own upright axis, as coins and confetti tumble.</summary>
    public float Flutter { get; set; }

    /// <summary>Downward acceleration, in units a second squared.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly speed is lost, per second.</summary>
    public float Drag { get; set; }

    /// <summary>Multiplies the size, by age from 0 to 1.</summary>
    public Curve? SizeOverLife { get; set; }

    /// <summary>Multiplies the opacity, by age from 0 to 1.</summary>
    public Curve? AlphaOverLife { get; set; }

    /// <summary>The tint that a particle reaches as it dies.</summary>
    public Color EndTint { get; set; } = Color.White;
}
