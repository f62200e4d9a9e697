using System.Runtime.InteropServices;

namespace Platform.Drawing;

/// <summary>
/// Takes what one viewpoint shows and draws it: backdrops, then solid things from near to far, then the rest back
/// again.
/// </summary>
internal sealed class RenderQueue(MeshPainter meshes, FlatPainter flats, Handover handover)
{
    private const int NoLook = -1;

    private readonly List<Item> items = [];
    private readonly List<MeshLook> looks = [];

    private enum Pass
    {
        Backdrop,
        Solid,
        Shadow,
        Fur,
        SeeThrough,
    }

    public Sight Sight { get; private set; }
    public bool IsEmpty => items.Count == 0;

    /// <summary>The box around the renderers queued.</summary>
    public Bounds Bounds { get; private set; }

    /// <summary>How the meshes queued will be drawn.</summary>
    public ReadOnlySpan<MeshLook> Looks => CollectionsMarshal.AsSpan(looks);

    public void Begin(in Sight sight)
    {
        (Sight, Bounds) = (sight, Bounds.Empty);
        items.Clear();
        looks.Clear();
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
            if (camera.Sees.Overlaps(canvas.Object.Layer) && Sight.Viewpoint.Shows(canvas.Bounds))
                AddBlended(canvas, NoLook, Pass.SeeThrough, canvas.Bounds);
        }
    }

    public void Add(Renderer renderer)
    {
        if (renderer.Tint.A <= 0 || renderer is ParticleEmitter { Particles.IsEmpty: true })
            return;
        var bounds = renderer.Bounds;
        if (!Sight.Viewpoint.Shows(bounds))
            return;
        Bounds = Bounds.Include(bounds);
        if (renderer is MeshRenderer meshRenderer)
            AddSlots(meshRenderer, bounds);
        else
            AddBlended(renderer, NoLook, Pass.SeeThrough, bounds);
    }

    public void Draw()
    {
        var all = CollectionsMarshal.AsSpan(items);
        all.Sort();
        for (var i = 0; i < all.Length; i++)
        {
            ref readonly var item = ref all[i];

            // Handed over at once, a backdrop's wide area is filled while the rest is sent, instead of at the end of
            // the frame. What stands in front of it covers few of its pixels, and those cheaply.
            if (item.Pass != Pass.Backdrop && i > 0 && all[i - 1].Pass == Pass.Backdrop)
                handover.Now();
            if (item.Source is QuadRenderer quads)
                flats.Draw(quads, Sight, quads.IsOnTop ? DepthMode.Ignore : DepthMode.Test);
            else if (item.Source is Canvas canvas)
                flats.Draw(canvas, Sight);
            else if (item.Pass == Pass.Fur)
                meshes.DrawFur(Looks[item.Look], Sight);
            else
                meshes.Draw(Looks[item.Look], Sight);
        }
    }

    private void AddSlots(MeshRenderer renderer, Bounds bounds)
    {
        var blendedPass = renderer.Mesh.Kind == MeshKind.Shadow ? Pass.Shadow : Pass.SeeThrough;
        var slots = Math.Min(renderer.Materials.Length, renderer.Mesh.SlotStarts.Length);
        var (mesh, toWorld) = (renderer.Mesh, renderer.Object.ToWorld);
        if (mesh.Coarser is not null)
            mesh = mesh.At(Sight.PixelsPerUnitAt(toWorld.Translation) * toWorld.X.Length());
        for (var slot = 0; slot < slots; slot++)
        {
            var look = new MeshLook(renderer, slot, mesh);
            if (look.IsSeeThrough)
                AddBlended(renderer, looks.Count, blendedPass, bounds);
            else
            {
                var pass = renderer.IsBackdrop ? Pass.Backdrop : Pass.Solid;
                items.Add(new Item(renderer, looks.Count, int.MinValue, pass, FarSideOf(bounds), items.Count));
            }
            if (look.IsPainted)
                AddBlended(renderer, looks.Count, Pass.Fur, bounds);
            looks.Add(look);
        }
    }

    private void AddBlended(Component source, int look, Pass pass, Bounds bounds)
    {
        var order = (source as Renderer)?.SortingOrder ?? 0;
        items.Add(new Item(source, look, order, pass, -Sight.Viewpoint.DepthOf(bounds.Center), items.Count));
    }

    // Going by the far side puts floors and walls after what stands in front of them, which then spares their pixels.
    private float FarSideOf(Bounds bounds) => Sight.Viewpoint.DepthOf(bounds.Center) + bounds.Size.Length() / 2;

    private readonly record struct Item(Component Source, int Look, int Order, Pass Pass, float Rank, int Arrival)
        : IComparable<Item>
    {
        public int CompareTo(Item other) =>
            (Order, (int)Pass, Rank, Arrival).CompareTo((other.Order, (int)other.Pass, other.Rank, other.Arrival));
    }
}
