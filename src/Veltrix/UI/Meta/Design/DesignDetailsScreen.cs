namespace Veltrix.UI;

public sealed record DesignDetailsScreenData(
    UserLevelSaveData UserLevelSaveData,
    UserLevelDesignData UserLevelDesignData,
    NormalLevelData LevelData,
    Action? OnPressEdit
);

/// <summary>One saved design, close up.</summary>
public sealed class DesignDetailsScreen : UIScreen<DesignDetailsScreenData>;
