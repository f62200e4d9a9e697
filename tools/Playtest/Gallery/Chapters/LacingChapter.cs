/*
 * Starts the lacing stage directly on a painted figurine and laces it by dragging from ring to
 * ring. Play photographs the hint, a pull held halfway and the finished laces, reading the live
 * rings through Rings before each pull.
 */
using Veltrix.Data;
using Veltrix.Game;
using Veltrix.UI;

namespace Playtest.Gallery;

/// <summary>The lacing stage, which nothing in the game starts yet: the rings, the hint, a pull and the laced shoe.</summary>
public sealed class LacingChapter : GameChapter
{
    protected override PreparedSave Save => new(1) { HasPictures = false };

    protected override void Play(Player player, Studio studio)
    {
        var level = PaintedFigurine(player);
        Level.StartLacing();
        var laces = Level.CurrentShoe!.LacesController!;
        var screen = Screens.LaceUpScreen;
        // Both rings must be live before they are looked up, because Single and First throw when
        // nothing matches.
        player.WaitUntil(() => Rings(screen).Count == 2);
        player.Wait(1);
        studio.Screen("lacing-hint");

        var (current, next) = (
            Rings(screen).Single(ring => ring.IsCurrent),
            Rings(screen).First(ring => !ring.IsCurrent)
        );
        player.Press(current.TargetPos);
        // The pointer stops 60% of the way to the next ring and stays pressed, so the picture
        // shows the lace being pulled. Release comes only after it.
        player.MoveTo(Vector2.Lerp(current.TargetPos, next.TargetPos, 0.6f), 0.4f);
        studio.Screen("lacing-pull");
        player.Release();
        while (!laces.HasLacedUp)
        {
            // The rings are looked up again on each pass, since a pull changes which one is
            // current; the pause gives them time to move on.
            player.Wait(0.5f);
            (current, next) = (
                Rings(screen).Single(ring => ring.IsCurrent),
                Rings(screen).First(ring => !ring.IsCurrent)
            );
            player.Drag(current.TargetPos, next.TargetPos, 0.4f);
        }
        player.Wait(0.3f);
        studio.Screen("laced");
    }

    /// <summary>
    /// Indicators that are not spawned or not live are left out, so leftovers cannot be taken for a
    /// ring to pull.
    /// </summary>
    private static List<EyeletIndicator> Rings(LaceUpScreen screen) =>
        screen.Object.AllBelow<EyeletIndicator>().FindAll(ring => ring.IsSpawned && ring.Object.IsLive);
}
