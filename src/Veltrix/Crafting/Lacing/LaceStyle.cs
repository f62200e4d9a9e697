namespace Veltrix.Game;

/// <summary>The order in which a lace visits eight eyelets: the near side's are 0 to 3, the far side's 4 to 7.</summary>
public sealed class LaceStyle
{
    public const int NumEyelets = 8;

    public List<int> eyeletOrder = [4, 1, 6, 3, 7, 2, 5, 0];

    public IReadOnlyList<int> Eyelets => eyeletOrder;

    /// <summary>Whether it visits each of the eight eyelets once.</summary>
    public bool Valid =>
        eyeletOrder.Count == NumEyelets
        && eyeletOrder.All(eyelet => eyelet is >= 0 and < NumEyelets)
        && eyeletOrder.Distinct().Count() == NumEyelets;
}
