namespace Veltrix.UI;

/// <summary>
/// A ring over an eyelet. The current one is where a lace drag starts; the pointer reaching the next one laces it.
/// </summary>
public sealed class EyeletIndicator : Component, IPressTarget, IDragTarget, IHoverTarget
{
    public const string Trig_Spawn = "Trig_Spawn";
    public const string Trig_Despawn = "Trig_Despawn";
    public const string Trig_Current = "Trig_Current";
    public const string Inactive_State = "EyeletIndicator_Inactive";

    public required Animator animator;

    private Routine? despawnCR;

    public UIRect RectTransform => Object.UIRect;
    public Animator Animator => animator;
    public Vector2 TargetPos { get; set; }
    public bool IsSpawned { get; private set; }
    public bool IsCurrent { get; set; }

    public Vector2 LeastTarget => new(112);

    private static LaceUpScreen Screen => UIManager.Instance.LaceUpScreen;

    public void OnBeginDrag()
    {
        if (IsCurrent)
            Screen.OnBeginDrag();
    }

    public void OnPointerEnterTarget()
    {
        if (!IsCurrent && IsSpawned)
            Screen.OnPointerEnterTarget();
    }

    public void OnEndDrag()
    {
        if (IsCurrent)
            Screen.OnEndDrag();
    }

    public void Spawn()
    {
        despawnCR?.Stop();
        Object.Active = true;
        animator.Trigger(Trig_Spawn);
        IsSpawned = true;
    }

    public void Despawn()
    {
        animator.Trigger(Trig_Despawn);
        if (Object.IsLive)
            despawnCR = Run(CR_WaitForDespawn());
    }

    // A press on the current ring starts the pull at once, as a drag would.
    void IPressTarget.OnPointerDown(PointerEvent pointer) => OnBeginDrag();

    void IPressTarget.OnPointerUp(PointerEvent pointer) => OnEndDrag();

    void IDragTarget.OnDrag(PointerEvent pointer) { }

    void IDragTarget.OnDragEnd(PointerEvent pointer) => OnEndDrag();

    // A mouse passes over the rings with its button up, which a finger cannot: only a pressed pointer enters one.
    void IHoverTarget.OnHoverChanged(bool isHovered)
    {
        if (isHovered && Input.Pointer.IsDown)
            OnPointerEnterTarget();
    }

    private IEnumerator<Wait> CR_WaitForDespawn()
    {
        yield return Wait.Until(() => animator.State.Name == Inactive_State);
        IsSpawned = false;
        Object.Active = false;
    }
}
