namespace Veltrix.UI;

public sealed record LevelDetailsScreenData(string LevelId);

/// <summary>One model's designs, to look at or to start.</summary>
public sealed class LevelDetailsScreen : UIScreen<LevelDetailsScreenData>;
