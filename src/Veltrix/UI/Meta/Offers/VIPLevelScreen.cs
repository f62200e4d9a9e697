namespace Veltrix.UI;

public sealed record VIPLevelScreenData(VIPLevelData LevelData);

/// <summary>Offers a VIP model.</summary>
public sealed class VIPLevelScreen : UIScreen<VIPLevelScreenData>;
