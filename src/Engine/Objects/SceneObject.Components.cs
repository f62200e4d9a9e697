namespace Engine;

public sealed partial class SceneObject
{
    private readonly List<Component> components = [];

    /// <summary>Its components, in the order their hooks run. Index it on hot paths: foreach allocates.</summary>
    public IReadOnlyList<Component> Components => components;

    /// <summary>Attaches a component and returns it; on a live object its hooks run at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        if (component is IPlacer placer)
        {
            Placer = placer;
            if (localPosition.XY != Vector2.Zero)
                placer.Moved(localPosition.XY);
        }
        World.NoteChange();
        component.Sync();
        return component;
    }

    /// <summary>Its first component of a type, which must be there.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>Its first component of a type or interface.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The nearest component of a type on itself or an ancestor.</summary>
    public T? FindAbove<T>()
        where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first component of a type on itself or below; inactive children are passed over unless asked for.</summary>
    public T? FindBelow<T>(bool includeInactive = false)
        where T : class
    {
        if (Find<T>() is { } own)
            return own;
        foreach (var child in children)
        {
            if ((includeInactive || child.active) && child.FindBelow<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Every component of a type on itself or below; inactive children are passed over unless asked for.</summary>
    public List<T> AllBelow<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Adds what <see cref="AllBelow{T}"/> finds to a list, without allocating.</summary>
    public void Collect<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in children)
        {
            if (includeInactive || child.active)
                child.Collect(found, includeInactive);
        }
    }

    internal void Remove(Component component)
    {
        components.Remove(component);
        World.NoteChange();
    }

    // Runs the creation hooks of a tree whose parent may be inactive.
    internal void CreateComponents()
    {
        foreach (var component in components.ToArray())
            component.EnsureCreated();
        foreach (var child in children.ToArray())
        {
            if (child.active)
                child.CreateComponents();
        }
    }
}
