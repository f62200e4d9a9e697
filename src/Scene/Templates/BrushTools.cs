/*
 * Registers five painting tools as templates under "Brushes/" and their id. Building one loads its
 * model, tilts it and sets its particle emitters beside it under one root, where a BrushVisual
 * holds both the emitters and the renderer of the model's "Paint" node. The small emitter methods
 * below supply the particles, and the tools differ by which of them they combine and at what rates
 * and sizes.
 */
using Engine.Models;

namespace Veltrix.Scene;

/// <summary>The painting tools, each with its tip at the origin and the particles that it throws off.</summary>
public static class BrushTools
{
    /// <summary>
    /// Multiplies a particle's size over its life: half at birth, full at 15%, nothing at the end,
    /// so it vanishes without a pop.
    /// </summary>
    private static readonly Curve Shrinks = new((0, 0.5f), (0.15f, 1), (1, 0));

    public static void Register()
    {
        // The particles come as a function, called on each build, so that no two instances of a
        // tool share emitters.
        Register("Brush", lean: 36, () => [Drops(rate: 30, size: (0.09f, 0.2f)), Glints(10)]);
        Register("Spray", lean: 0, () => [Jet(), Glints(5)]);
        Register("Marker", lean: 32, () => [Drops(rate: 10, size: (0.04f, 0.08f)), Glints(12)]);
        // A lean of 158 leaves the model 22 degrees short of upside down.
        Register("Roller", lean: 158, () => [Drops(rate: 44, size: (0.09f, 0.22f), from: 0.5f), Glints(7)]);
        Register("StarStamp", lean: 30, () => [Twinkles(), Glints(8)]);
    }

    /// <param name="lean">Degrees clockwise from upright, as a hand would hold it.</param>
    private static void Register(string id, float lean, Func<SceneObject[]> particles) =>
        Assets.RegisterTemplate(
            $"Brushes/{id}",
            () =>
            {
                var model = Model.Load($"Workbench/{id}.glb").Build();
                var effects = new SceneObject("Paint effects", particles());
                // Only the model sits under "Lean"; the effects stay in the root's frame, so
                // changing a lean doesn't turn the directions of the emitters.
                return new SceneObject(id, new SceneObject("Lean", model).Turned(0, 0, -lean), effects).With(
                    new BrushVisual
                    {
                        paintFX = effects,
                        paintColourRenderer = model.Descendant("Paint")!.Get<MeshRenderer>(),
                    }
                );
            }
        );

    /// <summary>
    /// Rate times lifetime gives the number in flight: at 30 a second and 0.35 to 0.6 seconds,
    /// about 10 to 18.
    /// </summary>
    private static ParticleEmitter Drops(float rate, Spread size, float from = 0.15f) =>
        new SceneObject("Drops").Add(
            new ParticleEmitter
            {
                Loops = true,
                InWorldSpace = true,
                Rate = rate,
                Sprites = [Droplet],
                Shape = EmitterShape.Disc(from),
                Speed = (1.2f, 2.8f),
                Gravity = 6,
                Drag = 1.5f,
                Lifetime = (0.35f, 0.6f),
                Size = size,
                SizeOverLife = Shrinks,
            }
        );

    // From the nozzle of the can to the spot.
    private static ParticleEmitter Jet() =>
        new SceneObject("Jet")
            .At(0.63f, 0.22f, 0)
            .Add(
                new ParticleEmitter
                {
                    Loops = true,
                    Rate = 70,
                    Shape = EmitterShape.Cone(new Vector3(-1, -0.35f, 0), 22),
                    Speed = (3, 4.2f),
                    Drag = 2,
                    Lifetime = (0.24f, 0.34f),
                    Size = (0.35f, 0.6f),
                    SizeOverLife = new Curve((0, 0.15f), (1, 1)),
                    AlphaOverLife = new Curve((0, 0.8f), (1, 0)),
                }
            );

    private static ParticleEmitter Twinkles()
    {
        // Drops makes a new emitter each time, so the changes below touch this one alone;
        // lifetime, speed, drag and shrinking carry over.
        var stars = Drops(rate: 16, size: (0.22f, 0.4f));
        (stars.Sprites, stars.Gravity, stars.Spin) = ([Icon.Twinkle.Sprite], 1, (-240, 240));
        return stars;
    }

    private static ParticleEmitter Glints(float rate) =>
        new SceneObject("Glints").Add(
            new ParticleEmitter
            {
                Loops = true,
                InWorldSpace = true,
                Rate = rate,
                Sprites = [Icon.Twinkle.Sprite],
                Shape = EmitterShape.Disc(0.5f),
                Speed = (0.2f, 0.7f),
                Lifetime = (0.45f, 0.7f),
                Size = (0.28f, 0.52f),
                SizeOverLife = Shrinks,
                EndTint = new Color(4, 4, 4),
            }
        );

    /// <summary>
    /// Drawn on first use, then shared by the emitters of all later builds.
    /// </summary>
    private static Sprite Droplet => field ??= Art.Droplet();
}
