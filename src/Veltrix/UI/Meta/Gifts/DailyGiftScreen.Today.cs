namespace Veltrix.UI;

public sealed partial class DailyGiftScreen
{
    private const int FirstDay = 1;

    // The days whose special gift is given once, each with the preference that marks it had.
    private static readonly (int Day, string Key)[] OnceDays = [(3, "day3Get"), (6, "day6Get"), (7, "day7Get")];

    public bool day3Get { get; private set; }
    public bool day6Get { get; private set; }
    public bool day7Get { get; private set; }

    /// <summary>Reads which special gifts have been had.</summary>
    public void GetDatas() =>
        (day3Get, day6Get, day7Get) = (
            Preferences.GetInt("day3Get") == 1,
            Preferences.GetInt("day6Get") == 1,
            Preferences.GetInt("day7Get") == 1
        );

    /// <summary>Marks today's special gift had, whatever was claimed.</summary>
    public void SetGetData()
    {
        foreach (var (day, key) in OnceDays)
            if (day == myday)
                Preferences.Set(key, 1);
    }

    private bool IsHad(int day) =>
        day switch
        {
            3 => day3Get,
            6 => day6Get,
            7 => day7Get,
            _ => false,
        };

    // The larger amount that a day gives once its special gift has been had.
    private int? ReplacedReward(int day) =>
        !IsHad(day)
            ? null
            : day switch
            {
                3 => day3Reward,
                6 => day6Reward,
                _ => day7Reward,
            };

    private DailyGiftLibraryData? TodaysRow(IReadOnlyList<DailyGiftLibraryData> rows) =>
        (IsHad(myday) ? rows.FirstOrDefault(row => row.DayUnlocked == FirstDay) : null)
        ?? rows.FirstOrDefault(row => row.DayUnlocked == myday);

    private void ChooseGift(DailyGiftLibraryData today)
    {
        (todaysAccessory, todaysShoe, todaysMoneyReward) = today.GiftType switch
        {
            DailyGiftType.Currency => (null, null, ReplacedReward(myday) ?? today.MoneyRewardAmount),
            // A random gift draws at each read, and none is left once every model is unlocked.
            DailyGiftType.Shoe => ((AccessoryData?)null, today.LevelData, 0),
            _ => (today.AccessoryData, (NormalLevelData?)null, 0),
        };
    }

    private void DrawGrid(IReadOnlyList<DailyGiftLibraryData> rows)
    {
        var player = GameManager.Instance.UserData;
        var content = ContentManager.Instance;
        foreach (var (index, cell) in dailyGiftItems.Index())
        {
            cell.Object.Active = index < rows.Count;
            if (index >= rows.Count)
                continue;
            var row = rows[index];
            var icon = row.GiftType switch
            {
                DailyGiftType.Shoe => randomFigurineIcon,
                DailyGiftType.Currency => null,
                DailyGiftType.Accessory => row.AccessoryData?.Icon.Value,
                // Each brush cell shows its own brush until its day has passed, then what that day gave.
                _ => row.DayUnlocked < myday
                    ? PastGiftIcon(player.UnlockedGiftIds.ElementAtOrDefault(index))
                    : row.AccessoryData?.Icon.Value,
            };
            var (amount, isSpecial) = (row.MoneyRewardAmount, row.IsSpecial);
            if (ReplacedReward(row.DayUnlocked) is { } replaced)
                (icon, amount, isSpecial) = (null, replaced, false);
            cell.Load(myday, row.DayUnlocked, icon, isSpecial, amount > 0 ? amount : null);
        }

        Sprite? PastGiftIcon(string? giftId) =>
            content.AccessoriesLibrary.GetAccessoryFromID(giftId)?.Icon.Value
            ?? content.BrushLibrary.FindItemById(giftId)?.Icon.Value
            ?? content.LevelLibrary.FindVIPLevelById(giftId)?.VIPDesignData.ReferenceImage.Value;
    }
}
