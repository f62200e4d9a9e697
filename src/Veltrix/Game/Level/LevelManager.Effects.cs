/*
 * Shows the light rays, stars and paint-complete effects around the shoe, each spawned effect
 * being destroyed after a set time.
 */
namespace Veltrix.Game;

public sealed partial class LevelManager
{
    private const float RaysFadeSeconds = 0.5f;
    private const float PaintCompleteEffectSeconds = 3;

    private static readonly Vector3 StarsAboveShoe = new(0, 2, -1);

    public void ScanComplete()
    {
        CurrentShoe?.ScanComplete();
        ToggleRays(isOn: true, fade: true);
    }

    /// <summary>
    /// A given position is used as it is; with null, the stars appear at the shoe's position offset
    /// by 2 in Y and -1 in Z.
    /// </summary>
    public void SpawnStarParticles(Vector3? position, float duration)
    {
        var stars = starParticles.Build().At(position ?? CurrentShoePosition + StarsAboveShoe);
        World.Add(stars).DestroyAfter(duration);
    }

    private void SpawnPaintCompleteEffects() => paintCompleteEffects.Spawn().DestroyAfter(PaintCompleteEffectSeconds);

    private void ToggleRays(bool isOn, bool fade)
    {
        var color = rays.Color.WithAlpha(isOn ? 1 : 0);
        rays.StopTweens();
        if (!fade)
        {
            (rays.Color, rays.Object.Active) = (color, false);
            return;
        }

        // Activated before fading in so the fade can be seen, but deactivated only after a
        // fade-out has ended.
        rays.Object.Active |= isOn;
        rays.Tween(() => rays.Color, value => rays.Color = value, color, RaysFadeSeconds)
            .Then(() => rays.Object.Active = isOn);
    }
}
