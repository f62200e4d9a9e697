/*
 * Builds the effects that LevelObjects places in a level or wraps in templates. The star, sparkle
 * and confetti emitters are laid out in screen pixels, so they go through InWorld, which shrinks
 * them to world units. The rays are a sprite sized in world units and skip that step.
 */
namespace Veltrix.Scene;

/// <summary>The theme's celebrations, brought to the size of the workbench.</summary>
public static class StageEffects
{
    private static readonly Vector3 InFront = Workbench.Middle with { Z = 6 };

    public static SceneObject Stars() => InWorld("Stars", Effects.Stars(playsOnEnable: true));

    public static SceneObject ConstructionSuccess() =>
        InWorld("Construction success", Effects.Stars(playsOnEnable: true).Scaled(1.6f), Effects.Sparkles(860, 560))
            .At(InFront);

    public static SceneObject PaintComplete() =>
        InWorld(
                "Paint complete",
                Effects.Stars(playsOnEnable: true).Scaled(1.7f),
                Effects.Confetti(playsOnEnable: true).Shifted(0, -200)
            )
            .At(InFront);

    /// <summary>The sunburst behind a finished shoe.</summary>
    public static SpriteRenderer Rays()
    {
        const float secondsPerTurn = 24;
        var rays = new SceneObject("Rays").At(Workbench.Middle with { Z = 15 }).Inactive();
        // Time runs from 0 to 1 over the 24 seconds, so 6 seconds in the rays stand at -90
        // degrees. A full turn ends where it began, and the loop shows no jump.
        rays.Add(
            new Animator(new AnimationState("Turn", secondsPerTurn).Track(t => rays.Turned(0, 0, -360 * t)).Looping())
        );
        return rays.Add(new SpriteRenderer(Art.Rays(side: 1400)) { Size = new Vector2(14) });
    }

    private static SceneObject InWorld(string name, params IEnumerable<SceneObject?> emitters) =>
        new SceneObject(name, emitters).Scaled(Workbench.Pixel).OnLayer(Layers.Default);
}
