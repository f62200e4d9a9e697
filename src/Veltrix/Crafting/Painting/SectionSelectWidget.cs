namespace Veltrix.UI;

/// <summary>The ring that fills while the brush is held on a section.</summary>
public sealed class SectionSelectWidget : Component
{
    private const float FadeSeconds = 0.1f;

    public required CanvasGroup canvasGroup;
    public required Image[] fillProgressImages;
    public required Image colourImage;
    public bool setColourToSelected = true;

    public void SetProgress(float progress)
    {
        foreach (var image in fillProgressImages)
            image.FillAmount = progress;
    }

    public void SetColour(Color colour)
    {
        if (setColourToSelected)
            colourImage.Color = colour;
    }

    /// <summary>Centres it on a screen pixel.</summary>
    public void CentreOn(Vector2 pixel) =>
        Object.Position = Object.FindAbove<Canvas>()?.ScreenToWorld(pixel) ?? pixel.WithZ();

    public void FadeIn()
    {
        // The store switches it off.
        Object.Active = true;
        FadeTo(1);
    }

    public void FadeOut() => FadeTo(0);

    private void FadeTo(float alpha)
    {
        canvasGroup.StopTweens();
        canvasGroup.FadeTo(alpha, FadeSeconds);
    }
}
