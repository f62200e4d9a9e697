namespace Veltrix;

/// <summary>One ad slot of the audio-ad network.</summary>
public interface IAudioAdUnit
{
    event Action? Shown;
    event Action<bool>? AvailabilityChanged;
    event Action? Closed;

    bool IsAvailable { get; }

    void Show();
}
