namespace Engine;

/// <summary>A named stock of spawned objects, which are put away and used again instead of being rebuilt.</summary>
public sealed class Pool(string name) : Component
{
    private static readonly Dictionary<string, Pool> Pools = [];
    private readonly List<SceneObject> spawned = [];
    private readonly List<SceneObject> idle = [];

    /// <summary>The pool of a name, which must be in the scene.</summary>
    public static Pool Named(string name) =>
        Find(name) ?? throw new InvalidOperationException($"There is no pool named {name}.");

    /// <summary>The pool of a name, if the scene has one.</summary>
    public static Pool? Find(string name) => Pools.GetValueOrDefault(name);

    /// <summary>Hands out an active copy of a template. Its creation hooks have run, even under an inactive parent.</summary>
    public SceneObject Spawn(Template template, SceneObject? parent = null)
    {
        idle.RemoveAll(static item => item.IsDestroyed);
        var item = idle.Find(candidate => candidate.Template == template) ?? template.Build();
        idle.Remove(item);
        spawned.Add(item);
        item.SetParent(parent ?? Object);
        item.BringToFront();
        item.Active = true;
        item.CreateComponents();
        return item;
    }

    /// <summary>Whether an object came from this pool and has not been put away.</summary>
    public bool IsSpawned(SceneObject item) => !item.IsDestroyed && spawned.Contains(item);

    /// <summary>Switches a spawned object off and moves it under the pool.</summary>
    public void Despawn(SceneObject item)
    {
        if (!spawned.Remove(item) || item.IsDestroyed)
            return;
        item.Active = false;
        item.SetParent(Object);
        idle.Add(item);
    }

    /// <summary>Puts away everything that is out.</summary>
    public void DespawnAll()
    {
        while (spawned is [.., var last])
            Despawn(last);
    }

    /// <summary>Empties a container: children from this pool are put away, any others destroyed.</summary>
    public void Clear(SceneObject container)
    {
        foreach (var child in container.Children.ToArray())
        {
            if (IsSpawned(child))
                Despawn(child);
            else
                child.Destroy();
        }
    }

    protected override void OnCreate() => Pools[name] = this;

    protected override void OnDestroy() => Pools.Remove(name);
}
