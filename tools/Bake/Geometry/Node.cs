namespace Bake.Geometry;

/// <summary>A named part of a model, which the game loads as a scene object.</summary>
public sealed class Node(string name, Shape? shape = null, Finish? finish = null)
{
    public string Name => name;
    public Shape? Shape { get; set; } = shape;
    public Finish Finish { get; } = finish ?? Finish.Matte;
    public Vector3 Position { get; set; }
    public Quaternion Rotation { get; set; } = Quaternion.Identity;
    public List<Node> Children { get; } = [];

    /// <summary>Facts for the game to read.</summary>
    public Dictionary<string, string> Extras { get; } = [];

    /// <summary>Adds children.</summary>
    public Node Holding(params IEnumerable<Node> children)
    {
        Children.AddRange(children);
        return this;
    }

    /// <summary>Sets the position within its parent.</summary>
    public Node At(float x, float y, float z) => At(new Vector3(x, y, z));

    /// <inheritdoc cref="At(float, float, float)"/>
    public Node At(Vector3 position)
    {
        Position = position;
        return this;
    }

    /// <summary>Sets the rotation within its parent, in degrees.</summary>
    public Node Turned(float x, float y, float z)
    {
        Rotation = Space.Euler(x, y, z);
        return this;
    }

    /// <summary>Adds a fact for the game to read.</summary>
    public Node With(string key, string value)
    {
        Extras[key] = value;
        return this;
    }

    /// <summary>
    /// Itself and everything below it, each with the transformation from its own space to the model's.
    /// </summary>
    public IEnumerable<(Node Node, Matrix4x4 ToModel)> Tree()
    {
        var placement = Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position);
        return Children
            .SelectMany(child => child.Tree())
            .Select(item => (item.Node, item.ToModel * placement))
            .Prepend((this, placement));
    }

    /// <summary>All the opaque shapes of its tree as one, in the model's space.</summary>
    public Shape Solid() =>
        Shape.Join(
            Tree()
                .Where(item => item.Node is { Shape: not null, Finish.IsTransparent: false })
                .Select(item => item.Node.Shape!.Transformed(item.ToModel))
        );
}
