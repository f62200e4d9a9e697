/// <summary>A manager that exists once and is reached from anywhere. A second one removes its own object.</summary>
public abstract class MonoSingleton<T> : Component
    where T : MonoSingleton<T>
{
    /// <summary>The manager, which must be in the scene.</summary>
    public static T Instance => SingletonSlot<T>.Required;

    /// <summary>The manager, or null before it is created and after it is destroyed.</summary>
    public static T? InstanceOrNull => SingletonSlot<T>.Occupant;

    protected sealed override void OnCreate()
    {
        if (SingletonSlot<T>.Claim((T)this))
            Init();
    }

    /// <summary>Runs once, as this component becomes the instance.</summary>
    protected virtual void Init() { }
}
