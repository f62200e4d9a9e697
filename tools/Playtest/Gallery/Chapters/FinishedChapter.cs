using Veltrix.Data;
using Veltrix.Game;
using Veltrix.Managers;
using Veltrix.UI;

namespace Playtest.Gallery;

/// <summary>
/// Every model's first design finished: its stars, its price and its model's details, short shoes and tall
/// figurines, boxed and not.
/// </summary>
public sealed class FinishedChapter : GameChapter
{
    protected override PreparedSave Save => new(LastUnlock) { HasPictures = false };

    private static ContentManager Content => ContentManager.Instance;

    // Enough designs for every model to be unlocked.
    private static int LastUnlock =>
        ContentManager.GetLibrary<LevelLibrary>().NormalLevelData.Max(level => level.DesignsToUnlock);

    protected override void Play(Player player, Studio studio)
    {
        foreach (var level in Content.LevelLibrary.NormalLevelData.Where(level => studio.Wants(level.Id)))
        {
            // A boxed figurine goes straight from its sealed box to its price.
            if (Finish(player, level))
            {
                player.WaitUntil(() => Screens.DesignCompleteScreen.HasFinishedOpening);
                studio.ScreenInEachLanguage($"{level.Id}-design-complete", 2);
                Screens.DesignCompleteScreen.OnPressContinue();
            }
            player.WaitUntil(() => Screens.LevelCompleteScreen.IsActiveView());
            studio.ScreenInEachLanguage($"{level.Id}-level-complete", 4);
            Screens.LevelCompleteScreen.OnPressContinue();
            player.WaitUntil(() => !Level.HasLevelStarted && Screens.MainMenuScreen.IsActiveView(), 30);
        }

        // Each model's details, where the design just finished stands in its cell, the figurine on its shoe.
        foreach (var level in Content.LevelLibrary.NormalLevelData.Where(level => studio.Wants($"{level.Id}-details")))
        {
            Screens.LevelDetailsScreen.Load(new LevelDetailsScreenData(level.Id));
            player.Wait(2);
            studio.Screen($"{level.Id}-details");
            Screens.LevelDetailsScreen.OnPressClose();
            player.Wait(1);
        }
    }

    // Paints each section in its target colour, poses the figurine and boxes it, as far as the model goes, ending each
    // stage with its Done; true when the design's stars are shown next.
    private static bool Finish(Player player, LevelData level)
    {
        GameManager.Instance.LoadLevel(level, level.Designs[0]);
        Level.ConstructionComplete();
        player.WaitUntil(() => Level.IsPaintingPhase);
        player.Wait(1.5f);
        DeclineTrial(player);
        foreach (var section in Level.CurrentShoe!.sections)
        {
            Level.PaintManager.ColorChanged(section.color.ColorData!);
            player.Paint(section);
        }
        player.Tap(Screens.InGameScreen.submitButton);
        if (Level.CurrentShoe.PoseController is not { } figurine)
            return true;

        for (var pose = 0; pose < figurine.PoseCount; pose++)
        {
            player.WaitUntil(() => Player.PoseShowing() == figurine && figurine.CurrentPoseIndex == pose);
            player.Wait(0.5f);
            player.Pose(figurine);
        }
        player.Wait(1);
        DeclineTrial(player);
        if (!Level.CurrentShoe.CustomPedestal)
            return true;

        player.WaitUntil(() => Level.IsPedestalPhase);
        player.Tap(Screens.InGameScreen.submitButton);
        player.WaitUntil(() => Level.IsBoxOpen);
        player.Wait(1);
        DeclineTrial(player);
        player.RaiseBox();
        player.WaitUntil(() => Level.Boxing == LevelManager.BoxingStage.ClosingLid);
        player.Wait(0.8f);
        var box = Level.ShoeBox!;
        player.CloseLid(box, box.leftLidCollider);
        player.WaitUntil(() => box.LeftLidFinished);
        player.CloseLid(box, box.rightLidCollider);
        player.WaitUntil(() => Level.Boxing == LevelManager.BoxingStage.Sealing);
        player.Wait(0.5f);
        player.Seal(box);
        player.Tap(Screens.InGameScreen.submitButton);
        return false;
    }

    // The trial of a paint or a box that a stage may open with would stand over the shoe.
    private static void DeclineTrial(Player player)
    {
        if (!Screens.AccessoryTestScreen.IsActiveView())
            return;
        Screens.AccessoryTestScreen.CloseSelf();
        player.WaitUntil(() => Screens.AccessoryTestScreen.HasFinishedClosing);
    }
}
