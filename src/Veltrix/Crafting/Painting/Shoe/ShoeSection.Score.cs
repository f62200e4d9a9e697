using Engine.Painting;

namespace Veltrix.Game;

public sealed partial class ShoeSection
{
    /// <summary>How many texels it has, painted or not.</summary>
    public int Total => counter.Total;

    /// <summary>The mean RGB distance of some texels from a target colour. A bare texel is at distance 1.</summary>
    public static float GetAverageColourDistance(ColorCounter counter, PaletteColor target)
    {
        var (total, painted, sum) = (counter.Total, 0, 0f);
        foreach (var (paint, count) in counter.Contributions)
        {
            sum += Vector3.Distance(Rgb(target), Rgb(paint)) * count / total;
            painted += count;
        }
        return sum + (float)(total - painted) / total;
    }

    public float GetPaintedAmount()
    {
        var painted = 0;
        foreach (var contribution in counter.Contributions)
            painted += contribution.Count;
        return painted;
    }

    public float GetCorrectPaintedAmount() => counter.Count(colour);

    public float GetColourAccuracy()
    {
        var target =
            colour ?? throw new InvalidOperationException($"{this} has no colour of the palette as its target.");
        var farthest = ContentManager.Instance.LevelLibrary.Constants.MaxColourDistance;
        return 1 - GetAverageColourDistance(counter, target) / farthest;
    }

    private static Vector3 Rgb(PaletteColor paint) => paint.Color.ToVector().AsVector3();
}
