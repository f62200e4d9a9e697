using Veltrix.Game;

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
    }

    private static void Challenges(Player player, Studio studio)
    {
        var state = GameManager.Instance.UserData;
        ChallengeManager.Instance.OnChallengesScreenButtonPressed();
        var daily = state.DailyChallengeProgress;
        (daily[0].Finished, daily[0].RewardClaimed, daily[1].Finished) = (true, true, true);
        ChallengeManager.Instance.ValidateChallenges(true);
        studio.ScreenInEachLanguage("challenges-daily");

        foreach (var slot in daily)
            slot.Finished = true;
        ChallengeManager.Instance.ValidateChallenges(true);
        studio.ScreenInEachLanguage("challenges-grand-prize");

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
