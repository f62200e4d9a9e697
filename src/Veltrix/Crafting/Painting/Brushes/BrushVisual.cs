/*
 * Tints one material of a tool's model and the particles below paintFX, and switches those
 * particles on and off. Both public methods start with Init, which looks up the material and the
 * emitters once, so they can be called in either order straight after the model is spawned.
 */
namespace Veltrix.Game;

/// <summary>The model of a painting tool. Part of it, and its particles, take the colour of the paint.</summary>
public sealed class BrushVisual : Component
{
    public required SceneObject paintFX;
    public required MeshRenderer paintColourRenderer;
    public int paintColourMaterialIndex;

    private List<ParticleEmitter> allPaintParticles = [];
    private bool isInit;

    public Material? PaintColourMaterial { get; private set; }

    public void SetPaintFXEmission(bool isEmitting)
    {
        Init();
        foreach (var particles in allPaintParticles)
            particles.IsEmitting = isEmitting;
    }

    public void ChangePaintColour(Color colour)
    {
        Init();
        PaintColourMaterial?.Color = colour;
        PaintColourMaterial?.SetColor(Material.EmissionColor, colour);
        foreach (var particles in allPaintParticles)
            particles.StartColor = colour;
    }

    private void Init()
    {
        if (isInit)
            return;

        // With two materials the index may be 0 or 1. At 2 the error is logged once, the material
        // stays null and colours reach the particles alone.
        if (paintColourMaterialIndex < paintColourRenderer.Materials.Length)
            PaintColourMaterial = paintColourRenderer.OwnMaterial(paintColourMaterialIndex);
        else
            Log.Error($"BrushVisual {Object.Name} has a paintColourMaterialIndex which is out of range");
        (allPaintParticles, isInit) = (paintFX.AllBelow<ParticleEmitter>(), true);
    }
}
