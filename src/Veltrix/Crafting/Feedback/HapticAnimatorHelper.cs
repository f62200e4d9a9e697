/*
 * Gives animation events parameterless instance methods to call, each passing one fixed feedback
 * type to the static HapticManager.TriggerFeedback, which plays it only while the player's
 * vibration setting is on.
 */
using Veltrix.Managers;

namespace Veltrix.Plugins;

/// <summary>Haptic feedback for animation events to call.</summary>
public sealed class HapticAnimatorHelper : Component
{
    public void TriggerLightImpact() => HapticManager.TriggerFeedback(HapticFeedbackType.LightImpact);

    public void TriggerMediumImpact() => HapticManager.TriggerFeedback(HapticFeedbackType.MediumImpact);

    public void TriggerHeavyImpact() => HapticManager.TriggerFeedback(HapticFeedbackType.HeavyImpact);

    public void TriggerSuccess() => HapticManager.TriggerFeedback(HapticFeedbackType.Success);

    public void TriggerFailure() => HapticManager.TriggerFeedback(HapticFeedbackType.Failure);
}
