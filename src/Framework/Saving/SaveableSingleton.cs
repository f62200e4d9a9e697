/// <summary>A saveable that exists once, like a <see cref="MonoSingleton{T}"/>.</summary>
public abstract class SaveableSingleton<T> : SaveableBehaviour
    where T : SaveableSingleton<T>
{
    public static T Instance => SingletonSlot<T>.Required;
    public static T? InstanceOrNull => SingletonSlot<T>.Occupant;

    protected sealed override void OnCreate()
    {
        if (!SingletonSlot<T>.Claim((T)this))
            return;
        Init();
        base.OnCreate();
    }

    /// <summary>Runs once, as this component becomes the instance and before it is loaded.</summary>
    protected virtual void Init() { }
}
