namespace Engine.Painting;

/// <summary>Notices when a mesh's part of a paintable texture changes, and says so a moment later.</summary>
public abstract class PaintMonitor : Component
{
    // Seconds that changes are gathered for, so that a stroke is not reported on every frame.
    private const float Delay = 0.08f;

    private int seenRevision;
    private float waited;

    /// <summary>The texture it watches.</summary>
    public required PaintableTexture Texture { get; init; }

    /// <summary>The mesh whose texels it watches; without one, the mesh that the texture belongs to.</summary>
    public Mesh? MaskMesh { get; set; }

    /// <summary>Its texels have been painted or cleared since the last call.</summary>
    protected abstract void OnPaintChanged();

    protected sealed override void OnLateUpdate()
    {
        if (Texture.CurrentIfAny is not { } texture || texture.Revision == seenRevision)
            return;
        waited += Clock.RealDelta;
        if (waited < Delay)
            return;
        var hasChanged = HasChanged(texture);
        (seenRevision, waited) = (texture.Revision, 0);
        if (hasChanged)
            OnPaintChanged();
    }

    private bool HasChanged(PaintTexture texture)
    {
        foreach (var patch in Texture.RegionOf(MaskMesh).Patches)
        {
            if (texture.HasChanged(patch, seenRevision))
                return true;
        }
        return false;
    }
}
