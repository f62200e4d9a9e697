namespace Veltrix.UI;

/// <summary>The calendar of daily gifts.</summary>
public sealed class DailyGiftScreen : UIScreen
{
    public static event Action<string>? OnGiftClaimed
    {
        add { }
        remove { }
    }
}
