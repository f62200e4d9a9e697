/*
 * Photographs the construction stage by playing it: one level is loaded, a piece is dragged and
 * let go, and the rest is assembled. After that each model whose picture is wanted is loaded
 * afresh. Start readies the level for both parts.
 */
using Veltrix.Data;
using Veltrix.Game;

namespace Playtest.Gallery;

/// <summary>The construction stage: the pieces waiting, one on its way, the model put together, and every model.</summary>
public sealed class ConstructionChapter : GameChapter
{
    protected override PreparedSave Save => new(1) { HasPictures = false };

    protected override void Play(Player player, Studio studio)
    {
        Start(player, "LowTop");
        studio.ScreenInEachLanguage("waiting");

        var piece = Player.LoosePieces()[0];
        var from = Player.AimAt(piece)!.Value;
        player.Press(from);
        // The finger stays down while the picture is taken, so the piece is caught on its way.
        player.MoveTo(from + new Vector2(120, 260), seconds: 0.3f);
        studio.Screen("dragging");
        player.Release();
        player.Wait(0.5f);

        player.Assemble();
        player.Wait(0.3f);
        studio.ScreenInEachLanguage("finished", settleSeconds: 0.2f);

        foreach (
            var level in ContentManager.Instance.LevelLibrary.NormalLevelData.Where(level =>
                studio.Wants($"model-{level.Id}")
            )
        )
        {
            Start(player, level.Id);
            studio.Screen($"model-{level.Id}");
        }
    }

    private static void Start(Player player, string levelId)
    {
        GameManager.Instance.LoadLevel(levelId, "Design2");
        // The phase alone is not enough: Play takes the first loose piece straight after this,
        // which needs the list to be filled.
        player.WaitUntil(() => Level.IsConstructionPhase && Player.LoosePieces().Count > 0);
        player.Wait(1);
    }
}
