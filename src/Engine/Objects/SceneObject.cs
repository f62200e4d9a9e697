namespace Engine;

/// <summary>
/// A node of the scene: a place in space with children and components. A new object is detached, and
/// nothing on it runs until its tree is put under <see cref="World.Root"/>.
/// </summary>
public sealed partial class SceneObject : IDestroyable, ISceneNode
{
    private readonly List<SceneObject> children = [];
    private bool active = true;
    private bool isDoomed;

    /// <summary>Makes a detached object; null children are left out.</summary>
    public SceneObject(string name, params IEnumerable<SceneObject?> children)
    {
        Name = name;
        foreach (var child in children)
            child?.SetParent(this);
    }

    public string Name { get; set; }

    /// <summary>A free label that code can tell objects apart by.</summary>
    public string? Tag { get; set; }

    /// <summary>The layer that decides which cameras see it and which rays hit it.</summary>
    public Layers Layer { get; set; } = Layers.Default;

    /// <summary>The template that built it, when it is the root of one.</summary>
    public Template? Template { get; internal set; }

    public SceneObject? Parent { get; private set; }

    /// <summary>The children, in drawing order. Index it on hot paths: foreach allocates.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>Its own switch; see <see cref="IsLive"/> for the effect of its parents'.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            World.NoteChange();
            RefreshLiveness();
        }
    }

    /// <summary>Whether it is in the scene with itself and every ancestor active.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Its place among its siblings; later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            World.NoteChange();
        }
    }

    /// <summary>The names from the top of its tree down to it, for messages.</summary>
    public string Path => Parent is null || Parent == World.Root ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Makes it the last sibling.</summary>
    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Makes it the last child of another object, keeping its local placement unless told otherwise.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = false)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"{Path} cannot be put inside itself.");

        var (position, rotation, scale) = keepWorldPlacement ? (Position, Rotation, WorldScale) : default;
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        Invalidate();
        if (keepWorldPlacement)
            SetWorldPlacement(position, rotation, scale);
        World.NoteChange();
        RefreshLiveness();
    }

    /// <summary>Whether it is the given object or lies somewhere below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The direct child of a name.</summary>
    public SceneObject? Child(string name) => children.Find(child => child.Name == name);

    /// <summary>The first object of a name in its tree, itself included.</summary>
    public SceneObject? Descendant(string name) => Tree().FirstOrDefault(item => item.Name == name);

    /// <summary>Itself and everything below it, each parent before its children.</summary>
    public List<SceneObject> Tree()
    {
        List<SceneObject> tree = [];
        Visit(this);
        return tree;

        void Visit(SceneObject item)
        {
            tree.Add(item);
            foreach (var child in item.children)
                Visit(child);
        }
    }

    /// <summary>Builds its template again under a parent.</summary>
    public SceneObject Copy(SceneObject parent) =>
        (Template ?? throw new InvalidOperationException($"{Path} was not built from a template.")).Spawn(parent);

    /// <summary>Removes it and its tree at the end of the frame.</summary>
    public void Destroy() => World.DestroyAtEndOfFrame(this);

    /// <summary>Removes it after some seconds of game time, whether or not it stays active.</summary>
    public void DestroyAfter(float seconds) => World.After(seconds, Destroy);

    /// <summary>Removes every child at the end of the frame.</summary>
    public void DestroyChildren()
    {
        foreach (var child in children)
            child.Destroy();
    }

    /// <summary>Removes it and its tree at once.</summary>
    public void DestroyNow()
    {
        if (isDoomed)
            return;
        isDoomed = true;
        RefreshLiveness();
        foreach (var component in components.ToArray())
            component.Discard();
        foreach (var child in children.ToArray())
            child.DestroyNow();
        Parent?.children.Remove(this);
        Parent = null;
        IsDestroyed = true;
        World.NoteChange();
    }

    SceneObject ISceneNode.Object => this;

    public override string ToString() => Path;

    internal static SceneObject CreateRoot() => new("World") { IsLive = true };

    // The whole tree is marked first, so that a hook sees its children live and may start routines on them.
    private void RefreshLiveness()
    {
        if (MarkLiveness())
            SyncComponents();
    }

    private bool MarkLiveness()
    {
        var live = active && !isDoomed && Parent is { IsLive: true };
        if (live == IsLive)
            return false;
        IsLive = live;
        foreach (var child in children)
            child.MarkLiveness();
        return true;
    }

    // Hooks may add, move and remove objects while this walks, hence the copies.
    private void SyncComponents()
    {
        foreach (var component in components.ToArray())
            component.Sync();
        foreach (var child in children.ToArray())
        {
            if (child.active)
                child.SyncComponents();
        }
    }
}
