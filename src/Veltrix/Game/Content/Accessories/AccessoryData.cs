namespace Veltrix.Game;

public enum AccessoryType
{
    Laces,
    ShoeBox,
    PremiumPaint,
    Brush,
    Pedestal,
}

public enum AccessoryUnlockType
{
    /// <summary>By watching a rewarded video.</summary>
    RV,
    Cash,
    GiftOnly,

    /// <summary>A placeholder, never offered.</summary>
    Fake,
    UnlockedByDefault,
}

/// <summary>Something the player unlocks and picks for a design, besides its colours.</summary>
public abstract class AccessoryData : ContentItem
{
    public abstract AccessoryType AccessoryType { get; }
    public string AccessoryLocalizationKey { get; init; } = "";
    public Asset<Sprite> Icon { get; init; }
    public Color IconTintColor { get; init; } = Color.White;
    public AccessoryUnlockType UnlockType { get; init; }
    public float Price { get; init; }
    public bool UnlockedWithCash => UnlockType == AccessoryUnlockType.Cash;

    /// <summary>Whether the trays and the shop show it: gifts and placeholders stay hidden until they are owned.</summary>
    public bool IsViewable() =>
        UnlockType is not (AccessoryUnlockType.GiftOnly or AccessoryUnlockType.Fake)
        || GameManager.Instance.UserData.GetAllUnlockedItemIds().Contains(Id);
}

/// <summary>A pair of laces.</summary>
public sealed class LacesAccessoryData : AccessoryData
{
    public override AccessoryType AccessoryType => AccessoryType.Laces;
    public Asset<Material> LaceMaterial { get; init; }
}

/// <summary>A box to pack a finished shoe in.</summary>
public sealed class ShoeBoxAccessoryData : AccessoryData
{
    public override AccessoryType AccessoryType => AccessoryType.ShoeBox;
    public Asset<Material> BoxMaterial { get; init; }
    public Asset<Template> Prefab { get; init; }
}

/// <summary>A stand for a figurine.</summary>
public sealed class PedestalAccessoryData : AccessoryData
{
    public override AccessoryType AccessoryType => AccessoryType.Pedestal;
    public Asset<Template> Prefab { get; init; }
}
