namespace Marnook.UI.Utils;

/// <summary>Fades its object's canvas group, which takes input from the start of a fade-in to that of a fade-out.</summary>
public sealed class CanvasGroupFader : Component
{
    public float fadeDuration = 0.2f;
    public float targetAlpha = 1;

    private float lastTargetAlpha;
    private Routine? fade;

    public delegate void CanvasFadeDelegate();

    public event CanvasFadeDelegate? OnFadeIn;
    public event CanvasFadeDelegate? OnFadeOut;

    public CanvasGroup canvasGroup => field ??= Object.Get<CanvasGroup>();

    public void FadeIn() => FadeTo(targetAlpha, fadeDuration);

    public void FadeOut() => FadeTo(0, fadeDuration);

    public void FadeInOverDuration(float duration) => FadeTo(targetAlpha, duration);

    public void FadeOutOverDuration(float duration) => FadeTo(0, duration);

    /// <summary>Replaces any fade under way, unless that alpha was the last one asked for. An instant one raises nothing.</summary>
    public void FadeTo(float toAlpha, float duration)
    {
        if (toAlpha == lastTargetAlpha)
            return;
        lastTargetAlpha = toAlpha;
        fade?.Stop();
        if (duration == 0 || !Object.IsLive)
            canvasGroup.Alpha = toAlpha;
        else
            fade = Run(CR_Fade(canvasGroup.Alpha, toAlpha, duration));
        canvasGroup.Interactable = toAlpha != 0;
    }

    protected override void OnCreate() => lastTargetAlpha = targetAlpha;

    // Left half way, the fade could not be asked for again.
    protected override void OnDisable()
    {
        fade?.Stop();
        if (fade is not null)
            canvasGroup.Alpha = lastTargetAlpha;
        fade = null;
    }

    protected override void OnDestroy() => (OnFadeIn, OnFadeOut) = (null, null);

    private IEnumerator<Wait> CR_Fade(float fromAlpha, float toAlpha, float duration)
    {
        for (var t = 0f; t < 1; t += Clock.Delta / duration)
        {
            canvasGroup.Alpha = Scalar.Lerp(fromAlpha, toAlpha, t);
            yield return Wait.NextFrame;
        }
        (canvasGroup.Alpha, fade) = (toAlpha, null);
        (fromAlpha > toAlpha ? OnFadeOut : OnFadeIn)?.Invoke();
    }
}
