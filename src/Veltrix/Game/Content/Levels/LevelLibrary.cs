namespace Veltrix.Data;

/// <summary>The shoe models in game order, and the turning of a score into stars.</summary>
public sealed class LevelLibrary : ContentLibrary<LevelData, LevelConstants>
{
    public const int MostStars = 5;

    /// <summary>How many models, from the start of the line, a new player's first can be chosen from.</summary>
    public const int OpeningLevelCount = 3;

    private List<LevelData>? allLevelData;

    /// <summary>The main line in game order, without placeholders.</summary>
    public IReadOnlyList<NormalLevelData> NormalLevelData
    {
        get;
        init => field = [.. value.Where(level => !level.IsFakeData)];
    } = [];

    /// <summary>The VIP models, placeholders included.</summary>
    public IReadOnlyList<VIPLevelData> VIPLevelData { get; init; } = [];

    /// <summary>The main line and then the VIP models, without placeholders.</summary>
    public override List<LevelData> Content =>
        allLevelData ??= [.. NormalLevelData, .. VIPLevelData.Where(level => !level.IsFakeData)];

    public LevelData? GetLevelFromId(string? id) => FindItemById(id);

    public DesignData? GetDesignFromId(string levelId, string designId) =>
        GetLevelFromId(levelId)?.Designs.FindById(designId);

    public NormalLevelData? FindNormalLevelById(string? levelId) => NormalLevelData.FindById(levelId);

    public VIPLevelData? FindVIPLevelById(string? levelId) => VIPLevelData.FindById(levelId);

    /// <summary>The place of a level in the main line or among the VIP models; -1 when it has none.</summary>
    public int GetLevelIndex(LevelData level)
    {
        switch (level.LevelType)
        {
            case LevelType.Normal:
                return NormalLevelData.IndexOfId(level.Id);
            case LevelType.VIP:
                return VIPLevelData.IndexOfId(level.Id);
            default:
                Log.Error($"Could not find Level {level.Id} in Normal or VIP");
                return 0;
        }
    }

    public int GetLevelIndex(string id) => GetLevelFromId(id) is { } level ? GetLevelIndex(level) : -1;

    /// <summary>The stars, 0 to 5, for a colour accuracy between 0 and 1.</summary>
    public int GetColourRating(float score) =>
        score >= Constants.RankAThreshold ? 5
        : score >= Constants.RankBThreshold ? 4
        : score >= Constants.RankCThreshold ? 3
        : score >= Constants.RankDThreshold ? 2
        : score >= Constants.RankEThreshold ? 1
        : 0;

    /// <summary>The stars of a free-style design: three or more.</summary>
    public int GetRandomRating() => GetColourRating(Rng.Between(Constants.RankCThreshold, 1));
}
