namespace Veltrix.Game;

/// <summary>A design that has just been finished. Without <paramref name="TexturePaths"/> it keeps the files it had.</summary>
public sealed record LevelCompleteData(
    string LevelId,
    string DesignId,
    int Rating,
    SavedShoeTexturePaths? TexturePaths,
    bool UsedPremiumPaints
);
