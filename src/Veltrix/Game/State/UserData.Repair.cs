/*
 * Cleans a stored save as soon as it is loaded, without waiting for the content, so that later
 * code can read the lists without null checks. RepairDamage is the entry point, called by
 * OnLoadComplete: it rebuilds the lists, limits the numbers and then corrects the dates. The
 * static helpers each mend one kind of value and are shared between the fields.
 */
using System.Diagnostics.CodeAnalysis;

namespace Veltrix.Game;

// Mends what no sound save holds, whatever the content: nulls, repeats and absurd numbers.
public sealed partial class UserData
{
    // Far beyond any real play, and small enough that the sums made from them cannot overflow.
    private const int LargestCount = 1_000_000;
    private const float LargestAmount = 1e9f;

    /// <summary>
    /// NotNull tells the compiler that the list exists after the call, which lets RepairLevels
    /// enumerate it directly.
    /// </summary>
    private static void RepairList<T>([NotNull] ref List<T>? list) => (list ??= []).RemoveAll(item => item is null);

    /// <summary>
    /// The first of each id stays in its place: a, null, b, a becomes a, b.
    /// </summary>
    private static List<string> DistinctIds(List<string>? ids) =>
        [.. (ids ?? []).Where(id => !string.IsNullOrWhiteSpace(id)).Distinct()];

    /// <summary>
    /// Bad counts are replaced rather than removed, because the position in the list says which
    /// mission or reward type a count belongs to.
    /// </summary>
    private static List<int> SaneCounts(List<int>? counts) => counts?.ConvertAll(SaneCount) ?? [];

    private static int SaneCount(int count) => Math.Clamp(count, 0, LargestCount);

    /// <summary>
    /// Negative amounts are allowed, since SpendCurrency can take the balance below zero.
    /// </summary>
    private static float SaneAmount(float amount) => Math.Clamp(amount, -LargestAmount, LargestAmount);

    // A date a little ahead is a clock that was set back, and is left to catch up.
    private static DateTime SaneDate(DateTime date) =>
        date < DateTime.UnixEpoch ? DateTime.UnixEpoch.ToLocalTime()
        : date > Clock.Now.AddYears(1) ? Clock.Now
        : date;

    /// <summary>One record a model and one a design, with every design that any repeat of the model holds.</summary>
    private static List<UserLevelSaveData> RepairLevels(List<UserLevelSaveData>? stored)
    {
        // Null records must go first, as the grouping reads LevelID from each one.
        RepairList(ref stored);
        List<UserLevelSaveData> levels = [];
        foreach (var repeats in stored.GroupBy(level => level.LevelID))
        {
            // The first record survives and its designs lead the merged list, so its
            // DisplayDesignIndex still counts from the same start. Records holding designs 1, 2
            // and 2, 3 merge into 1, 2, 3, with 2 taken from the first.
            var level = repeats.First();
            level.Designs =
            [
                .. repeats
                    .SelectMany(repeat => repeat.Designs ?? [])
                    .Where(design => !string.IsNullOrWhiteSpace(design?.DesignID))
                    .DistinctBy(design => design.DesignID),
            ];
            level.Designs.ForEach(RepairDesign);
            // Checked after the merge, against the final count: with three designs, an index of 3
            // falls back to 0.
            if (level.DisplayDesignIndex < 0 || level.DisplayDesignIndex >= level.Designs.Count)
                level.DisplayDesignIndex = 0;
            // A record without designs is dropped because HasCompletedLevel takes the mere
            // presence of a record as completion.
            if (level.Designs.Count > 0 && !string.IsNullOrWhiteSpace(level.LevelID))
                levels.Add(level);
        }
        return levels;
    }

    private static void RepairDesign(UserLevelDesignData design)
    {
        design.Rating = Math.Clamp(design.Rating, 0, LevelLibrary.MostStars);
        // A negative price becomes 0, which SetLevelCompleted treats as not yet priced, so
        // finishing the design again gives it a price.
        design.Price = Math.Clamp(design.Price, 0, LargestCount);
        design.LifetimeValue = SaneAmount(design.LifetimeValue);
    }

    private void RepairDamage()
    {
        RepairLists();
        RepairNumbers();
        lastLogin = SaneDate(lastLogin);
        lastActivity = SaneDate(lastActivity);
        dailyChallengeStart = SaneDate(dailyChallengeStart);
        weeklyChallengeStart = SaneDate(weeklyChallengeStart);
    }

    private void RepairLists()
    {
        completedLevels = RepairLevels(completedLevels);
        completedVIPLevels = RepairLevels(completedVIPLevels);
        unlockedLevelIds = DistinctIds(unlockedLevelIds);
        unlockedAccessoryIds = DistinctIds(unlockedAccessoryIds);
        unlockedBrushIds = DistinctIds(unlockedBrushIds);
        unlockedEnvironmentIds = DistinctIds(unlockedEnvironmentIds);
        offeredVIPLevels = DistinctIds(offeredVIPLevels);
        completedTutorials = DistinctIds(completedTutorials);
        // Repeats are kept here on purpose of the count: CurrentGiftDay uses the length of this
        // list, and CheckIfNewDay adds the same id for every counted day.
        RepairList(ref unlockedGiftIds);
        RepairList(ref levelUnlockData);
        RepairList(ref dailyChallengeProgress);
        RepairList(ref weeklyChallengeProgress);
        adWatchCounts ??= [];
    }

    private void RepairNumbers()
    {
        currentCurrency = SaneAmount(currentCurrency);
        // A negative value would pull GetDesignProgress below the number of finished designs.
        addedProgressToNextLevel = Math.Clamp(addedProgressToNextLevel, 0, LargestCount);
        previouslyShownProgress = Math.Clamp(previouslyShownProgress, 0, LargestCount);
        sessionCount = SaneCount(sessionCount);
        cumulativeDaysPlayed = SaneCount(cumulativeDaysPlayed);
        dailyChallengeIndex = SaneCount(dailyChallengeIndex);
        weeklyChallengeIndex = SaneCount(weeklyChallengeIndex);
        challengeLevels = SaneCounts(challengeLevels);
        dailyBigRewardLevels = SaneCounts(dailyBigRewardLevels);
        weeklyBigRewardLevels = SaneCounts(weeklyBigRewardLevels);
    }
}
