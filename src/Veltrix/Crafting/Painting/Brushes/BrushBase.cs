/*
 * Keeps a brush's model, size, colour and finish, and copies them to the painters of its rig.
 * Radius and colour go to the sphere and the decal painters alike, and a config decides which of
 * the two sets is active. Colour and size are remembered in fields, so that ApplyConfig, which
 * swaps the model, can apply them again. Derived brushes add the movement and extend these methods
 * by overriding them.
 */
namespace Veltrix.Game;

/// <summary>A tool that paints where it is: its model, its size and its paint.</summary>
public abstract partial class BrushBase : Component
{
    public required BrushRig rig;

    protected PaintingSFXType currentSFXType;
    protected BrushSettingType currentHapticAndFXType;

    /// <summary>
    /// Null until the first ApplyConfig. A colour that comes earlier still reaches the painters,
    /// and the model gets it when it is spawned.
    /// </summary>
    private BrushVisual? currentBrush;
    private float currentRadius;
    private float currentRadiusMultiplier = 1;
    private Vector3 currentSize = Vector3.One;
    private Color currentColour = Color.White;

    private static AccessoriesConstants AccessoriesConstants => ContentManager.Instance.AccessoriesLibrary.Constants;

    public virtual void ApplyConfig(BrushAccessoryData brush)
    {
        rig.visualContainer.DestroyChildren();
        currentBrush = brush.VisualPrefab.Value.Spawn<BrushVisual>(rig.visualContainer);
        currentBrush.Object.ResetPlacement();
        ShowPaintFX(false);
        (currentHapticAndFXType, currentSFXType) = (brush.HapticAndVFXType, brush.SFXType);
        // Has to be set before ApplySizeChange below, which multiplies by it, just as the model
        // has to exist before ApplyColor.
        currentRadiusMultiplier = brush.RadiusMultiplier;
        ApplyColor(currentColour);
        ApplySizeChange(currentRadius, currentSize);
        (rig.defaultBrush.Active, rig.decalBrush.Active) = (!brush.UsesDecalBrush, brush.UsesDecalBrush);
        foreach (var painter in rig.Painters)
            (painter.Opacity, painter.Hardness) = (brush.Opacity, brush.Hardness);
        foreach (var decal in rig.PaintDecals)
            (decal.Texture, decal.Shape) = (brush.DecalTex.OrNull, brush.DecalShape.OrNull);
    }

    /// <summary>
    /// The painters' radius takes the brush's multiplier, the indicator's does not: a radius of 2
    /// with a multiplier of 1.5 gives the painters 3 and the indicator a scale of 2. The plain
    /// radius is stored, so that applying it again does not multiply twice.
    /// </summary>
    public virtual void ApplySizeChange(float radius, Vector3 size)
    {
        (currentRadius, currentSize) = (radius, size);
        rig.radiusIndicator.LocalScale = new Vector3(radius);
        foreach (var painter in rig.Painters)
            (painter.Radius, painter.Scale) = (radius * currentRadiusMultiplier, size);
    }

    /// <summary>
    /// Leaves the metallic and normal maps as they are, so going from a premium paint to a plain
    /// colour also takes SetDefaultPaintSettings.
    /// </summary>
    public virtual void ApplyColor(Color colour)
    {
        currentColour = rig.albedoPaintSphere.Color = rig.albedoPaintDecal.Color = colour;
        rig.albedoPaintSphere.Tile = null;
        currentBrush?.ChangePaintColour(colour);
    }

    public virtual void ApplyPremiumPaint(PremiumPaintAccessoryData paint)
    {
        ApplyColor(paint.PaintColour);
        // Comes after ApplyColor, which clears this tile.
        rig.albedoPaintSphere.Tile = paint.PaintTexture.OrNull;
        ApplyFinish(paint.MetallicTileTexture, paint.NormalTileTexture, paint.TextureScale);
    }

    public virtual void SetDefaultPaintSettings() =>
        ApplyFinish(
            AccessoriesConstants.DefaultBrushMetallicTexture,
            AccessoriesConstants.DefaultBrushNormalTexture,
            AccessoriesConstants.DefaultBrushTextureScale
        );

    protected void ShowPaintFX(bool isOn) => currentBrush?.SetPaintFXEmission(isOn);

    private void ApplyFinish(Asset<Texture> metallic, Asset<Texture> normal, Vector3 scale)
    {
        rig.metallicPaintSphere.Tile = rig.metallicPaintDecal.Tile = metallic.OrNull;
        rig.normalPaintSphere.Tile = rig.normalPaintDecal.Tile = normal.OrNull;
        rig.textureScalingReference.LocalScale = scale;
    }
}
