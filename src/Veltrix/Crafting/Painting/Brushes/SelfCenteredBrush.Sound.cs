/*
 * Keeps one looping sound on the brush, started anew at volume 0 for a new config, and sets its
 * volume from isPainting and how far the brush has lately moved.
 */
using Engine.Audio;

namespace Veltrix.Game;

public sealed partial class SelfCenteredBrush
{
    private const float VolumeChangePerSecond = 2;

    private Voice? paintLoopSound;
    private float lastVolume;

    /// <summary>
    /// The straight distance between the oldest and the newest stored position, so going back and
    /// forth counts for little; 0 with fewer than two.
    /// </summary>
    private float RecentTravel =>
        prevBrushPositions is [var oldest, .., var newest] ? Vector3.Distance(oldest, newest) : 0;

    private void StartPaintSound(string name)
    {
        paintLoopSound?.Stop();
        paintLoopSound = Mixer.PlayFollowing(name, Object, volume: lastVolume = 0);
    }

    private void UpdatePaintSoundVolume()
    {
        var full = isPainting ? 1 : 0;
        // By speed, a travel of 0.4 units aims at volume 0.4, and rising from 0 to 1 takes at
        // least half a second.
        lastVolume = currentSFXType switch
        {
            PaintingSFXType.Default => full,
            PaintingSFXType.VolumeBasedOnSpeed => Scalar.Approach(
                lastVolume,
                full * Scalar.Clamp01(RecentTravel),
                VolumeChangePerSecond * Clock.SmoothDelta
            ),
            _ => 0,
        };
        paintLoopSound?.Volume = lastVolume;
    }
}
