/*
 * Forwards the choices that PaintManager receives to the brush. A plain colour does not touch the
 * metallic and normal maps, so OnColourChanged is paired with SetDefaultPaintSettings, while a
 * premium paint brings its own finish.
 */
namespace Veltrix.Game;

/// <summary>Holds the brush of the painting stage and applies settings to it.</summary>
public sealed class PaintBrushController : Component
{
    public required SelfCenteredBrush brushControl;

    public SelfCenteredBrush Brush => brushControl;

    public void OnColourChanged(ColorSetup colour) => brushControl.ApplyColor(colour.Color);

    public void OnBrushChanged(BrushAccessoryData brush) => brushControl.ApplyConfig(brush);

    public void OnBrushSizeChanged(float radius, Vector3 size) => brushControl.ApplySizeChange(radius, size);

    public void OnPremiumPaintChanged(PremiumPaintAccessoryData paint) => brushControl.ApplyPremiumPaint(paint);

    public void SetDefaultPaintSettings() => brushControl.SetDefaultPaintSettings();
}
