namespace Veltrix.Data;

/// <summary>The painting tools and their sizes.</summary>
public sealed class BrushLibrary : ContentLibrary<BrushAccessoryData, BrushConstants>
{
    public IReadOnlyList<BrushSizeData> BrushSizeData { get; init; } = [];

    public List<BrushAccessoryData> GetAllUnlockableBrushData() =>
        [.. Content.Where(brush => brush.UnlockType != AccessoryUnlockType.Fake)];

    public List<string> GetAllUnlockableBrushDataIds() => GetAllUnlockableBrushData().ConvertAll(brush => brush.Id);
}

public enum BrushSizeType
{
    Small,
    Medium,
    Large,
}

/// <summary>One width of stroke.</summary>
public sealed class BrushSizeData : ContentItem
{
    public BrushSizeType BrushSizeType { get; init; }

    /// <summary>In world units.</summary>
    public float Radius { get; init; }

    /// <summary>Stretches the dab; it is long in z, so that paint reaches the sides that curve away.</summary>
    public Vector3 Size { get; init; } = Vector3.One;
}

public enum SectionDeselectionMode
{
    OnRelease,
    TapOutside,
}

/// <summary>The first brush, and how a brush answers the finger.</summary>
public sealed class BrushConstants
{
    public string DefaultSetBrushId { get; init; } = "";
    public string DefaultSetBrushSize { get; init; } = "";
    public SectionDeselectionMode DeselectionMode { get; init; }

    /// <summary>Seconds of holding that select a section.</summary>
    public float SelectionPressDuration { get; init; } = 0.3f;

    /// <summary>How far the brush moves for each unit that the finger does.</summary>
    public float BrushDeltaMultiplier { get; init; } = 1.3f;
}
