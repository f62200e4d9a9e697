namespace Veltrix.Data;

public enum DisplayType
{
    Normal,
    Special,
}

/// <summary>A model of the main line, with a shelf in the store.</summary>
public sealed class NormalLevelData : LevelData
{
    public override LevelType LevelType => LevelType.Normal;

    /// <summary>Seconds in which a shelved design earns its price once.</summary>
    public int SellFrequency { get; init; }
    public DisplayType DisplayType { get; init; }
    public DesignData MainDesignData => Designs[0];
}
