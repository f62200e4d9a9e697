using System.Threading.Tasks;

namespace Engine;

/// <summary>A recipe for an object tree: a function that builds a new, detached copy each time.</summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    private Task? readingAhead;

    public string Name => name;

    /// <summary>Reading that its copies need, safe on any thread and kept once done, such as loading a model's file.</summary>
    public Action? Reading { get; init; }

    /// <summary>Starts that reading on another core, once, so that a copy built soon after finds it done.</summary>
    public void ReadAhead()
    {
        if (Reading is { } reading)
            readingAhead ??= Task.Run(reading);
    }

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
