namespace Veltrix.Managers;

/// <summary>Asks for haptic feedback, but only while the player has vibration switched on.</summary>
public sealed class HapticManager : MonoSingleton<HapticManager>
{
    private static bool IsWanted => GameManager.InstanceOrNull?.UserData.EnableVibration == true;

    public static void TriggerFeedback(HapticFeedbackType type)
    {
        if (IsWanted)
            Haptics.Play(type);
    }

    public static void TriggerFeedback()
    {
        if (IsWanted)
            Haptics.Vibrate();
    }
}
