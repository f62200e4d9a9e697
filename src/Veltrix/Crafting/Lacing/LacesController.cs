/*
 * Tracks how far along the style's order the lace has come, and tweens one animator parameter to
 * match. LaceUp moves on by one eyelet, SetLaceProgress shows a pull that is part of the way to
 * the next, and CancelPull goes back to the last eyelet laced. OnCreate must run first, as it
 * checks the assigned fields and collects the particle helpers that LaceUp uses.
 */
namespace Veltrix.Game;

/// <summary>
/// The lace of a shoe being threaded, eyelet by eyelet in the order of its style. Its animator's
/// "Blend_LaceProgress" runs from 0 (only the anchor) to 1 (every eyelet laced).
/// </summary>
public sealed class LacesController : Component
{
    public const string LaceProgressParam = "Blend_LaceProgress";

    public float tweenDuration = 0.5f;
    public List<SceneObject> leftEyelets = [];
    public List<SceneObject> rightEyelets = [];
    public required Animator lacesAnimator;
    public LaceStyle? style;

    // The first eyelet of the order is where the lace is tied on, so it counts as laced from the start.
    private int currentEyeletOrder;
    /// <summary>
    /// Indexed by eyelet number, not by place in the order; null where an eyelet has no helper.
    /// </summary>
    private List<LaceUpParticleHelper?> particleHelpers = [];

    public bool CanChangeMaterial { get; private set; }
    public int NumEyelets => leftEyelets.Count + rightEyelets.Count;
    public int CurrentEyeletOrder => currentEyeletOrder;
    public SceneObject CurrentEyelet => GetEyeletByIndex(Style.Eyelets[currentEyeletOrder]);
    /// <summary>
    /// Stops at the last eyelet, so once the lace is done this is the same as CurrentEyelet.
    /// </summary>
    public SceneObject NextEyelet => GetEyeletByIndex(Style.Eyelets[Math.Min(currentEyeletOrder + 1, NumEyelets - 1)]);
    public bool HasLacedUp => currentEyeletOrder >= NumEyelets - 1;

    /// <summary>
    /// Relies on OnCreate, which throws when no style is assigned.
    /// </summary>
    private LaceStyle Style => style!;
    /// <summary>
    /// One less than the eyelets, because the anchor needs no step. It is a float so that dividing
    /// the integer order by it keeps the fraction: with 8 eyelets, order 3 gives 3 / 7, about 0.43,
    /// not 0.
    /// </summary>
    private float Steps => NumEyelets - 1;

    public void UpdateAnimator(float progress) =>
        lacesAnimator.Tween(() => lacesAnimator.GetNumber(LaceProgressParam), SetProgress, progress, tweenDuration);

    public void LaceUp()
    {
        // Only the first step after OnEnable gets in here: it closes the tray and ends the choice
        // of material. ResetLace does not open that choice again.
        if (CanChangeMaterial)
        {
            CanChangeMaterial = false;
            UIManager.Instance.InGameScreen.ToggleTray(false);
            UIManager.Instance.InGameScreen.ToggleScreenCanvas(false);
        }
        // Advance before the lookup, so that the burst appears at the eyelet just reached. With
        // the default order, the first call goes from 0 to 1 and bursts at eyelet 1.
        currentEyeletOrder = Math.Min(currentEyeletOrder + 1, NumEyelets - 1);
        particleHelpers[Style.Eyelets[currentEyeletOrder]]?.SpawnParticles();
        HapticManager.TriggerFeedback(HapticFeedbackType.Success);
        UpdateAnimator(currentEyeletOrder / Steps);
    }

    public void ResetLace()
    {
        currentEyeletOrder = 0;
        UpdateAnimator(0);
    }

    public float GetCurrentProgress() => currentEyeletOrder / Steps;

    public void CancelPull() => UpdateAnimator(currentEyeletOrder / Steps);

    /// <summary>
    /// The offset is a fraction of one step and does not change the eyelet count: at order 2 of 8
    /// eyelets, 0.5 gives 2.5 / 7, about 0.36.
    /// </summary>
    public void SetLaceProgress(float offset) => UpdateAnimator((currentEyeletOrder + offset) / Steps);

    /// <summary>
    /// Left eyelets come first, then right: with four on each side, index 1 is the second left one
    /// and index 4 the first right one.
    /// </summary>
    public SceneObject GetEyeletByIndex(int index) =>
        index < leftEyelets.Count ? leftEyelets[index] : rightEyelets[index - leftEyelets.Count];

    protected override void OnCreate()
    {
        var name = Object.Name;
        if (lacesAnimator is null)
            throw new InvalidOperationException(
                $"No lacesAnimator assigned to LacesController component on {name} object."
            );
        if (style is null)
            throw new InvalidOperationException($"No style assigned to LacesController component on {name} object.");
        if (leftEyelets is [] || rightEyelets is [])
            throw new InvalidOperationException($"Eyelets not assigned to LacesController component on {name} object.");
        if (leftEyelets.Count != rightEyelets.Count)
            throw new InvalidOperationException("Left and right eyelet lists are of different lengths.");
        // Left before right, the same numbering as GetEyeletByIndex, so one eyelet number finds
        // both the eyelet and its helper.
        particleHelpers =
        [
            .. leftEyelets.Concat(rightEyelets).Select(eyelet => eyelet.FindBelow<LaceUpParticleHelper>()),
        ];
    }

    protected override void OnEnable() => CanChangeMaterial = true;

    private void SetProgress(float value) => lacesAnimator.SetNumber(LaceProgressParam, value);
}
