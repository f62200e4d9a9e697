namespace Marnook.Utils;

/// <summary>The mean of some values, kept without the values.</summary>
public sealed class RunningAverage(float average = 0, int n = 0)
{
    private float currentMean = average;

    public float Average => currentMean;
    public float N => n;

    public void AddValue(float value) => currentMean += (value - currentMean) / ++n;
}
