namespace Veltrix.UI;

/// <summary>
/// The small picture of the design to match. A tap zooms it for a few seconds; a second tap, or a long press outside
/// the zoomed picture, zooms it back. The in-level screen does the zooming.
/// </summary>
public sealed class ReferenceDesignImage : Component
{
    /// <summary>Seconds that a zoom lasts if nothing else happens.</summary>
    public const float Zoom_Out_Wait_Time = 3;

    /// <summary>Where the zoomed picture is; a long press there keeps it.</summary>
    public required UIRect zoomRect;

    private Routine? zoomTimer;

    public delegate void ReferenceZoomDelegate(bool zoomed);

    public event ReferenceZoomDelegate? OnReferenceZoomStateChanged;

    public bool IsZoomed => zoomTimer is not null;

    public void OnPressShoeReference()
    {
        if (zoomTimer is not null)
        {
            OnReferenceZoomStateChanged?.Invoke(false);
            StopTimer();
            return;
        }
        HapticManager.TriggerFeedback(HapticFeedbackType.MediumImpact);
        OnReferenceZoomStateChanged?.Invoke(true);
        zoomTimer = Run(CR_HideReference());
    }

    public void OnLongPress(Vector2 longPressLocation)
    {
        if (zoomRect.Contains(longPressLocation))
            return;
        StopTimer();
        OnReferenceZoomStateChanged?.Invoke(false);
    }

    protected override void OnEnable() => ShoeGestureManager.OnLongPress += OnLongPress;

    protected override void OnDisable()
    {
        ShoeGestureManager.OnLongPress -= OnLongPress;
        StopTimer();
    }

    private void StopTimer()
    {
        zoomTimer?.Stop();
        zoomTimer = null;
    }

    private IEnumerator<Wait> CR_HideReference()
    {
        yield return Wait.Seconds(Zoom_Out_Wait_Time);
        zoomTimer = null;
        OnReferenceZoomStateChanged?.Invoke(false);
    }
}
