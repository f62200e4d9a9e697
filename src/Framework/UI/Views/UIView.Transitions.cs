namespace Marnook.UI;

public partial class UIView
{
    public const string OPEN_PARAM_NAME = "IsOpen";
    public const string FOCUS_PARAM = "IsFocused";
    public const string OPENING_STATE_NAME = "Opening";
    public const string CLOSING_STATE_NAME = "Closing";

    private AnimState animationState;
    private Routine? transition;

    public delegate void ScreenChangedDelegate();

    public event ScreenChangedDelegate? OnShowing;
    public event ScreenChangedDelegate? OnShow;
    public event ScreenChangedDelegate? OnHiding;
    public event ScreenChangedDelegate? OnHide;

    public enum AnimState
    {
        Closed,
        Closing,
        Open,
        Opening,
    }

    public AnimState State => animationState;
    public bool HasFinishedOpening => animationState == AnimState.Open;
    public bool HasFinishedClosing => animationState == AnimState.Closed;

    // The transition under way is dropped, or its end would report the state that the view has just turned from.
    private void BeginTransition(AnimState state)
    {
        transition?.Stop();
        animationState = state;
        animator.SetFlag(OPEN_PARAM_NAME, state == AnimState.Opening);
        animator.SetFlag(FOCUS_PARAM, true);
        if (Object.IsLive)
            transition = Run(state == AnimState.Opening ? CR_Open() : CR_Close());
    }

    // Being switched off from outside reset the animator and ended the routine that was following it.
    private void RestoreAnimator()
    {
        if (animationState == AnimState.Closed)
            return;
        if (animationState == AnimState.Open)
            animator.SetFlag(OPEN_PARAM_NAME, true);
        else
            BeginTransition(animationState);
        animator.SetFlag(FOCUS_PARAM, IsActiveView());
    }

    private IEnumerator<Wait> CR_Open()
    {
        yield return Wait.For(CR_Follow(OPENING_STATE_NAME, isOpen: true));
        animationState = AnimState.Open;
        OnShow?.Invoke();
    }

    private IEnumerator<Wait> CR_Close()
    {
        yield return Wait.For(CR_Follow(CLOSING_STATE_NAME, isOpen: false));
        FinishClosing();
    }

    private IEnumerator<Wait> CR_Follow(string stateName, bool isOpen)
    {
        // This frame's animation phase may be over, so only the next one is sure to have seen the flags.
        yield return Wait.NextFrame;
        do yield return Wait.EndOfFrame;
        while (animator.State.Name == stateName && animator.GetFlag(OPEN_PARAM_NAME) == isOpen);
    }

    private void FinishClosing()
    {
        animationState = AnimState.Closed;
        OnHide?.Invoke();
        if (!animator.GetFlag(OPEN_PARAM_NAME))
            Object.Active = false;
    }
}
