namespace Engine;

public enum HapticFeedbackType
{
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    None,
}

/// <summary>Vibration. A desktop has none, so requests only raise an event that a host with a motor could follow.</summary>
public static class Haptics
{
    /// <summary>Raised for every request.</summary>
    public static event Action<HapticFeedbackType>? Requested;

    /// <summary>Asks for one kind of feedback.</summary>
    public static void Play(HapticFeedbackType type) => Requested?.Invoke(type);

    /// <summary>Asks for a plain buzz.</summary>
    public static void Vibrate() => Play(HapticFeedbackType.HeavyImpact);
}
