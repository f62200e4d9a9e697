using System.Collections.Concurrent;

namespace Engine.Models;

/// <summary>
/// A node of a model file, with the nodes below it. All copies built from it share its meshes and materials.
/// </summary>
public sealed class Model
{
    private static readonly ConcurrentDictionary<string, Lazy<Model>> Loaded = [];

    public required string Name { get; init; }
    public Vector3 Position { get; init; }
    public Quaternion Rotation { get; init; } = Quaternion.Identity;
    public Vector3 Scale { get; init; } = Vector3.One;
    public Mesh? Mesh { get; init; }

    /// <summary>The material of <see cref="Mesh"/>.</summary>
    public Material? Material { get; init; }

    /// <summary>Facts that the model's author attached to this node.</summary>
    public required IReadOnlyDictionary<string, string> Extras { get; init; }

    public required IReadOnlyList<Model> Children { get; init; }

    /// <summary>The first node of a name in its tree, which must be there.</summary>
    public Model this[string name] => Find(name) ?? throw new ContentException($"Model {Name} has no \"{name}\".");

    /// <summary>The root of a shipped or baked .glb file, which is read only once. Safe on any thread.</summary>
    public static Model Load(string file) =>
        Loaded.GetOrAdd(Assets.PathOf(file), path => new Lazy<Model>(() => Read(path))).Value;

    /// <summary>Reads the .glb file at a full path afresh.</summary>
    public static Model Read(string path) => new ModelReader().Read(path);

    /// <summary>The first node of a name in its tree, itself included.</summary>
    public Model? Find(string name) => Tree().FirstOrDefault(node => node.Name == name);

    /// <summary>Itself and everything below it, each parent before its children.</summary>
    public IEnumerable<Model> Tree() => Children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>The nodes of its tree that have a mesh, each with the transformation into this node's parent.</summary>
    public IEnumerable<(Model Node, Matrix4x4 Placement)> Meshes()
    {
        var placement = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation);
        placement.Translation = Position;
        var below = Children
            .SelectMany(child => child.Meshes())
            .Select(item => (item.Node, item.Placement * placement));
        return Mesh is null ? below : below.Prepend((this, placement));
    }

    /// <summary>
    /// Lets each mesh of its tree give way, where it is drawn small, to the one in the same place of a coarser copy of
    /// the tree, if that has fewer triangles.
    /// </summary>
    /// <param name="upToPixels">The most pixels that a unit of a mesh may span for the coarser one to be drawn.</param>
    public void GiveWayTo(Model coarser, float upToPixels)
    {
        var (nodes, others) = (Tree().ToList(), coarser.Tree().ToList());
        if (nodes.Count != others.Count || nodes.Zip(others).Any(pair => pair.First.Name != pair.Second.Name))
            throw new ContentException($"Model {coarser.Name} is not a coarser copy of {Name}.");
        foreach (var (node, other) in nodes.Zip(others))
        {
            if (node.Mesh is { } mesh && other.Mesh is { } fewer && fewer.TriangleCount < mesh.TriangleCount)
                mesh.GiveWayTo(fewer, upToPixels);
        }
    }

    /// <summary>A new, detached object tree with a <see cref="MeshRenderer"/> for each mesh.</summary>
    /// <param name="material">Chooses a node's material; where it answers null, the file's is used.</param>
    public SceneObject Build(Func<Model, Material?>? material = null)
    {
        var item = new SceneObject(Name, Children.Select(child => child.Build(material)))
        {
            LocalPosition = Position,
            LocalRotation = Rotation,
            LocalScale = Scale,
        };
        return Mesh is null ? item : item.With(new MeshRenderer(Mesh, material?.Invoke(this) ?? Material!));
    }

    public override string ToString() => Name;
}
