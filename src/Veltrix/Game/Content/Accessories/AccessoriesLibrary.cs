using System.Text.Json.Serialization;

namespace Veltrix.Data;

/// <summary>The laces, boxes, premium paints and pedestals. Brushes have a library of their own.</summary>
public sealed class AccessoriesLibrary : ContentLibrary<AccessoryData, AccessoriesConstants>
{
    public IReadOnlyList<LacesAccessoryData> LacesAccessoryData { get; init; } = [];
    public IReadOnlyList<ShoeBoxAccessoryData> ShoeBoxAccessoryData { get; init; } = [];

    [JsonPropertyName("premiumPaintAccessoryData")]
    public IReadOnlyList<PremiumPaintAccessoryData> PremiumPaints { get; init; } = [];

    [JsonPropertyName("pedestalAccessoryData")]
    public IReadOnlyList<PedestalAccessoryData> Pedestals { get; init; } = [];

    public override List<AccessoryData> Content => GetAllAccessoryData();

    /// <summary>The translated word for a kind of accessory; brushes and pedestals have none.</summary>
    public static string GetCollectiveNounForType(AccessoryType accessoryType)
    {
        var prefix = ContentManager.Instance.AccessoriesLibrary.Constants.LocalizationPrefix;
        return accessoryType == AccessoryType.Brush ? "" : GameLibrary.GetLocalizedString($"{prefix}{accessoryType}");
    }

    /// <summary>The name of a kind as separate words, such as "Shoe Box".</summary>
    public static string SplitCamelCase(AccessoryType accessoryType) =>
        string.Concat(accessoryType.ToString().Select(letter => char.IsUpper(letter) ? $" {letter}" : $"{letter}"))
            .Trim();

    public List<AccessoryData> GetAllAccessoryData() =>
        [.. LacesAccessoryData, .. ShoeBoxAccessoryData, .. PremiumPaints, .. Pedestals];

    /// <summary>Finds an accessory that should exist, and logs an error when it does not.</summary>
    public AccessoryData? GetAccessoryFromID(string? id)
    {
        var accessory = FindItemById(id);
        if (accessory is null)
            Log.Error($"Could not find accessory with ID {id}");
        return accessory;
    }

    public List<AccessoryData> GetAllUnlockableAccessoryData() =>
        GetAllAccessoryData().FindAll(accessory => accessory.UnlockType != AccessoryUnlockType.Fake);

    public List<string> GetAllUnlockableAccessoryIds() =>
        GetAllUnlockableAccessoryData().ConvertAll(accessory => accessory.Id);

    public List<AccessoryData> GetRVAccessories() =>
        GetAllAccessoryData().FindAll(accessory => accessory.UnlockType == AccessoryUnlockType.RV);

    /// <summary>The paints for a tray: all of them, video or not, since each button decides what it shows.</summary>
    public IReadOnlyList<PremiumPaintAccessoryData> PremiumPaintAccessoryData(bool video, bool videoReady) =>
        PremiumPaints;

    /// <summary>The pedestals for a tray: all of them, video or not, since each button decides what it shows.</summary>
    public IReadOnlyList<PedestalAccessoryData> PedestalAccessoryData(bool video, bool videoReady) => Pedestals;
}
