/*
 * Both overloads share one loop in index order, which still runs, without effect, when the
 * callback is null.
 */
namespace Veltrix;

/// <summary>Walks over arrays.</summary>
public static class Extensions
{
    public static void ForEach<T>(this T[] array, Action<T>? func) => array.ForEach((item, _) => func?.Invoke(item));

    public static void ForEach<T>(this T[] array, Action<T, int>? func)
    {
        for (var i = 0; i < array.Length; i++)
            func?.Invoke(array[i], i);
    }
}
