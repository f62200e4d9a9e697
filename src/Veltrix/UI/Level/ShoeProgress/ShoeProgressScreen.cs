namespace Veltrix.UI;

public sealed record ShoeProgressScreenData(
    string NextShoeLevelId,
    float PrevProgress,
    float CurrentProgress,
    NormalLevelData? NewUnlockedLevel = null
);

/// <summary>Shows how near the next model is, and hands it over once it is reached.</summary>
public sealed class ShoeProgressScreen : UIScreen<ShoeProgressScreenData>
{
    public static event Action? OnProgressSpedUp
    {
        add { }
        remove { }
    }
}
