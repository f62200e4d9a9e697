/*
 * Fills in the references that the rest of the class relies on, by searching the containers of a
 * shoe. Each section is matched with the render mesh of the same name, and its own mesh is handed
 * to the parts that need it. A missing piece is logged and the search goes on, so one run lists
 * the problems of all sections.
 */
using Engine.Painting;
using Engine.Physics;

namespace Veltrix.Game;

public sealed partial class Shoe
{
    /// <summary>For the author of a new template: finds the sections, their render meshes and the bows by name.</summary>
    public void HookUpReferences()
    {
        EngineUtils.SetLayerRecursively(Object, Layer);
        sections = shoeSectionContainer.AllBelow<ShoeSection>();
        if (sections is [])
            Log.Error($"{Object.Name}'s shoeSectionContainer has no children with a ShoeSection script attatched.");
        foreach (var section in sections)
        {
            HookUpRenderMesh(section);
            HookUpMask(section);
        }

        if (bowRenderersContainer is null)
            return;

        bowRenderers = bowRenderersContainer.AllBelow<MeshRenderer>();
        // An empty list also makes HasLaces false, so ChangeLaceMaterial does nothing for this
        // shoe.
        if (bowRenderers is [])
            Log.Error(
                $"{Object.Name}'s bowRenderersContainer has no children with a MeshRenderer attatched. "
                    + "If the shoe has no laces, ignore this."
            );
    }

    private void HookUpRenderMesh(ShoeSection section)
    {
        var name = section.Object.Name;
        // The name has to equal that of the section exactly, or the section gets no outline
        // animator.
        if (renderMeshContainer.Child(name) is not { } renderMesh)
            Log.Error($"{Object.Name} Could not find a render mesh with name {name} under renderMeshContainer");
        else if (renderMesh.Find<MeshRenderer>() is null || renderMesh.Find<Animator>() is not { } outline)
            Log.Error($"{Object.Name}'s RenderMesh {name} does not have one or both of an Animator or MeshRenderer.");
        else
        {
            var mirrors = section.Object.Find<Paintable>()?.ExtraRenderers ?? [];
            // Emptied first, so that a second run does not list the same renderers twice.
            mirrors.Clear();
            renderMesh.Collect(mirrors);
            section.RenderMeshAnimator = outline;
        }
    }

    private void HookUpMask(ShoeSection section)
    {
        if (section.Object.Find<Paintable>()?.Mesh is not { } mesh)
        {
            Log.Error($"{Object.Name}'s shoeSection {section.Object.Name} does not have a MeshFilter.");
            return;
        }

        Log.Error($"===========================002{section.Object.Name}");
        section.monitor.MaskMesh = mesh;
        section.Object.Get<ColorCounter>().MaskMesh = mesh;
        // ShoeSection.OnCreate reads the counter's mask from this collider, so the two must hold
        // the same mesh.
        section.Object.Get<MeshCollider>().Mesh = mesh;
    }
}
