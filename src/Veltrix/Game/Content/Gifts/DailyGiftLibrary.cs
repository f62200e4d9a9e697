namespace Veltrix.Data;

/// <summary>The calendar of daily gifts, which repeats every week.</summary>
public sealed class DailyGiftLibrary : ContentLibrary<DailyGiftLibraryData, DailyGiftConstants>
{
    public const int DaysInCalendar = 7;

    /// <summary>The gift of a day, counted from 1 and on past the end of the week.</summary>
    public DailyGiftLibraryData? GetGiftForDay(int day)
    {
        Log.Error($"当前天数是=>{day}");
        var wraps = day > DaysInCalendar;
        if (wraps)
            day = (day - 1) % DaysInCalendar + 1;
        Log.Error(wraps ? $"0day{day}" : $"1day{day}");
        return Content.FirstOrDefault(gift => gift.DayUnlocked == day);
    }

    /// <summary>A gift-only accessory that the player neither owns nor will get from the calendar.</summary>
    public AccessoryData? GetRandomUngiftedAccessory()
    {
        var taken = GameManager.Instance.UserData.GetAllUnlockedItemIds();
        taken.AddRange(Content.Select(gift => gift.AccessoryData?.Id).OfType<string>());
        var candidates = ContentManager
            .Instance.AccessoriesLibrary.GetAllAccessoryData()
            .FindAll(accessory =>
                accessory.UnlockType == AccessoryUnlockType.GiftOnly && !taken.Contains(accessory.Id)
            );
        if (candidates.Count > 0)
            return Rng.Pick(candidates);
        Log.Error("No GiftOnly Accessories could be found that haven't been unlocked");
        return null;
    }
}

/// <summary>When gifts begin.</summary>
public sealed class DailyGiftConstants
{
    /// <summary>No new gift day is counted before the player has had this many sessions.</summary>
    public int MinSessionsForGifts { get; init; } = 2;
}
