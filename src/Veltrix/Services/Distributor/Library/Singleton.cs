namespace Tavik;

/// <summary>A plain object that exists once, made on first use from any thread.</summary>
public abstract class Singleton<T>
    where T : Singleton<T>
{
    private static object? SyncObject = new();
    private static T? _inst;

    public static T inst =>
        LazyInitializer.EnsureInitialized(
            ref _inst,
            ref SyncObject,
            static () => (T)Activator.CreateInstance(typeof(T), nonPublic: true)!
        );
}
