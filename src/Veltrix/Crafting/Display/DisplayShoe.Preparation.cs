using Engine.Physics;

namespace Veltrix.Game;

public sealed partial class DisplayShoe
{
    /// <summary>Strips a paintable shoe of everything that a display copy has no use for.</summary>
    public void SetUpAsDisplayShoe()
    {
        HookUpReferences();
        if (Object.Find<Shoe>() is { } shoe)
        {
            var references = shoe.GetDisplayShoeReferences();
            references.LPContainer?.DestroyNow();
            references.PaintLODContainer.DestroyNow();
            shoe.Remove();
        }
        Object.Descendant("FX")?.DestroyNow();
        Object.Descendant("FakeShadow")?.DestroyNow();
        Object.Find<RigidBody>()?.Remove();
    }

    /// <summary>Takes its renderers from the paintable shoe on the same object.</summary>
    public void HookUpReferences()
    {
        EngineUtils.SetLayerRecursively(Object, Shoe.Layer);
        if (Object.Find<Shoe>()?.GetDisplayShoeReferences() is not { } references)
            return;
        laceRenderers = references.LacesRenderer is { } laces ? [laces, .. references.BowRenderers] : [];
        RememberTemplateLaces();
        renderers = references.RenderMeshContainer.AllBelow<MeshRenderer>();
    }
}
