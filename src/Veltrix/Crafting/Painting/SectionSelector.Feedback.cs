/*
 * Turns the progress of a hold into feedback: the ring, the sounds and the camera zoom. SetState
 * calls ShowState after a change, while Hold feeds the growing time to SetSelectionTime and
 * UpdateSlider. Hold also compares elapsedSelectionTime with the press duration, so the field
 * decides the selection as well as the zoom.
 */
namespace Veltrix.Game;

public sealed partial class SectionSelector
{
    /// <summary>The part of the way to the shoe that the camera goes where <see cref="zoomCurve"/> is 1.</summary>
    public float maxSelectionZoom = 0.2f;

    /// <summary>The zoom over the hold, both from 0 to 1.</summary>
    public Curve zoomCurve = Curve.Of(Ease.OutQuad);

    private float elapsedSelectionTime;
    private Routine? selectionResetCR;

    public void SetSelectionTime(float value)
    {
        selectionResetCR?.Stop();
        // Going back to 0 rewinds the zoom from the time reached, while a hold that is just
        // starting has nothing to rewind.
        if (value == 0 && elapsedSelectionTime > 0)
            selectionResetCR = Run(CR_ResetSelection(elapsedSelectionTime));
        else
            ZoomFor(value);
        elapsedSelectionTime = value;
    }

    public void UpdateSlider(float elapsed)
    {
        var camera = CameraManager.Instance.CurrentMainCamera;
        Widget.SetProgress(elapsed / BrushOptions.SelectionPressDuration);
        Widget.CentreOn(
            Brush is null ? Input.Pointer.Position : camera.WorldToScreen(Brush.Object.Position + canvasOffset).XY
        );
    }

    private void ShowState()
    {
        if (State == SelectionState.Selecting)
        {
            Widget.FadeIn();
            SoundManager.Instance.PlaySound(SoundClipNames.SFX.Shoe_Section_Hover);
            return;
        }

        if (State == SelectionState.Selected)
            SoundManager.Instance.PlaySound(SoundClipNames.SFX.Shoe_Section_Selected);
        Widget.FadeOut();
    }

    private IEnumerator<Wait> CR_ResetSelection(float resetTime)
    {
        for (var time = resetTime; time > 0; time -= Clock.Delta)
        {
            ZoomFor(time);
            yield return Wait.EndOfFrame;
        }
        // The loop ends without drawing time 0, so the last step has to be set here.
        CameraManager.Instance.ZoomGameCamera(0);
    }

    private void StopZoom()
    {
        // Unlike a reset through SetSelectionTime, this drops the zoom at once.
        selectionResetCR?.Stop();
        elapsedSelectionTime = 0;
        CameraManager.Instance.ZoomGameCamera(0);
    }

    private void ZoomFor(float heldSeconds)
    {
        // Halfway through the hold the default curve gives 0.75, so the zoom is 0.75 * 0.2 = 0.15.
        var progress = zoomCurve.At(heldSeconds / BrushOptions.SelectionPressDuration);
        CameraManager.Instance.ZoomGameCamera(Scalar.Lerp(0, maxSelectionZoom, progress));
    }
}
