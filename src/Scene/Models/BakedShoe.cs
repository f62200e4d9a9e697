using System.Collections.Concurrent;
using Engine.Models;

namespace Veltrix.Scene;

/// <summary>
/// A baked shoe model, with its figurine at rest. All its meshes are in one space: the shoe stands on the origin, about
/// 3 long, with its toe towards +x and its painted side towards -z.
/// </summary>
public sealed partial class BakedShoe
{
    private const float PaintingWidth = 5.5f;
    private const float PaintingHeight = 5;

    // A shelf of the game's own window shows a unit of its shoe over 42 to 57 pixels, and its pulse stretches that by a
    // twentieth. Not much bigger, the shelf model's chunkier soles begin to show their facets.
    private const float ShelfPixelsAUnit = 62;

    private static readonly ConcurrentDictionary<string, BakedShoe> Loaded = [];

    private readonly List<(Model Node, Matrix4x4 Placement)> parts;
    private Bounds? bounds;
    private Bounds? boundsAsPainted;

    private BakedShoe(Model model) => (Model, parts) = (model, [.. model["Pieces"].Meshes()]);

    /// <summary>The whole tree of the file, for what needs a figurine's bones.</summary>
    public Model Model { get; }

    public IReadOnlyList<BakedSection> Sections => field ??= [.. Model["Sections"].Children.Select(ReadSection)];

    /// <summary>The construction pieces, in the order of assembly.</summary>
    public IReadOnlyList<BakedPiece> Pieces =>
        field ??= [.. Model["Pieces"].Children.Select(piece => new BakedPiece(piece, Model["Pieces"].Position))];

    /// <summary>All the sections as one mesh, and then all their stitches: what takes the paint's material.</summary>
    public IReadOnlyList<Mesh> Painted =>
        field ??= [.. Joined(node => RoleOf(node) is MeshRole.Paint or MeshRole.Stitches).Select(part => part.Mesh)];

    /// <summary>What keeps its own material: linings, eyelets, faces, the shadows of panels.</summary>
    public IReadOnlyList<(Mesh Mesh, Material Material)> Trim =>
        field ??= [.. Joined(node => RoleOf(node) is MeshRole.Trim)];

    public Mesh? Laces => field ??= Joined(node => RoleOf(node) is MeshRole.Laces).FirstOrDefault().Mesh;
    public Mesh? Bow => field ??= Joined(node => RoleOf(node) is MeshRole.Bow).FirstOrDefault().Mesh;

    /// <summary>The soft shadow on the floor.</summary>
    public Model ContactShadow => Model["ContactShadow"];

    /// <summary>The near eyelets from the toe upwards; the far ones mirror them in z.</summary>
    public IEnumerable<Vector3> Eyelets => Model["Eyelets"].Children.Select(eyelet => eyelet.Position);

    /// <summary>Where a figurine sits.</summary>
    public Vector3 Seat => Model["Seat"].Position;

    public Bounds Bounds => bounds ??= BoundsOf(parts, Quaternion.Identity);

    /// <summary>
    /// Where to put the model, relative to the point that an unturned camera looks at from 10 units away, for the
    /// three-quarter view in which it is painted.
    /// </summary>
    public (Vector3 Position, Quaternion Rotation, float Scale) PaintingPlacement
    {
        get
        {
            var rotation = Model["PaintingView"].Rotation;
            var seen = boundsAsPainted ??= BoundsOf(parts, rotation);
            var scale = MathF.Min(PaintingWidth / seen.Size.X, PaintingHeight / seen.Size.Y);
            return (-seen.Center * scale, rotation, scale);
        }
    }

    /// <summary>The model to paint and to see from close by.</summary>
    public static BakedShoe Full(string id) => Load($"models/{id}.glb");

    /// <summary>The model for pictures no bigger than a shelf's: the full laces and stitches on a lighter body.</summary>
    public static BakedShoe Small(string id) => Load($"models/{id}.small.glb");

    /// <summary>
    /// The model for shelves and colliders: a fifth of the triangles, no stitches, the same atlas. Where it is drawn
    /// as small as on a shelf of the game's own window, its meshes give way to those of a coarser shelf model.
    /// </summary>
    public static BakedShoe Light(string id) =>
        Loaded.GetOrAdd(
            $"models/{id}.light.glb",
            file =>
            {
                var model = Model.Load(file);
                model.GiveWayTo(Model.Load($"models/{id}.shelf.glb"), ShelfPixelsAUnit);
                return new BakedShoe(model);
            }
        );

    /// <summary>What a node with a mesh is for.</summary>
    public static MeshRole RoleOf(Model node) =>
        Enum.TryParse(node.Material?.Name, out MeshRole role) ? role : MeshRole.Trim;

    internal static Bounds BoundsOf(IEnumerable<(Model Node, Matrix4x4 Placement)> parts, Quaternion rotation)
    {
        var bounds = Bounds.Empty;
        foreach (var (node, placement) in parts)
        {
            var turned = placement * Matrix4x4.CreateFromQuaternion(rotation);
            foreach (var position in node.Mesh!.Positions)
                bounds = bounds.Include(Vector3.Transform(position, turned));
        }
        return bounds;
    }

    private static BakedShoe Load(string file) => Loaded.GetOrAdd(file, _ => new BakedShoe(Model.Load(file)));

    private BakedSection ReadSection(Model section)
    {
        return new BakedSection(
            section.Name,
            section.Extras["color"],
            MeshOf(MeshRole.Paint)!,
            MeshOf(MeshRole.Stitches)
        );

        Mesh? MeshOf(MeshRole role) =>
            Joined(node => RoleOf(node) == role && node.Extras["section"] == section.Name).FirstOrDefault().Mesh;
    }

    /// <summary>One mesh for each material among some nodes.</summary>
    private IEnumerable<(Mesh Mesh, Material Material)> Joined(Func<Model, bool> test) =>
        parts
            .Where(part => test(part.Node))
            .GroupBy(part => part.Node.Material!, part => (part.Node.Mesh!, part.Placement))
            .Select(group => (MeshJoiner.Join(group.Key.Name, [.. group]), group.Key));
}
