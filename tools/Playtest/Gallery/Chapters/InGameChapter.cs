/*
 * Plays the first normal model into its painting phase and photographs the trays by tapping the
 * real controls. The pictures build on one another: each tap acts on the screen as the step before
 * left it. If the pedestals or boxes are wanted, ShowTheAccessoryTabs then loads a second model
 * and takes it through painting and posing, since those tabs belong to later phases.
 */
using Veltrix.Game;
using Veltrix.UI;

namespace Playtest.Gallery;

/// <summary>The painting screen over the workbench: each tray, the brush panel and the zoomed design to match.</summary>
public sealed class InGameChapter : GameChapter
{
    private static InGameScreen Screen => Screens.InGameScreen;

    protected override void Play(Player player, Studio studio)
    {
        var level = Veltrix.Data.ContentManager.Instance.LevelLibrary.NormalLevelData[0];
        GameManager.Instance.LoadLevel(level, level.Designs[0]);
        LevelManager.Instance.ConstructionComplete();
        player.WaitUntil(() => LevelManager.Instance.IsPaintingPhase && Screen.HasFinishedOpening);
        studio.ScreenInEachLanguage("colours", 1.5f);
        // Waiting until the tip is no longer live keeps it out of the pictures that follow.
        player.WaitUntil(() => !Screen.changeColorTip!.IsLive, what: "the tip goes away by itself");

        // The button is found by its object's name, so renaming that object breaks this step.
        player.Tap(
            Screen.brushTray.rect.Object.AllBelow<Button>().Find(button => button.Object.Name == "Brush panel")!
        );
        studio.ScreenInEachLanguage("brushes");

        player.Tap(Screen.premiumPaintTab.Object);
        studio.ScreenInEachLanguage("premium");

        player.Tap(Screen.referenceDesignImage.Object);
        studio.ScreenInEachLanguage("match", 0.6f);
        // Painting and posing another model takes a while, so it is skipped unless one of its two
        // pictures is asked for.
        if (studio.Wants("pedestals") || studio.Wants("boxes"))
            ShowTheAccessoryTabs(player, studio);
    }

    // A model with a figurine and a pedestal goes on from painting to the pedestal's tab and then the boxes'.
    private static void ShowTheAccessoryTabs(Player player, Studio studio)
    {
        var level = Veltrix.Data.ContentManager.Instance.LevelLibrary.FindItemById("BearRunner")!;
        var stage = LevelManager.Instance;
        GameManager.Instance.LoadLevel(level, level.Designs[0]);
        stage.ConstructionComplete();
        player.WaitUntil(() => stage.IsPaintingPhase && Screen.HasFinishedOpening);
        player.Wait(1.5f);
        // Only the first section is painted before submitting, as the pictures here are of the
        // tabs and not of the design.
        player.Paint(stage.CurrentShoe!.sections[0]);
        player.Tap(Screen.submitButton);

        var figurine = stage.CurrentShoe!.PoseController!;
        // The loop counts from 1 but CurrentPoseIndex from 0: with three poses it waits for index
        // 0, 1 and 2 in turn. Waiting for the index keeps a drag from starting before the previous
        // pose has been accepted.
        for (var pose = 1; pose <= figurine.PoseCount; pose++)
        {
            player.WaitUntil(() => figurine.controlHandle.Object.IsLive && figurine.CurrentPoseIndex == pose - 1);
            player.Wait(2.5f);
            player.Drag(figurine.controlHandle.Position, figurine.targetHandle.Position, 0.8f);
        }
        // The phase changes some time after the last drag, hence the explicit limit of 15 seconds
        // here and for the box.
        player.WaitUntil(() => stage.IsPedestalPhase, limitSeconds: 15);
        studio.ScreenInEachLanguage("pedestals", 1.5f);
        player.Tap(Screen.submitButton);
        player.WaitUntil(() => stage.IsBoxOpen, limitSeconds: 15);
        studio.ScreenInEachLanguage("boxes", 1);
    }
}
