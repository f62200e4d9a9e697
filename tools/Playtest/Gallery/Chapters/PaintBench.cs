/*
 * Sets up a shoe that painters can paint outside a running level. The constructor puts the shoe in
 * the world and AddSection makes its sections paintable; Hold then adds the painters, Load gives
 * them colour and tiles, and Stroke moves the brush while stepping the host. The calls must come
 * in that order, because Load only reaches painters that Hold has already added. TakeShoe ends the
 * bench and hands over the painted shoe.
 */
using Engine.Painting;
using Engine.Physics;
using Veltrix.Game;
using Veltrix.Scene;

namespace Playtest.Gallery;

/// <summary>A bare shoe in its painting view and a brush to paint it with, without the game around them.</summary>
internal sealed class PaintBench
{
    /// <summary>
    /// The loop in Stroke includes both ends of the path, so a stroke takes 41 steps.
    /// </summary>
    private const int FramesInAStroke = 40;

    /// <summary>
    /// A map's index here is the group number that ties a painter to its PaintableTexture. The
    /// tiles given to Load follow the same order, so reordering this array means changing those
    /// calls too.
    /// </summary>
    private static readonly PaintMap[] Maps = [PaintMap.Albedo, PaintMap.Metallic, PaintMap.Normal];

    private readonly Headless host;
    private readonly SceneObject shoe;
    private readonly SceneObject brush = World.Add(new SceneObject("Brush").With(new BrushTip()));
    private readonly List<(BakedSection Baked, Paintable Paintable)> sections = [];

    public PaintBench(Headless host, string modelId)
    {
        var model = BakedShoe.Full(modelId);
        var (position, rotation, scale) = model.PaintingPlacement;
        this.host = host;
        shoe = model.Build(new Material("Paint"), new Material("Laces"));
        shoe.At(position + 10 * Vector3.UnitZ).Scaled(scale).LocalRotation = rotation;

        // The inverse rotation turns the world's Z axis into the shoe's own space, where the
        // section meshes handed to the atlas lie.
        var view = Quaternion.Inverse(rotation).Rotate(Vector3.UnitZ);
        var atlas = new PaintAtlas(model.Sections.Select(section => section.Mesh), view);
        foreach (var section in model.Sections)
            AddSection(section, atlas);
        World.Add(shoe);
    }

    private List<Painter> Painters => brush.AllBelow<Painter>();

    /// <summary>
    /// Adds one painter per map. Painters add up over calls and Load fills only the first three, so
    /// hold one brush per bench.
    /// </summary>
    public void Hold(BrushAccessoryData tool, float radius)
    {
        for (var group = 0; group < Maps.Length; group++)
        {
            Painter painter = tool.UsesDecalBrush
                ? new DecalPainter(group) { Shape = tool.DecalShape.OrNull }
                : new SpherePainter(group);
            (painter.Radius, painter.Scale) = (radius * tool.RadiusMultiplier, new Vector3(1, 1, 4));
            (painter.Opacity, painter.Hardness) = (tool.Opacity, tool.Hardness);
            brush.Add(painter);
        }
    }

    /// <summary>
    /// A plain colour has no albedo or normal tile, only the default metallic one.
    /// </summary>
    public void Load(Color color) => Load(color, null, Assets.Get<Texture>("Tiles/DefaultMetallic"), null);

    public void Load(PremiumPaintAccessoryData paint) =>
        Load(
            paint.PaintColour,
            paint.PaintTexture.OrNull,
            paint.MetallicTileTexture.OrNull,
            paint.NormalTileTexture.OrNull
        );

    /// <summary>Paints some sections, or all, along a path from 0 to 1.</summary>
    public void Stroke(Func<float, Vector2> path, Func<BakedSection, bool>? takesPaint = null)
    {
        // Set for all sections on every stroke, so a filter from an earlier stroke does not carry
        // over; without a filter all take paint.
        sections.ForEach(section => section.Paintable.Enabled = takesPaint?.Invoke(section.Baked) ?? true);
        for (var frame = 0f; frame <= FramesInAStroke; frame++)
        {
            // The counter is a float so that this division keeps its fraction: frame 10 gives
            // 0.25.
            brush.At(path(frame / FramesInAStroke).WithZ());
            host.Step();
        }
        brush.Get<BrushTip>().Lift();
    }

    /// <summary>
    /// The brush is destroyed and the shoe taken out of the world's tree, so the bench cannot be
    /// used afterwards.
    /// </summary>
    public SceneObject TakeShoe()
    {
        brush.DestroyNow();
        shoe.SetParent(null);
        return shoe;
    }

    /// <summary>
    /// Pairs painters with tiles by position. A null tile replaces the one from the previous load,
    /// so nothing of an earlier paint lingers.
    /// </summary>
    private void Load(Color color, params Texture?[] tiles)
    {
        foreach (var (painter, tile) in Painters.Zip(tiles))
            (painter.Color, painter.Tile) = (color, tile);
    }

    private void AddSection(BakedSection section, PaintAtlas atlas)
    {
        // Needs a child named Painted under the built shoe, whose renderers the paintable also
        // covers.
        var paintable = new Paintable(atlas, section.Mesh)
        {
            ExtraRenderers = shoe.Child("Painted")!.AllBelow<MeshRenderer>(),
        };
        var item = new SceneObject(section.Name).With(paintable, new MeshCollider(section.Mesh));
        shoe.Holding(item);
        // The item is attached to the shoe first, so the list read on the right already includes
        // the texture just added. Taking Current from the entry at the group's index lets the
        // sections work on common textures.
        foreach (var (group, map) in Maps.Index())
            item.Add(new PaintableTexture(map, group)).Current = shoe.AllBelow<PaintableTexture>()[group].Current;
        sections.Add((section, paintable));
    }
}
