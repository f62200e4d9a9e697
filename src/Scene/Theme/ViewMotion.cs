using static Marnook.UI.UIView;

namespace Veltrix.Scene.Theme;

/// <summary>
/// The states in which a view opens and closes. A screen may add tracks, events and exits to them, and states of its
/// own, before they become an animator; its exits then come before the usual ones.
/// </summary>
public sealed class ViewMotion
{
    private const float OpenSeconds = 0.28f;
    private const float CloseSeconds = 0.16f;
    private const float SmallScale = 0.8f;

    // A wholly clear view takes no presses, which would let the second half of a double tap through.
    private const float FirstAlpha = 0.05f;

    private readonly CanvasGroup group;
    private readonly SceneObject? window;

    /// <summary>Makes the states for a view's group, and for a window in it that springs up, if it has one.</summary>
    public ViewMotion(CanvasGroup group, SceneObject? window)
    {
        (this.group, this.window) = (group, window);
        Opening = Entrance(OPENING_STATE_NAME);
        Closing = Departure(CLOSING_STATE_NAME);
    }

    public AnimationState Opening { get; }
    public AnimationState Open { get; } = new("Open");
    public AnimationState Closing { get; }

    /// <summary>The screen's own states.</summary>
    public List<AnimationState> Extra { get; } = [];

    /// <summary>A state that fades the view away, takes no input, and ends by itself.</summary>
    public AnimationState Departure(string name, float seconds = CloseSeconds) =>
        new AnimationState(name, seconds)
            .OnEnter(() => group.Interactable = false)
            .Glide(() => group.Alpha, alpha => group.Alpha = alpha, 0, Ease.InQuad)
            .Track(t => window?.Scaled(float.Lerp(1, SmallScale, t)), Ease.InQuad)
            .When(OPEN_PARAM_NAME, true, Opening.Name)
            .Then("Closed");

    /// <summary>The animator, which also shows a view that is merely switched on.</summary>
    public Animator Build() =>
        new([
            Entrance("Appearing").When(OPEN_PARAM_NAME, true, Opening.Name),
            Opening.When(OPEN_PARAM_NAME, false, Closing.Name).Then(Open.Name),
            Open.When(OPEN_PARAM_NAME, false, Closing.Name),
            Closing,
            new AnimationState("Closed").When(OPEN_PARAM_NAME, true, Opening.Name),
            .. Extra,
        ]);

    private AnimationState Entrance(string name) =>
        new AnimationState(name, OpenSeconds)
            .OnEnter(() => group.Interactable = true)
            .Track(0, CloseSeconds, t => group.Alpha = float.Lerp(FirstAlpha, 1, t), Ease.OutQuad)
            .Track(t => window?.Scaled(float.Lerp(SmallScale, 1, t)), Ease.OutBack);
}
