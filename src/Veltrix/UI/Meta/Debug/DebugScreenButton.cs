namespace Veltrix.UI;

/// <summary>Opens the debug menu after some taps. It hides itself every frame, so that no player ever finds it.</summary>
public sealed class DebugScreenButton : Component, IPressTarget
{
    public float resetTimer = 0.75f;
    public int tapsRequired = 5;

    /// <summary>Zeroed by every tap, and never advanced.</summary>
    public float m_Timer;

    public int TapCount { get; private set; }

    public void OnPointerDown(PointerEvent pointer)
    {
        TapCount++;
        m_Timer = 0;
        if (TapCount < tapsRequired)
            return;
        TapCount = 0;
        UIManager.Instance.DebugMenuScreen.Load(openOnTop: true);
    }

    public void OnPointerUp(PointerEvent pointer) { }

    protected override void OnUpdate() => Object.Active = false;
}
