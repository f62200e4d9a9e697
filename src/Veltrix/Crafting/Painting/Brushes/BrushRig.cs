using Engine.Painting;

namespace Veltrix.Game;

/// <summary>The parts that every kind of brush is made of: what is seen of it, and a painter for each map.</summary>
public sealed class BrushRig
{
    /// <summary>Is scaled to the radius.</summary>
    public required SceneObject radiusIndicator;
    public required SceneObject visualContainer;

    /// <summary>Shows while a section is being held.</summary>
    public required SceneObject selectionDot;

    /// <summary>Its scale is that of the paint's tiles.</summary>
    public required SceneObject textureScalingReference;

    /// <summary>Tilts as the brush moves.</summary>
    public required SceneObject rotationTarget;
    public required SceneObject defaultBrush;
    public required SpherePainter albedoPaintSphere;
    public required SpherePainter metallicPaintSphere;
    public required SpherePainter normalPaintSphere;
    public required SceneObject decalBrush;
    public required DecalPainter albedoPaintDecal;
    public required DecalPainter metallicPaintDecal;
    public required DecalPainter normalPaintDecal;

    public DecalPainter[] PaintDecals => [albedoPaintDecal, metallicPaintDecal, normalPaintDecal];
    public Painter[] Painters => [albedoPaintSphere, metallicPaintSphere, normalPaintSphere, .. PaintDecals];
}
