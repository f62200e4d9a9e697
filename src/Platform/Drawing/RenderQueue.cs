using System.Runtime.InteropServices;

namespace Platform.Drawing;

/// <summary>Takes the renderers that one viewpoint shows and draws them: solid ones from near to far, then the rest back.</summary>
internal sealed class RenderQueue(MeshPainter meshes, FlatPainter flats)
{
    private readonly List<Item> items = [];
    private Sight sight;

    private enum Pass
    {
        Solid,
        Shadow,
        Fur,
        SeeThrough,
    }

    public bool IsEmpty => items.Count == 0;

    /// <summary>The box around the renderers queued.</summary>
    public Bounds Bounds { get; private set; }

    public void Begin(in Sight from)
    {
        (sight, Bounds) = (from, Bounds.Empty);
        items.Clear();
    }

    /// <summary>Begins with everything of the world that a camera sees.</summary>
    public void Begin(Camera camera, int width, int height)
    {
        Begin(new Sight(camera.ViewpointFor((float)width / height), height));
        foreach (var renderer in Renderer.All)
        {
            if (camera.Sees.Overlaps(renderer.Object.Layer) && !Canvas.Holds(renderer.Object))
                Add(renderer);
        }
        foreach (var canvas in Canvas.InWorld)
        {
            if (camera.Sees.Overlaps(canvas.Object.Layer) && sight.Viewpoint.Shows(canvas.Bounds))
                items.Add(new Item(canvas, 0, 0, Pass.SeeThrough, FarFirst(canvas.Bounds), items.Count));
        }
    }

    public void Add(Renderer renderer)
    {
        if (renderer.Tint.A <= 0 || renderer is ParticleEmitter { Particles.IsEmpty: true })
            return;
        var bounds = renderer.Bounds;
        if (!sight.Viewpoint.Shows(bounds))
            return;
        Bounds = Bounds.Include(bounds);
        if (renderer is MeshRenderer meshRenderer)
            AddSlots(meshRenderer, bounds);
        else
            AddBlended(renderer, 0, Pass.SeeThrough, bounds);
    }

    public void Draw()
    {
        CollectionsMarshal.AsSpan(items).Sort();
        foreach (var item in items)
        {
            switch (item.Source)
            {
                case MeshRenderer renderer when item.Pass == Pass.Fur:
                    meshes.DrawFur(renderer, sight);
                    break;
                case MeshRenderer renderer:
                    meshes.Draw(renderer, item.Slot, sight);
                    break;
                case QuadRenderer renderer:
                    flats.Draw(renderer, sight, renderer.IsOnTop ? DepthMode.Ignore : DepthMode.Test);
                    break;
                case Canvas canvas:
                    flats.Draw(canvas, sight);
                    break;
            }
        }
        items.Clear();
    }

    private void AddSlots(MeshRenderer renderer, Bounds bounds)
    {
        var slots = Math.Min(renderer.Materials.Length, renderer.Mesh.SlotStarts.Length);
        for (var slot = 0; slot < slots; slot++)
        {
            if (MeshPainter.IsSeeThrough(renderer, slot))
                AddBlended(
                    renderer,
                    slot,
                    renderer.Mesh.Kind == MeshKind.Shadow ? Pass.Shadow : Pass.SeeThrough,
                    bounds
                );
            else
                items.Add(new Item(renderer, slot, int.MinValue, Pass.Solid, FarSideOf(bounds), items.Count));
        }
        if (slots > 0 && MeshPainter.IsPainted(renderer))
            AddBlended(renderer, 0, Pass.Fur, bounds);
    }

    private void AddBlended(Renderer renderer, int slot, Pass pass, Bounds bounds) =>
        items.Add(new Item(renderer, slot, renderer.SortingOrder, pass, FarFirst(bounds), items.Count));

    private float FarFirst(Bounds bounds) => -sight.Viewpoint.DepthOf(bounds.Center);

    // Going by the far side puts floors and walls after what stands in front of them, which then spares their pixels.
    private float FarSideOf(Bounds bounds) => sight.Viewpoint.DepthOf(bounds.Center) + bounds.Size.Length() / 2;

    private readonly record struct Item(Component Source, int Slot, int Order, Pass Pass, float Rank, int Arrival)
        : IComparable<Item>
    {
        public int CompareTo(Item other) =>
            (Order, (int)Pass, Rank, Arrival).CompareTo((other.Order, (int)other.Pass, other.Rank, other.Arrival));
    }
}
