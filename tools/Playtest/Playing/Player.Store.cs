/*
 * Finds a model's shelf by its level's place in the library, then loops: projects the shelf's
 * collider to the screen, taps if the press would land on it, else swipes it towards the middle
 * and measures again.
 */
using Engine.Physics;
using Veltrix.Data;
using Veltrix.Game;
using Veltrix.Managers;

namespace Playtest;

public sealed partial class Player
{
    private const float MostPans = 12;
    private const float PanReach = 600;

    // Where a swipe over the store floor starts, clear of the menu's buttons.
    private static readonly Vector2 FloorPoint = new(540, 1150);

    /// <summary>Swipes the store floor until the shelf of a model is in view, and taps it.</summary>
    public void TapShelf(NormalLevelData level)
    {
        var levels = ContentManager.Instance.LevelLibrary.NormalLevelData.ToList();
        // Shelves are numbered from 1, so the first level asks for shelf 1.
        var shelf =
            StoreManager.Instance.FindShelf(levels.IndexOf(level) + 1)
            ?? throw new PlaytestException($"The store has no shelf for {level.Id}.");
        for (var pan = 0; pan < MostPans; pan++)
        {
            var pixel = CameraManager.Instance.CurrentMainCamera.WorldToScreen(shelf.tapCollider.Bounds.Center).XY;
            if (pixel.X is > 150 and < 930 && TakesTap(pixel, shelf.tapCollider))
            {
                Tap(pixel);
                return;
            }
            // A shelf at x = 900 gives 540 - 900 = -360, a swipe to the left; one at 2000 is cut
            // to -600.
            var swipe = Math.Clamp(540 - pixel.X, -PanReach, PanReach);
            Drag(FloorPoint, FloorPoint + new Vector2(swipe, 0), seconds: 0.4f);
            Wait(1.5f);
        }
        throw new PlaytestException($"The shelf of {level.Id} could not be brought into view and tapped.");
    }

    /// <summary>
    /// An interface element at the pixel, or another collider hit first, rules the tap out.
    /// </summary>
    private static bool TakesTap(Vector2 pixel, Collider collider) =>
        UIEvents.TargetAt<IPointerTarget>(pixel) is null
        && Rays.Cast(CameraManager.Instance.CurrentMainCamera.RayThrough(pixel))?.Collider == collider;
}
