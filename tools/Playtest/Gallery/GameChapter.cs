using Veltrix.Data;
using Veltrix.Game;
using Veltrix.UI;

namespace Playtest.Gallery;

/// <summary>A chapter that pictures the running game.</summary>
public abstract class GameChapter : Chapter
{
    /// <summary>The save that the game starts from; null for a new player.</summary>
    protected virtual PreparedSave? Save => new(7) { Currency = 1284.5f };

    protected static UIManager Screens => UIManager.Instance;

    protected static LevelManager Level => LevelManager.Instance;

    public sealed override void Shoot(Studio studio)
    {
        Prepare();
        var player = studio.Host.StartGame(Save);
        player.WaitUntil(() => !Screens.hideSceneCanvas.Object.Active);
        Play(player, studio);
    }

    /// <summary>Sets up what the game reads as it starts, such as preferences.</summary>
    protected virtual void Prepare() { }

    /// <summary>Plays the game, or opens its screens, and takes the pictures.</summary>
    protected abstract void Play(Player player, Studio studio);

    /// <summary>
    /// Starts the first figurine model's first design, puts it together at once and paints each section in its
    /// guided colour by pointer, up to the submit.
    /// </summary>
    protected static LevelData PaintedFigurine(Player player)
    {
        var level = ContentManager.Instance.LevelLibrary.FindItemById("BearRunner")!;
        GameManager.Instance.LoadLevel(level, level.Designs[0]);
        Level.ConstructionComplete();
        player.WaitUntil(() => Level.IsPaintingPhase);
        player.Wait(2);
        foreach (var section in Level.CurrentShoe!.sections)
        {
            Level.PaintManager.ColorChanged(section.color.ColorData!);
            player.Paint(section);
        }
        Level.PreFinishPainting();
        // As the end of painting does, which the stages pictured after it do not all pass through.
        Level.PaintManager.Brush.HideBrush();
        return level;
    }
}
