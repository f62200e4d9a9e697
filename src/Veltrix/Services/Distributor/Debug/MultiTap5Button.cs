namespace Tavik;

/// <summary>A button that answers only a quick burst of taps, and then also opens the distributor's debug dialog.</summary>
public sealed class MultiTap5Button : Control, IClickTarget
{
    public int RequiredTapCount = 8;

    /// <summary>Seconds of real time after which a tap starts the count again.</summary>
    public float ResetTime = 1;

    private double _lastTap;
    private int _tapCount;

    /// <summary>Raised on the last tap of a burst.</summary>
    public event Action? Clicked;

    public void OnPointerClick(PointerEvent eventData)
    {
        if (Clock.RealTime - _lastTap > ResetTime)
            _tapCount = 0;
        _lastTap = Clock.RealTime;
        _tapCount++;
        if (_tapCount != RequiredTapCount)
            return;
        Clicked?.Invoke();
        _tapCount = 0;
        Log.Error("===调用营销包");
        Sdk.Current.Core.CallActivity("screenDebugDialog");
    }

    void IClickTarget.OnClick(PointerEvent pointer)
    {
        if (IsUsable)
            OnPointerClick(pointer);
    }
}
