/*
 * Pictures the tools by themselves, then one shoe bare, being selected, under a stroke of each
 * tool and fully painted, and last the models that were asked for. StartPainting loads a level and
 * returns its shoe, which the steps after it paint through the static Level, so a shoe and its
 * sections serve only until the next load.
 */
using Veltrix.Data;
using Veltrix.Game;
using Veltrix.Scene;

namespace Playtest.Gallery;

/// <summary>The painting stage: selecting, each tool at work, and every model on the turntable.</summary>
public sealed class WorkbenchChapter : GameChapter
{
    protected override PreparedSave Save => new(1) { HasPictures = false };

    private static ContentManager Content => ContentManager.Instance;

    protected override void Play(Player player, Studio studio)
    {
        var tools = Content.BrushLibrary.Content;
        var front = new Framing { Yaw = 0, Pitch = 10 };
        studio.Sheet("tools", [.. tools.Select(tool => tool.VisualPrefab.Value.Build())], tools.Count, front, 320);

        var shoe = StartPainting(player, Content.LevelLibrary.NormalLevelData[0]);
        studio.Screen("bare");
        ShowSelecting(player, studio, shoe.sections.MaxBy(Roominess)!);
        foreach (var section in shoe.sections)
            PaintAsGuided(player, section);
        player.Wait(0.6f);
        studio.Screen("painted");

        // Asking first saves loading a level whose picture is not wanted; the name must equal the
        // one given to Screen below.
        foreach (var level in Content.LevelLibrary.Content.Where(level => studio.Wants($"model-{level.Id}")))
        {
            StartPainting(player, level);
            studio.Screen($"model-{level.Id}");
        }
    }

    private static void ShowSelecting(Player player, Studio studio, ShoeSection section)
    {
        var start = Player.AimAt(section);
        Level.PaintManager.ColorChanged(Content.ColorLibrary.FindItemById("Fuchsia")!);
        player.Press(start);
        player.Wait(0.15f);
        studio.Screen("selecting");
        player.Release();

        foreach (var tool in Content.BrushLibrary.Content)
        {
            // Gives each tool a bare section, so that no stroke lies over the one before it.
            Level.DiscardAllPaint();
            Level.PaintManager.BrushChanged(tool);
            player.Wait(0.6f);
            player.Select(section);
            player.MoveAlong(
                [start + new Vector2(-200, 60), start + new Vector2(-130, -40), start + new Vector2(90, 0)],
                speed: 700
            );
            // Taken before the release, while the tool is still at work.
            studio.Screen($"stroke-{tool.Id}");
            player.Release();
        }
        // Puts the first tool back, since PaintAsGuided sets only the colour.
        Level.PaintManager.BrushChanged(Content.BrushLibrary.Content[0]);
    }

    /// <summary>
    /// Counts the section's pixels within 120 of the point that the player aims at. A long, thin
    /// section may have more pixels in all and still score lower, so the strokes go where there is
    /// room for them.
    /// </summary>
    private static int Roominess(ShoeSection section)
    {
        var middle = Player.AimAt(section);
        return Player.PixelsOf(section).Count(pixel => Vector2.Distance(pixel, middle) < 120);
    }

    private static void PaintAsGuided(Player player, ShoeSection section)
    {
        Level.PaintManager.ColorChanged(section.color.ColorData!);
        player.Paint(section);
    }

    private static Shoe StartPainting(Player player, LevelData level)
    {
        GameManager.Instance.LoadLevel(level, level.Designs[0]);
        Level.ConstructionComplete();
        player.WaitUntil(() => Level.IsPaintingPhase);
        player.Wait(2);
        return Level.CurrentShoe!;
    }
}
