/*
 * Blends each frame's time into a running average and writes it to a label.
 */
namespace Marnook.Utils;

/// <summary>Shows the smoothed frame time and rate.</summary>
public sealed class FPSDisplay : Component
{
    private const float Smoothing = 0.1f;

    public required Label UIElement;

    private float deltaTime;

    protected override void OnUpdate()
    {
        // From 0, frames of 16 ms give 1.6 ms, then 3.04 ms.
        deltaTime = float.Lerp(deltaTime, Clock.Delta, Smoothing);
        Span<char> text = stackalloc char[64];
        text.TryWrite($"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)", out var length);
        UIElement.SetText(text[..length]);
    }
}
