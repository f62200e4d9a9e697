namespace Veltrix.UI;

/// <summary>The kinds of tool that the tabs of a level stand for.</summary>
public enum InGameTabType
{
    Colours = 0,
    PremiumPaints = 1,
    Laces = 2,
    Boxes = 3,
    Pedestals = 4,
}
