namespace Veltrix.UI;

/// <summary>Adds a haptic to the click of the button on its object.</summary>
public sealed class ButtonHapticHelper : Component
{
    public HapticFeedbackType hapticType = HapticFeedbackType.LightImpact;

    private Button button => field ??= Object.Get<Button>();

    public void TriggerHaptic() => HapticManager.TriggerFeedback(hapticType);

    protected override void OnCreate() => button.Clicked += TriggerHaptic;

    protected override void OnDestroy() => button.Clicked -= TriggerHaptic;
}
