/*
 * Fades its canvas group in and out, on request or as one timed showing. Each fade replaces the
 * one before it.
 */
namespace Veltrix.UI;

/// <summary>The notice that fades in when there is not enough money.</summary>
public sealed class InsufficientFundsWidget : Component
{
    public float fadeTime = 0.2f;
    public bool shouldStartHidden = true;

    private Routine? showing;

    private CanvasGroup canvasGroup => field ??= Object.Get<CanvasGroup>();

    public void Show() => FadeTo(1);

    public void Hide() => FadeTo(0);

    public void ShowAndHideWithDelay(float delay)
    {
        // Without this, an earlier showing would hide the notice too soon: with a delay of 2
        // seconds, a call made 1.5 seconds later would get only half a second.
        showing?.Stop();
        showing = Run(CR_ShowAndHide(delay));
    }

    protected override void OnEnable()
    {
        if (!shouldStartHidden)
            return;
        canvasGroup.StopTweens();
        canvasGroup.Alpha = 0;
    }

    private IEnumerator<Wait> CR_ShowAndHide(float delay)
    {
        Show();
        yield return Wait.Seconds(delay);
        Hide();
    }

    private void FadeTo(float alpha)
    {
        canvasGroup.StopTweens();
        canvasGroup.FadeTo(alpha, fadeTime);
    }
}
