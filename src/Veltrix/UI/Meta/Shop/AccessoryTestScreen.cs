namespace Veltrix.UI;

public sealed record AccessoryTestScreenData(
    AccessoryData AccessoryData,
    bool UnlockedInGame,
    bool ProgressGameFlow = false,
    bool isYanliao = true
);

/// <summary>Offers the trial of a paint, the spray or a pedestal for a video.</summary>
public sealed class AccessoryTestScreen : UIScreen<AccessoryTestScreenData>
{
    public delegate void OnUnlockedDelegate(bool isYanliao, string accessoryId);

    public delegate void OnUnlockeFaildDelegate(bool isYanliao, string accessoryId);

    // Raised by the popup's own buttons.
#pragma warning disable CS0067
    /// <summary>The offer's video played: the trays and tabs take the item.</summary>
    public static event OnUnlockedDelegate? onUnlockedDelegate;

    /// <summary>The offer was declined.</summary>
    public static event OnUnlockeFaildDelegate? onUnlockedFailDelegate;
#pragma warning restore CS0067
}
