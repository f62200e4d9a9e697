namespace Tavik;

/// <summary>A component that exists once, and makes an object for itself when it is first asked for.</summary>
public abstract class SingletonComponent<T> : Component
    where T : SingletonComponent<T>, new()
{
    private static T? _inst;

    public static T inst => _inst.OrNull() ?? World.Add(new SceneObject(typeof(T).FullName!)).Add(new T());

    protected bool IsInstance => _inst == this;

    protected override void OnCreate()
    {
        _inst = _inst.OrNull() ?? (T)this;
        foreach (var duplicate in World.Root.AllBelow<T>().Where(other => other != _inst))
            duplicate.Object.DestroyNow();
    }

    protected override void OnDestroy()
    {
        if (IsInstance)
            _inst = null;
    }
}
