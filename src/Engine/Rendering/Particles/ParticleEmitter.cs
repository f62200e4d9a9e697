/*
 * Simulates a list of particles and turns them into camera-facing quads. Each animation step first
 * ages and moves the living, then advances the play, which works out how many births are due and
 * hands them to Emit. Restart resets the play's clock but leaves living particles alone. Positions
 * and velocities are held in the world or in the object's space, as InWorldSpace says, and PlaceOf
 * brings either into the world for bounds and drawing.
 */
using System.Runtime.InteropServices;

namespace Engine.Rendering;

/// <summary>
/// Gives birth to particles, moves them and shows them facing the camera. Lengths are in its object's units, so
/// inside a screen they are pixels. Playing and stopping include the emitters below it.
/// </summary>
public sealed partial class ParticleEmitter : QuadRenderer
{
    private readonly List<Particle> particles = [];
    private float playTime;
    /// <summary>
    /// Births due but not yet made. The fraction carries over: a Rate of 30 at 60 frames a second
    /// adds 0.5 a frame, so one is born every second frame.
    /// </summary>
    private float owed;
    private int nextId;

    /// <summary>Whether a play is under way.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Whether it is playing or still has particles.</summary>
    public bool IsAlive => IsPlaying || particles.Count > 0;

    /// <summary>The live particles, to read or change within this frame.</summary>
    public Span<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    public override Bounds Bounds
    {
        get
        {
            // With no particles the box is just the object's position.
            var bounds = new Bounds(Object.Position, Object.Position);
            foreach (ref var particle in Particles)
                bounds = bounds.Include(Bounds.Around(PlaceOf(particle), new Vector3(2 * particle.Size * Scale)));
            return bounds;
        }
    }

    /// <summary>
    /// Measured along the x axis alone, so it stands for a uniform scale.
    /// </summary>
    private float Scale => Object.ToWorld.X.Length();

    /// <summary>Starts a play from its beginning.</summary>
    public void Play()
    {
        foreach (var emitter in Object.AllBelow<ParticleEmitter>())
            emitter.Restart();
    }

    /// <summary>Ends the play; the particles live on unless cleared.</summary>
    public void Stop(bool clear = false)
    {
        foreach (var emitter in Object.AllBelow<ParticleEmitter>())
        {
            emitter.IsPlaying = false;
            if (clear)
                emitter.particles.Clear();
        }
    }

    /// <summary>Gives birth to particles now, playing or not, around itself or a point of the world.</summary>
    public void Emit(int count, Vector3? around = null)
    {
        // Births beyond Capacity are dropped, not put off.
        for (var i = 0; i < count && particles.Count < Capacity; i++)
            particles.Add(NewParticle(around ?? Object.Position));
    }

    public override void AddQuads(List<Quad> quads, in Viewpoint viewpoint)
    {
        var scale = Scale;
        foreach (ref var particle in Particles)
        {
            // One born with no lifetime stays listed until the next move; skipping it also keeps
            // Age from dividing zero by zero.
            if (particle.Remaining > 0)
                quads.Add(QuadOf(particle, viewpoint.Right * scale, viewpoint.Up * scale));
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            Restart();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsPlaying = false;
        particles.Clear();
    }

    private protected override void OnAnimate()
    {
        // Moving comes before births, so the play's newborns are first shown where they were born.
        MoveParticles(Clock.Delta);
        if (IsPlaying)
            AdvancePlay(Clock.Delta);
    }

    private void Restart() => (IsPlaying, playTime, owed) = (true, 0, 0);

    private void AdvancePlay(float seconds)
    {
        var from = playTime;
        playTime += seconds;
        if (IsEmitting)
        {
            owed += Rate * seconds;
            // The start counts and the end does not, so a burst on the border of two steps fires
            // once: with steps of 0.25, one at 0.25 waits for the second step.
            foreach (var (time, count) in Bursts)
                owed += time >= from && time < playTime ? count : 0;
            Emit((int)owed);
            owed %= 1;
        }
        if (playTime >= Duration)
            (IsPlaying, playTime) = (Loops, 0);
    }

    private void MoveParticles(float seconds)
    {
        // World velocities need the object's scale here; local ones get it later, in PlaceOf.
        var fall = Vector3.UnitY * Gravity * seconds * (InWorldSpace ? Scale : 1);
        // Exponential decay makes the loss independent of frame length: a Drag of 1 keeps about
        // 0.61 over half a second, in one step or two.
        var speedKept = MathF.Exp(-Drag * seconds);
        foreach (ref var particle in Particles)
        {
            particle.Remaining -= seconds;
            particle.Velocity = particle.Velocity * speedKept - fall;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
        }
        // Waits until the loop is over, because the span looks straight into the list's storage.
        particles.RemoveAll(static particle => particle.Remaining <= 0);
    }

    private Particle NewParticle(Vector3 origin)
    {
        var (offset, direction) = Shape.Draw();
        var velocity = direction * Speed.Draw();
        // Drawn once for both fields, so that Age starts at 0.
        var lifetime = Lifetime.Draw();
        return new Particle
        {
            Id = nextId++,
            Position = InWorldSpace
                ? origin + Vector3.TransformNormal(offset, Object.ToWorld)
                : Object.PointToLocal(origin) + offset,
            Velocity = InWorldSpace ? Vector3.TransformNormal(velocity, Object.ToWorld) : velocity,
            Lifetime = lifetime,
            Remaining = lifetime,
            Size = Size.Draw(),
            Angle = Angle.Draw(),
            Spin = Spin.Draw(),
            Color = Palette is [] ? StartColor : StartColor * Rng.Pick(Palette),
            Sprite = Sprites is [] ? null : Rng.Pick(Sprites),
        };
    }

    private Vector3 PlaceOf(in Particle particle) =>
        InWorldSpace ? particle.Position : Object.PointToWorld(particle.Position);

    private Quad QuadOf(in Particle particle, Vector3 right, Vector3 up)
    {
        var halfWidth = particle.Size * (SizeOverLife?.At(particle.Age) ?? 1) / 2;
        // Size is the width, and the sprite's proportions give the height: a 64 by 32 sprite of
        // size 0.2 gets halves of 0.1 and 0.05.
        var halfHeight = halfWidth * (particle.Sprite is { Size: var size } ? size.Y / size.X : 1);
        // Squeezes the width only, after the height is taken from it; the Id shifts each
        // particle's phase so that they don't turn in step.
        if (Flutter != 0)
            halfWidth *= MathF.Cos(particle.Id + particle.Remaining * Flutter * MathF.Tau);
        var (sin, cos) = MathF.SinCos(particle.Angle * Scalar.Degree);
        var color = particle.Color * Color.Lerp(Color.White, EndTint, particle.Age);
        return new Quad(
            particle.Sprite,
            PlaceOf(particle),
            (right * cos + up * sin) * halfWidth,
            (up * cos - right * sin) * halfHeight,
            color.WithAlpha(color.A * (AlphaOverLife?.At(particle.Age) ?? 1))
        );
    }
}
