/*
 * Photographs screens outside the normal run of a design: challenges, the end of the game, the
 * debug menu, the test tools, share cards and the upgraded surroundings. Play opens and closes the
 * first few one by one, while its helpers change the live user data to reach the states they need.
 * Those changes stay in place, so the order matters, and Upgrades, which unlocks everything and
 * leaves a level open, comes last.
 */
using Engine.Rendering;
using Tavik;
using Veltrix.Data;
using Veltrix.Game;
using Veltrix.Plugins;
using Veltrix.UI;

namespace Playtest.Gallery;

/// <summary>The challenges, the end of the game, the developers' menu and the share card.</summary>
public sealed class MetaChapter : GameChapter
{
    protected override void Play(Player player, Studio studio)
    {
        Challenges(player, studio);

        Screens.GameCompleteScreen.Load();
        studio.ScreenInEachLanguage("game-complete");
        Screens.GameCompleteScreen.CloseSelf();

        Screens.DebugMenuScreen.Load();
        studio.ScreenInEachLanguage("debug-menu");
        Screens.DebugMenuScreen.CloseSelf();

        // The flag is on only while the settings screen is loaded and photographed, and goes off
        // again so that later pictures are taken without it.
        GameTest.isEnabled = true;
        Screens.SettingsScreen.Load(new SettingsScreenData(CanReturnToShop: false));
        studio.ScreenInEachLanguage("test-tools");
        Screens.SettingsScreen.CloseSelf();
        GameTest.isEnabled = false;

        ShareCards(player, studio);
        Upgrades(player, studio);
    }

    /// <summary>
    /// Makes a card for up to two completed levels in each language. It leaves Translations.Current
    /// at the last language, which Upgrades then sets back.
    /// </summary>
    private static void ShareCards(Player player, Studio studio)
    {
        var state = GameManager.Instance.UserData;
        foreach (var (index, design) in state.GetCompletedLevels().Take(2).Index())
        {
            // The upgrades are added to the live user data only when the second card's turn comes,
            // so the first card is drawn without them.
            if (index == 1)
                state.UnlockedEnvironmentIds.AddRange(["WallTexture", "NeonSign", "Palms"]);
            var level = ContentManager.Instance.LevelLibrary.FindNormalLevelById(design.LevelID)!;
            // The index also picks the box, so the two cards show different ones; an unset icon
            // gives null.
            var box = ContentManager.Instance.AccessoriesLibrary.ShoeBoxAccessoryData[index].Icon.OrNull;
            foreach (var language in Translations.Languages)
            {
                Translations.Current = language;
                // The card is written to one shared file path, so after a second's wait it must be
                // read back before the next pass shares another.
                GameManager.Instance.shareImage.SetDataAndShare(level, design.Designs[0].DesignID, box);
                player.Wait(1);
                var card = Texture.FromPng(File.ReadAllBytes(SharingManager.SharedFilePath))!;
                studio.Save($"share-card-{index + 1}-{language.Code}", card);
            }
        }
    }

    private static void Upgrades(Player player, Studio studio)
    {
        // ShareCards ended on another language, and this single picture is meant to be in English.
        Translations.Current = Language.English;
        EnvironmentManager.Instance.UnlockAllUpgrades();
        var level = ContentManager.Instance.LevelLibrary.NormalLevelData[0];
        GameManager.Instance.LoadLevel(level, level.Designs[0]);
        LevelManager.Instance.ConstructionComplete();
        player.WaitUntil(() => LevelManager.Instance.IsPaintingPhase);
        player.Wait(2);
        studio.Screen("upgrades");
    }

    /// <summary>
    /// Edits the daily progress in the user data by hand and calls ValidateChallenges after each
    /// edit, before the picture is taken.
    /// </summary>
    private static void Challenges(Player player, Studio studio)
    {
        var state = GameManager.Instance.UserData;
        ChallengeManager.Instance.OnChallengesScreenButtonPressed();
        // One challenge is finished and claimed and the next finished but unclaimed, so one
        // picture shows both states. The save must hold at least two.
        var daily = state.DailyChallengeProgress;
        (daily[0].Finished, daily[0].RewardClaimed, daily[1].Finished) = (true, true, true);
        ChallengeManager.Instance.ValidateChallenges(true);
        studio.ScreenInEachLanguage("challenges-daily");

        // With all daily challenges finished, the grand prize comes into view.
        foreach (var slot in daily)
            slot.Finished = true;
        ChallengeManager.Instance.ValidateChallenges(true);
        studio.ScreenInEachLanguage("challenges-grand-prize");

        // The named item is only part of the tab, so the tap goes to the control found above it.
        player.Tap(
            Screens
                .ChallengesScreen.Object.Tree()
                .Find(item => item.Name == "Challenges/Weekly")!
                .FindAbove<Engine.UI.Control>()!
        );
        studio.ScreenInEachLanguage("challenges-weekly");
        Screens.ChallengesScreen.CloseSelf();
    }
}
