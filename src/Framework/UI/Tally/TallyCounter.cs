/*
 * Keeps two numbers, the one shown and the one aimed at. The animated methods move only the target
 * and start a routine, unless one is running, that steps the shown number after it and rereads the
 * target on each pass. The other methods move both numbers at once. Steps go through StepTo, which
 * adds the punch, while SetTally writes the label without one.
 */
namespace Marnook.UI;

/// <summary>A number that counts towards its target, with a small punch at every step.</summary>
public sealed class TallyCounter : Component
{
    private const string Plain = "G7";
    private const string Grouped = "N0";
    private const float StepSeconds = 0.08f;
    private const float PunchAmount = 0.1f;

    public required Label tallyLabel;
    public float counterAnimationTime = 0.5f;

    private float currentValue;
    private float targetValue;
    private Routine? updateCR;

    public void AddToTally()
    {
        targetValue++;
        StartCounting(CR_CountUp());
    }

    /// <summary>Counts an amount up within <see cref="counterAnimationTime"/>.</summary>
    public void AddAmountToTally(int amount)
    {
        Log.Error($"==amount{amount}");
        targetValue += amount;
        StartCounting(CR_CountUpInTime());
    }

    public void AddWithoutAnimation(float value)
    {
        targetValue += value;
        // Both numbers move by the same amount, so a count under way still has the same distance
        // to go.
        StepTo(currentValue + value, Plain);
    }

    public void DeductTally(float value)
    {
        if (targetValue <= 0)
            return;
        targetValue -= value;
        StartCounting(CR_CountDown());
    }

    public void DeductTallyWithoutAnimation(float value)
    {
        // Each number is floored by itself, since the shown one may lag: with a target of 10 and 4
        // shown, deducting 5 leaves 5 and 0.
        targetValue = Math.Clamp(targetValue - value, 0, int.MaxValue);
        StepTo(Math.Clamp(currentValue - value, 0, int.MaxValue), Plain);
    }

    public void SetTally(float value)
    {
        // Making the two equal also ends a running count at its next check.
        currentValue = targetValue = value;
        tallyLabel.SetNumber(value, Grouped);
    }

    protected override void OnDisable() => updateCR?.Stop();

    // A count under way keeps its own direction and pace; only its target has moved.
    private void StartCounting(IEnumerator<Wait> count)
    {
        if (updateCR is not { IsRunning: true })
            updateCR = Run(count);
    }

    private IEnumerator<Wait> CR_CountUp()
    {
        while (currentValue < targetValue)
        {
            StepTo(currentValue + 1, Plain);
            yield return Wait.Seconds(StepSeconds);
        }
    }

    private IEnumerator<Wait> CR_CountUpInTime()
    {
        var secondsEach = counterAnimationTime / (targetValue - currentValue);
        Log.Error($"==targetValue{targetValue:G7}; currentValue{currentValue:G7}");
        while (currentValue < targetValue)
        {
            // A frame can outlast one unit's time, so a step may cover several: at 0.005 seconds
            // each, a frame of 0.02 gives 4. MaxNumber passes over NaN, so 0 / 0 still gives 1.
            var step = MathF.Round(float.MaxNumber(1, Clock.Delta / secondsEach));
            StepTo(MathF.Min(currentValue + step, targetValue), Grouped);
            yield return Wait.Seconds(secondsEach);
        }
        SetTally(MathF.Max(targetValue, 0));
    }

    private IEnumerator<Wait> CR_CountDown()
    {
        while (currentValue > targetValue && currentValue > 0)
        {
            StepTo(MathF.Max(currentValue - 1, 0), Plain);
            yield return Wait.RealSeconds(StepSeconds);
        }
    }

    private void StepTo(float value, string format)
    {
        currentValue = value;
        tallyLabel.SetNumber(value, format);
        // A punch cut short would leave its scale behind for the next to build on, so the scale is
        // reset first.
        Object.StopTweens();
        Object.LocalScale = Vector3.One;
        Object.Punch(PunchAmount, StepSeconds, wobbles: 1);
    }
}
