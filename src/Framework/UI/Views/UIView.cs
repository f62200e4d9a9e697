namespace Marnook.UI;

/// <summary>A screen or popup below a <see cref="UI.ScreenManager"/>, opened and closed by its object's animator.</summary>
public partial class UIView : Component, IViewState
{
    protected ScreenManager screenManager = null!;
    protected Animator animator = null!;
    protected bool isInitialized;

    public ScreenManager ScreenManager
    {
        get
        {
            EnsureInitialized();
            return screenManager;
        }
    }

    public string Name => Object.Name;

    /// <summary>Whether opening covers the current view, rather than replacing the whole stack.</summary>
    public virtual bool OpenOnTopDefault => true;

    public bool IsActiveView() => ScreenManager.IsActiveView(this);

    public bool IsActiveOrCovered() => ScreenManager.IsActiveOrCovered(this);

    public virtual void OpenSelf() => OpenSelf(OpenOnTopDefault);

    public virtual void OpenSelf(bool openOnTop)
    {
        if (openOnTop)
            ScreenManager.PushView(this);
        else
            ScreenManager.GoToView(this);
    }

    /// <summary>Closes the top view, whichever that is, unless it is the last one.</summary>
    public virtual void CloseSelf() => ScreenManager.PopView(acceptEmpty: false);

    /// <summary>Closes the top view, whichever that is.</summary>
    public virtual void CloseSelf(bool acceptEmpty) => ScreenManager.PopView(acceptEmpty);

    public virtual void Enter()
    {
        EnsureInitialized();
        Object.BringToFront();
        Object.Active = true;
        BeginTransition(AnimState.Opening);
        OnShowing?.Invoke();
    }

    public virtual void Exit()
    {
        BeginTransition(AnimState.Closing);
        OnHiding?.Invoke();
        if (!Object.IsLive)
            FinishClosing();
    }

    public virtual void Refocus(IViewState fromState) => animator.SetFlag(FOCUS_PARAM, true);

    public virtual void Defocus(IViewState toState) => animator.SetFlag(FOCUS_PARAM, false);

    /// <summary>Runs once, before the view is first used, even if its object was never active. Call the base first.</summary>
    protected virtual void Init()
    {
        animator = Object.Get<Animator>();
        screenManager =
            Object.FindAbove<ScreenManager>()
            ?? throw new InvalidOperationException($"{this} is not below a {nameof(UI.ScreenManager)}.");
        isInitialized = true;
    }

    /// <summary>Runs <see cref="Init"/> unless it has run, for a method that may be called before the view opens.</summary>
    protected void EnsureInitialized()
    {
        if (!isInitialized)
            Init();
    }

    protected override void OnCreate() => EnsureInitialized();

    protected override void OnEnable()
    {
        EnsureInitialized();
        RestoreAnimator();
    }
}
