/*
 * Mends loaded player data so that its ids match the content at hand. ValidateSaveData stamps the
 * version, pads or clears the challenge state, and then goes through brushes, accessories, levels
 * and environments. The brush and accessory passes keep a fixed order: drop unknown ids, grant the
 * defaults, and only then check the selections, because a selection counts only if it is owned.
 */
namespace Veltrix.Game;

// Brings the save in line with the content of this version of the game.
public sealed partial class UserData
{
    /// <summary>
    /// Adds a counter for each enum name that the list lacks and leaves the saved counts alone:
    /// with 5 names and 3 counters, two zeros are appended. A longer list is not cut.
    /// </summary>
    private static void PadWithZeros<TIndex>(List<int> counters)
        where TIndex : struct, Enum
    {
        while (counters.Count < Enum.GetNames<TIndex>().Length)
            counters.Add(0);
    }

    private static void DropUnknown(List<string> ids, IReadOnlyList<ContentItem> known) =>
        ids.RemoveAll(id => known.FindById(id) is null);

    private static IEnumerable<string> DefaultIds(IEnumerable<AccessoryData> items) =>
        items.Where(item => item.UnlockType == AccessoryUnlockType.UnlockedByDefault).Select(item => item.Id);

    /// <summary>
    /// The search covers one kind only, because the owned list mixes kinds: owned laces are refused
    /// as a shoe box. A refusal gives null, which callers turn into a default with ??.
    /// </summary>
    private static string? IfOwned(string? id, IReadOnlyList<ContentItem> ofItsKind, List<string> owned) =>
        ofItsKind.FindById(id) is { } item && owned.Contains(item.Id) ? id : null;

    private void ValidateSaveData()
    {
        appVersion = App.Version;
        if (ABTestingManager.Instance.Challenges)
            PadChallengeCounters();
        else
            ResetChallenges();
        ValidateBrushes(ContentManager.BrushLibrary);
        ValidateAccessories(ContentManager.AccessoriesLibrary);
        ValidateLevels(ContentManager.LevelLibrary.NormalLevelData);
        DropUnknown(unlockedEnvironmentIds, ContentManager.EnvironmentLibrary.Content);
    }

    private void PadChallengeCounters()
    {
        PadWithZeros<MissionType>(challengeLevels);
        PadWithZeros<ChallengeRewardType>(dailyBigRewardLevels);
        PadWithZeros<ChallengeRewardType>(weeklyBigRewardLevels);
    }

    private void ResetChallenges()
    {
        dailyChallengeIndex = weeklyChallengeIndex = 0;
        dailyChallengeStart = weeklyChallengeStart = Clock.Now;
        (dailyChallengeProgress, weeklyChallengeProgress, challengeLevels) = ([], [], []);
    }

    private void ValidateBrushes(BrushLibrary library)
    {
        DropUnknown(unlockedBrushIds, library.Content);
        foreach (var id in DefaultIds(library.Content))
            UnlockBrush(id);
        selectedBrushTypeId =
            IfOwned(selectedBrushTypeId, library.Content, unlockedBrushIds) ?? library.Constants.DefaultSetBrushId;
        // There is no list of owned sizes, so a size only has to exist in the content.
        selectedBrushSizeId =
            library.BrushSizeData.FindById(selectedBrushSizeId)?.Id ?? library.Constants.DefaultSetBrushSize;
    }

    private void ValidateAccessories(AccessoriesLibrary library)
    {
        var (defaults, owned) = (library.Constants, unlockedAccessoryIds);
        DropUnknown(owned, library.Content);
        foreach (var id in DefaultIds(library.Content))
            UnlockAccessory(id);
        // Granted by id, whatever their unlock type, because the laces and box selections below
        // fall back on them.
        UnlockAccessory(defaults.DefaultUnlockedLacesId);
        UnlockAccessory(defaults.DefaultUnlockedShoeBoxId);
        selectedLacesId =
            IfOwned(selectedLacesId, library.LacesAccessoryData, owned) ?? defaults.DefaultUnlockedLacesId;
        selectedShoeBoxId =
            IfOwned(selectedShoeBoxId, library.ShoeBoxAccessoryData, owned) ?? defaults.DefaultUnlockedShoeBoxId;
        selectedPedestalId =
            IfOwned(selectedPedestalId, library.Pedestals, owned) ?? defaults.DefaultUnlockedPedestalId;

        // A design is still shown when its laces or box are no longer in the game.
        foreach (var design in completedLevels.Concat(completedVIPLevels).SelectMany(level => level.Designs))
        {
            design.LacesId = library.LacesAccessoryData.FindById(design.LacesId)?.Id ?? defaults.DefaultUnlockedLacesId;
            design.BoxId = library.ShoeBoxAccessoryData.FindById(design.BoxId)?.Id ?? defaults.DefaultUnlockedShoeBoxId;
        }
    }

    private void ValidateLevels(IReadOnlyList<NormalLevelData> levels)
    {
        completedLevels.RemoveAll(record => levels.FindById(record.LevelID) is null);
        // Has to run before any level is unlocked: it tests whether the list of unlocked levels is
        // empty, and the loop below compares the design count with the thresholds it sets.
        SetOpeningThresholds(levels);
        DropUnknown(unlockedLevelIds, levels);
        var designCount = GetCompletedDesignCount();
        foreach (var level in levels.Where(level => designCount >= level.DesignsToUnlock))
            SetLevelUnlocked(level.Id, affectsChallenges: true);
    }

    /// <summary>
    /// Writes to the content's level objects, not to the save. With PickYourFigurine on, an opening
    /// level gets its own threshold, or 1 where it has none. With it off and no level unlocked yet,
    /// the thresholds become 0, 1, 2 and so on, so a player with no designs opens just the first of
    /// these levels. In the remaining case the thresholds stay as they are.
    /// </summary>
    private void SetOpeningThresholds(IReadOnlyList<NormalLevelData> levels)
    {
        foreach (var (index, level) in levels.Take(LevelLibrary.OpeningLevelCount).Index())
        {
            if (ABTestingManager.Instance.PickYourFigurine)
                level.DesignsToUnlock = GetDesignsToUnlockForLevel(level.Id) ?? 1;
            else if (unlockedLevelIds.Count == 0)
                level.DesignsToUnlock = index;
        }
    }
}
