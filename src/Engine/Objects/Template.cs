namespace Engine;

/// <summary>A recipe for an object tree: a function that builds a new, detached copy each time.</summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    public string Name => name;

    /// <summary>Builds a detached copy, on which nothing has run yet.</summary>
    public SceneObject Build()
    {
        var root = build();
        root.Template = this;
        return root;
    }

    /// <summary>Builds a copy under a parent, or at the top of the scene.</summary>
    public SceneObject Spawn(SceneObject? parent = null)
    {
        var root = Build();
        root.SetParent(parent ?? World.Root);
        return root;
    }

    /// <summary>Spawns a copy and returns a component of its root.</summary>
    public T Spawn<T>(SceneObject? parent = null)
        where T : class => Spawn(parent).Get<T>();

    public override string ToString() => name;
}
