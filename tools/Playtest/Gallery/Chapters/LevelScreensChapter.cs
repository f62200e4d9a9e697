/*
 * Photographs the screens that surround the painting of a design. Most are loaded directly with
 * made-up or saved data and then dismissed through their own press handlers, so that the next one
 * starts from a clear view. FinishDesign instead plays a LowTop design through painting, which
 * brings up the real design-complete screen, and continuing from there leads to the level-complete
 * one.
 */
using Veltrix.Data;
using Veltrix.Game;
using Veltrix.UI;

namespace Playtest.Gallery;

/// <summary>The screens around a design: its model's details, its stars, its price and the next model.</summary>
public sealed class LevelScreensChapter : GameChapter
{
    protected override void Play(Player player, Studio studio)
    {
        // Four models go through the same load, picture and close, two of them under names that
        // mark them as new.
        Screens.LevelDetailsScreen.Load(new LevelDetailsScreenData("LowTop"));
        studio.ScreenInEachLanguage("level-details", 2);
        Screens.LevelDetailsScreen.OnPressClose();
        Screens.LevelDetailsScreen.Load(new LevelDetailsScreenData("BearRunner"));
        studio.ScreenInEachLanguage("level-details-figurine", 2);
        Screens.LevelDetailsScreen.OnPressClose();
        Screens.LevelDetailsScreen.Load(new LevelDetailsScreenData("HikingBoot"));
        studio.ScreenInEachLanguage("level-details-new", 2);
        Screens.LevelDetailsScreen.OnPressClose();
        Screens.LevelDetailsScreen.Load(new LevelDetailsScreenData("PenguinSkate"));
        studio.ScreenInEachLanguage("level-details-new-figurine", 2);
        Screens.LevelDetailsScreen.OnPressClose();

        // These two loads follow each other without a close between them: the first goes from 6 to
        // 7, the second on from 7 to 7.5, and OnClickNextOrder then dismisses the screen.
        Screens.ShoeProgressScreen.Load(new ShoeProgressScreenData("HikingBoot", 6, 7));
        studio.ScreenInEachLanguage("shoe-progress", 3);
        Screens.ShoeProgressScreen.Load(new ShoeProgressScreenData("HikingBoot", 7, 7.5f));
        studio.ScreenInEachLanguage("shoe-progress-sped", 3);
        Screens.ShoeProgressScreen.OnClickNextOrder();
        player.Wait(1);
        var hikingBoot = ContentManager.Instance.LevelLibrary.FindNormalLevelById("HikingBoot");
        // This time the model itself is passed as well, and the screen is left through
        // OnClickClaim instead of OnClickNextOrder.
        Screens.ShoeProgressScreen.Load(new ShoeProgressScreenData("HikingBoot", 8, 9, hikingBoot));
        studio.ScreenInEachLanguage("shoe-progress-reached", 3);
        Screens.ShoeProgressScreen.OnClickClaim();
        player.Wait(0.8f);
        studio.Screen("shoe-progress-claimed");
        player.Wait(2);

        // Relies on the prepared save holding LowTop as a completed level with at least one
        // design.
        var saved = GameManager.Instance.UserData.GetCompletedLevel("LowTop")!;
        var lowTop = ContentManager.Instance.LevelLibrary.FindNormalLevelById("LowTop")!;
        Screens.DesignDetailsScreen.Load(new DesignDetailsScreenData(saved, saved.Designs[0], lowTop, null));
        studio.ScreenInEachLanguage("design-details", 2);
        Screens.DesignDetailsScreen.OnPressBack();
        player.Wait(1);

        // Index 2 needs at least three laces in the library.
        var laces = ContentManager.Instance.AccessoriesLibrary.LacesAccessoryData[2];
        Screens.AccessoryUnlockedScreen.Load(new AccessoryUnlockScreenData(laces, UnlockedInGame: true));
        studio.ScreenInEachLanguage("accessory-unlocked", 2);
        Screens.AccessoryUnlockedScreen.OnPressClaim();
        player.Wait(1);

        // From here on the screens come from play and not from a direct load, so the order of
        // these calls matters.
        FinishDesign(player, "LowTop", "Design1");
        studio.ScreenInEachLanguage("design-complete", 2);
        Screens.DesignCompleteScreen.OnPressContinue();
        studio.ScreenInEachLanguage("level-complete", 5);

        var vip = ContentManager.Instance.LevelLibrary.VIPLevelData[0];
        // Loaded straight from the first VIP model's data over the LowTop result, without playing
        // that model.
        Screens.LevelCompleteScreen.Load(new LevelCompleteScreenData(vip, vip.Designs[0], 4, null, 1, false));
        studio.ScreenInEachLanguage("level-complete-special", 5);
        Screens.LevelCompleteScreen.OnPressSellToCustomer();
        // The short wait catches the screen soon after the sale instead of letting it settle.
        player.Wait(0.7f);
        studio.Screen("level-complete-sold");
    }

    /// <summary>
    /// Skips construction, paints the sections in their target colours and ends the painting by
    /// calling the level's own finishing steps, without tapping the submit button.
    /// </summary>
    private static void FinishDesign(Player player, string levelId, string designId)
    {
        GameManager.Instance.LoadLevel(levelId, designId);
        Level.ConstructionComplete();
        player.WaitUntil(() => Level.IsPaintingPhase);
        // The painting phase is given a moment to settle before the first stroke.
        player.Wait(1.5f);
        var colors = ContentManager.Instance.ColorLibrary;
        foreach (var section in Level.CurrentShoe!.sections)
        {
            // The colour has to be chosen before Paint, or the section would be painted in the
            // previous section's colour.
            Level.PaintManager.ColorChanged(colors.FindItemById(section.color.ColorId)!);
            player.Paint(section);
        }
        // PreFinishPainting has to run before FinishPainting.
        Level.PreFinishPainting();
        Level.FinishPainting();
    }
}
