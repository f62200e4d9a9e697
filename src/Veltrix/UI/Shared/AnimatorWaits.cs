namespace Veltrix.UI;

public static class AnimatorWaits
{
    /// <summary>Waits until the animator enters a state, then while it stays in it, then calls back.</summary>
    public static IEnumerator<Wait> CR_WaitForState(this Animator animator, string stateName, Action? onComplete)
    {
        yield return Wait.Until(() => animator.State.Name == stateName);
        yield return Wait.Until(() => animator.State.Name != stateName);
        onComplete?.Invoke();
    }
}
