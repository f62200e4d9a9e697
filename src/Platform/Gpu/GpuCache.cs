/*
 * Makes a twin on the first lookup of an object and returns the same one afterwards. The weak
 * table finds twins by object, while the list keeps them reachable for disposal after their
 * objects are collected. FreeUnused has to be called for anything to be freed.
 */
using System.Runtime.CompilerServices;

namespace Platform.Gpu;

/// <summary>The GPU's twins of engine objects. A twin is freed once its object is destroyed or collected.</summary>
internal sealed class GpuCache<TSource, TTwin>(Func<TSource, TTwin> create)
    where TSource : class
    where TTwin : class, IDisposable
{
    private readonly ConditionalWeakTable<TSource, TTwin> twins = [];
    /// <summary>
    /// Twins are held strongly here, so one that referred to its source would keep it from being
    /// collected.
    /// </summary>
    private readonly List<(WeakReference<TSource> Source, TTwin Twin)> entries = [];

    public TTwin this[TSource source]
    {
        get
        {
            if (twins.TryGetValue(source, out var twin))
                return twin;
            twins.Add(source, twin = create(source));
            entries.Add((new WeakReference<TSource>(source), twin));
            return twin;
        }
    }

    /// <summary>Whether an object has its twin already.</summary>
    public bool Holds(TSource source) => twins.TryGetValue(source, out _);

    public void FreeUnused()
    {
        // Backwards, so that removal does not shift entries still to be visited.
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            if (entries[i].Source.TryGetTarget(out var source) && source is not IDestroyable { IsDestroyed: true })
                continue;
            // Destroyed but still alive: without this, a later lookup would return the disposed
            // twin.
            if (source is not null)
                twins.Remove(source);
            entries[i].Twin.Dispose();
            entries.RemoveAt(i);
        }
    }
}
