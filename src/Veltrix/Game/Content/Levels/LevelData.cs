namespace Veltrix.Data;

public enum LevelType
{
    Normal,
    VIP,
}

/// <summary>One shoe model: its templates, its designs, what they are worth and what unlocks it.</summary>
public abstract class LevelData : ContentItem
{
    public abstract LevelType LevelType { get; }
    public string Name { get; init; } = "";
    public string DescriptionLocalizationKey { get; init; } = "";

    /// <summary>The price of a design of one to five stars.</summary>
    public IReadOnlyList<int> RatingValues { get; init; } = [];

    /// <summary>Completed designs needed to unlock it. The opening choice of model changes this for the run.</summary>
    public int DesignsToUnlock { get; set; }

    /// <summary>A placeholder, left out of the game's lists.</summary>
    public bool IsFakeData { get; init; }
    public bool EditorOnly { get; init; }

    public Asset<Template> PaintingPrefab
    {
        get => CopyrightVariant.Choose(field, CopyrightPaintingPrefab);
        init;
    }
    public Asset<Template> ConstructionPrefab { get; init; }
    public Asset<Template> ShopPrefab
    {
        get => CopyrightVariant.Choose(field, CopyrightShopPrefab);
        init;
    }
    public Asset<Template> CopyrightPaintingPrefab { get; init; }
    public Asset<Template> CopyrightShopPrefab { get; init; }

    public IReadOnlyList<DesignData> Designs { get; init; } = [];
    public DesignerSelector Designer { get; init; } = new();

    public Asset<Sprite> ShoeNameSprite { get; init; }
    public float ShoeNameHeight { get; init; } = 30.5f;
    public float ShareShoeNameHeight { get; init; } = 60;

    /// <summary>The model's trade name: printed on its box and shown as its title, the same in every language.</summary>
    public string BoxDisplayText { get; init; } = "";
    public IReadOnlyList<ColorGroup> ColorGroupsPerBox { get; init; } = [];

    /// <summary>The price of a design with so many stars; 0 for no stars.</summary>
    public int GetRatingValue(int rating) => rating >= 1 && rating <= RatingValues.Count ? RatingValues[rating - 1] : 0;
}

/// <summary>The colours of one look of a model's box.</summary>
public sealed class ColorGroup
{
    public IReadOnlyList<Color> Colors { get; init; } = [];
}
