namespace Veltrix.UI;

public sealed record LevelCompleteScreenData(
    LevelData LevelData,
    DesignData DesignData,
    int Rating,
    ShoeBoxUI? ShoeBoxUI,
    float PercentagePainted,
    bool UsedPremiumPaint
);

/// <summary>Counts up the price of a finished design and offers the ways on.</summary>
public sealed class LevelCompleteScreen : UIScreen<LevelCompleteScreenData>
{
    public override bool OpenOnTopDefault => false;

    public void ShowPriceAndChecklist() { }
}
