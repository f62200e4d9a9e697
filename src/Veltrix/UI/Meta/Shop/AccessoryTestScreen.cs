namespace Veltrix.UI;

public sealed record AccessoryTestScreenData(
    AccessoryData AccessoryData,
    bool UnlockedInGame,
    bool ProgressGameFlow = false,
    bool isYanliao = true
);

/// <summary>Offers the trial of a paint, the spray or a pedestal for a video.</summary>
public sealed class AccessoryTestScreen : UIScreen<AccessoryTestScreenData>;
