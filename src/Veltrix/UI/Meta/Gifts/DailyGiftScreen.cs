namespace Veltrix.UI;

public sealed record DailyGiftScreenData(IReadOnlyList<DailyGiftLibraryData> DailyGifts, int CurrentDay);

/// <summary>The week's gifts, with today's to claim.</summary>
public sealed class DailyGiftScreen : UIScreen<DailyGiftScreenData>
{
    public static event Action<string>? OnGiftClaimed
    {
        add { }
        remove { }
    }
}
