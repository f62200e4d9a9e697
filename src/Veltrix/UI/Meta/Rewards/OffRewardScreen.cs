namespace Veltrix.UI;

public sealed record OffRewardScreenData(int gold = 0);

/// <summary>Pays what the shop earned while the player was away.</summary>
public sealed class OffRewardScreen : UIScreen<OffRewardScreenData>;
