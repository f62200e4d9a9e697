namespace Veltrix.UI;

/// <summary>
/// The one outcome of a reward popup's opening. A video that ends after the popup was closed, or a second tap
/// while it closes, finds the reward already taken.
/// </summary>
public sealed class RewardOnce
{
    public bool IsPending { get; private set; }

    /// <summary>For each opening.</summary>
    public void Reset() => IsPending = true;

    /// <summary>True only the first time after a <see cref="Reset"/>.</summary>
    public bool Take()
    {
        var wasPending = IsPending;
        IsPending = false;
        return wasPending;
    }
}
