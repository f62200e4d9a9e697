using System.Text.Json.Serialization;

namespace Veltrix.Data;

public enum DailyGiftType
{
    Accessory,
    Brush,
    Shoe,
    Currency,
}

/// <summary>The gift of one day of the calendar.</summary>
public sealed class DailyGiftLibraryData : ContentItem
{
    public int DayUnlocked { get; init; }
    public bool IsSpecial { get; init; }
    public DailyGiftType GiftType { get; init; }
    public string AccessoryId { get; init; } = "";
    public string BrushId { get; init; } = "";
    public string ShoeId { get; init; } = "";

    [JsonPropertyName("moneyReward")]
    public int MoneyRewardAmount { get; init; }
    public bool UseRandomShoeId { get; init; }

    /// <summary>The brush or accessory it gives, if it gives one.</summary>
    public AccessoryData? AccessoryData =>
        GiftType switch
        {
            DailyGiftType.Brush => ContentManager.Instance.BrushLibrary.FindItemById(BrushId),
            DailyGiftType.Accessory => ContentManager.Instance.AccessoriesLibrary.GetAccessoryFromID(AccessoryId),
            _ => null,
        };

    /// <summary>The model it gives, if it gives one. A random gift draws again on every read.</summary>
    public NormalLevelData? LevelData =>
        GiftType != DailyGiftType.Shoe ? null
        : UseRandomShoeId ? DrawLockedLevel()
        : ContentManager.Instance.LevelLibrary.FindNormalLevelById(ShoeId);

    private static NormalLevelData? DrawLockedLevel()
    {
        var player = GameManager.Instance.UserData;
        var locked = ContentManager
            .Instance.LevelLibrary.NormalLevelData.Where(level => !player.HasUnlockedLevel(level.Id))
            .ToList();
        return locked.Count > 0 ? Rng.Pick(locked) : null;
    }
}
