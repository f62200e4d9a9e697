namespace Veltrix.Game;

public sealed partial class UserData
{
    /// <summary>The finished designs of the main line; VIP models are kept apart and count for nothing.</summary>
    public List<UserLevelSaveData> GetCompletedLevels() => completedLevels;

    public List<string> GetCompletedLevelIds() => [.. completedLevels.Select(level => level.LevelID).Distinct()];

    /// <summary>The record of a model, VIP or not.</summary>
    public UserLevelSaveData? GetCompletedLevel(string levelId) =>
        FindLevel(completedLevels, levelId) ?? FindLevel(completedVIPLevels, levelId);

    public UserLevelDesignData? GetCompletedDesign(string levelId, string designId) =>
        GetCompletedLevel(levelId)?.FindDesign(designId);

    public List<string>? GetCompletedDesignIds(string levelId) =>
        FindLevel(completedLevels, levelId)?.Designs.ConvertAll(design => design.DesignID);

    public bool HasCompletedLevel(string levelId) => FindLevel(completedLevels, levelId) is not null;

    public bool HasCompletedDesign(string levelId, string designId) =>
        FindLevel(completedLevels, levelId)?.FindDesign(designId) is not null;

    public int GetCompletedDesignCount()
    {
        var count = 0;
        foreach (var level in completedLevels)
            count += level.Designs.Count;
        return count;
    }

    public void SetDesignPrice(string levelId, string designId, float price) =>
        GetCompletedDesign(levelId, designId)?.Price = price;

    /// <summary>
    /// Records a finished design. One finished before keeps its best rating, its price and its earnings; a new one is
    /// priced by its rating at once, so that it keeps a price even if the game ends before the price is confirmed.
    /// </summary>
    public void SetLevelCompleted(LevelCompleteData data)
    {
        if (ContentManager.LevelLibrary.GetLevelFromId(data.LevelId) is not { } level)
            return;
        var isVip = level.LevelType == LevelType.VIP;
        var design = FindOrAddDesign(isVip ? completedVIPLevels : completedLevels, data.LevelId, data.DesignId);
        design.Rating = Math.Max(design.Rating, data.Rating);
        design.BoxId = selectedShoeBoxId;
        design.LacesId = selectedLacesId;
        StoreTexturePaths(design, data.TexturePaths, data.UsedPremiumPaints);
        if (!isVip)
            HoldSaleShoeData = new HoldSaleShoeData(design.Price, data.LevelId, data.DesignId);
        if (design.Price == 0)
            design.Price = level.GetRatingValue(data.Rating);
    }

    private static void StoreTexturePaths(
        UserLevelDesignData design,
        SavedShoeTexturePaths? paths,
        bool usedPremiumPaints
    )
    {
        // Nothing was committed, so the design goes on showing the files it had.
        if (string.IsNullOrEmpty(paths?.AlbedoFilePath))
            return;
        design.SavedTexturePath = paths.AlbedoFilePath;
        design.SavedMetallicTexturePath = usedPremiumPaints ? paths.MetallicFilePath : null;
        design.SavedNormalTexturePath = usedPremiumPaints ? paths.NormalFilePath : null;
    }

    private static UserLevelDesignData FindOrAddDesign(List<UserLevelSaveData> levels, string levelId, string designId)
    {
        if (FindLevel(levels, levelId) is not { } level)
            levels.Add(level = new UserLevelSaveData { LevelID = levelId });
        if (level.FindDesign(designId) is not { } design)
            level.Designs.Add(design = new UserLevelDesignData { DesignID = designId });
        return design;
    }

    private static UserLevelSaveData? FindLevel(List<UserLevelSaveData> levels, string levelId)
    {
        foreach (var level in levels)
        {
            if (level.LevelID == levelId)
                return level;
        }
        return null;
    }
}
