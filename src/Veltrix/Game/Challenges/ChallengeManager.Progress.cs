/*
 * Turns game events into progress on the daily and weekly missions. The public handlers build a
 * Rule, and Count applies it to both tracks, stores the new values as text in the player's slots
 * and finishes the missions that have reached their goal. A finished mission is itself an event
 * for the weekly missions that count completions. Events are dropped until LoadChallenges has run
 * and the player's data is loaded.
 */
using static Veltrix.Data.MissionType;

namespace Veltrix.Game;

public sealed partial class ChallengeManager
{
    /// <summary>What an event does to a mission's progress: the new value, or null when it is not concerned.</summary>
    private delegate float? Rule(MissionType type, float progress);

    private static UserData Player => GameManager.Instance.UserData;

    /// <summary>
    /// A change from 100 to 130 adds 30 to earning missions and 0 to spending ones; from 130 to 100
    /// it is the reverse. ReachXMoney takes the balance itself, so its progress can also fall.
    /// </summary>
    public void OnCurrencyChanged(float prevCurrency, float newCurrency) =>
        Count(
            (type, progress) =>
                type switch
                {
                    MakeXMoneyInADay => progress + Math.Max(0, newCurrency - prevCurrency),
                    SpendXInShop => progress + Math.Max(0, prevCurrency - newCurrency),
                    ReachXMoney => Player.CurrentCurrency,
                    MakeXMoneyInAnHour => progress,
                    _ => null,
                }
        );

    public void OnLevelCompleted(
        LevelData levelData,
        DesignData designData,
        int rating,
        float percentagePainted,
        bool usedPremiumPaints
    ) =>
        Count(
            (type, progress) =>
                type switch
                {
                    MakeNShoes => progress + 1,
                    MakeNCustomShoes when designData.DesignType == DesignType.FreeStyle => progress + 1,
                    GetNStarsDesign => Math.Max(rating, progress),
                    MakeShoesWorthXMoney => progress + levelData.GetRatingValue(rating),
                    _ => null,
                }
        );

    public void OnNewFigurineUnlocked(string levelId) => Count(OneMore(UnlockNShoes));

    public void OnAccessoryUnlocked(string accessoryId)
    {
        var kind = ContentManager.Instance.AccessoriesLibrary.FindItemById(accessoryId)?.AccessoryType;
        if (kind == AccessoryType.Pedestal)
            Count(OneMore(UnlockNewPedestal));
        else if (kind == AccessoryType.PremiumPaint)
            Count(OneMore(UnlockNPremiumPaints));
    }

    private static Rule OneMore(MissionType counted) => (type, progress) => type == counted ? progress + 1 : null;

    private void OnChallengeCompleted() => Count(weekly, OneMore(CompleteNChallenges));

    private void Count(Rule rule)
    {
        if (!Initialized || !IsPlayerLoaded)
            return;
        Count(daily, rule);
        Count(weekly, rule);
        ValidateChallenges(true);
    }

    private void Count(ChallengeTrack track, Rule rule)
    {
        // Loading first keeps Zip from pairing a mission with a slot left over from another period
        // or save.
        if (!track.IsInStep)
            track.Load();
        foreach (var (mission, slot) in track.Missions.Zip(track.Slots))
        {
            if (rule(mission.MissionType, DecimalText.Parse(slot.Progress) ?? 0) is not { } progress)
                continue;
            slot.Progress = DecimalText.Format(mission.IsIncremental() ? progress : MathF.Round(progress));
            // Progress is still stored after a mission has finished, but the Finished flag lets it
            // finish only once.
            if (!slot.Finished && (progress >= slot.TargetGoal || mission.MissionType == UnlockNewPedestal))
                Finish(mission.MissionType, slot);
        }
    }

    private void Finish(MissionType type, ChallengeProgressData slot)
    {
        slot.Finished = true;
        // The raised level affects the next slot made for this type, not the current one: with a
        // StartGoal of 3 and two earlier finishes, an incremental goal becomes 3 * 3 = 9.
        Player.ChallengeLevels[(int)type]++;
        // Without this test, a mission that counts completions would count its own.
        if (type != CompleteNChallenges)
            OnChallengeCompleted();
    }
}
