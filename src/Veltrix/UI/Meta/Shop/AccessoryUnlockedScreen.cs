namespace Veltrix.UI;

public sealed record AccessoryUnlockScreenData(
    AccessoryData AccessoryData,
    bool UnlockedInGame,
    bool ProgressGameFlow = false
);

/// <summary>Grants an accessory and shows it off.</summary>
public sealed class AccessoryUnlockedScreen : UIScreen<AccessoryUnlockScreenData>;
