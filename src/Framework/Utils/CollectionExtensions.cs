namespace Marnook.Utils;

/// <summary>Chance over lists.</summary>
public static class ListExtensions
{
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var other = Rng.Below(last + 1);
            (list[other], list[last]) = (list[last], list[other]);
        }
    }
}

/// <summary>Chance over arrays.</summary>
public static class ArrayExtensions
{
    /// <summary>Any one element, or nothing from an empty array.</summary>
    public static T? Random<T>(this T[] array) => array.Length > 0 ? Rng.Pick(array) : default;
}

/// <summary>Copies of dictionaries.</summary>
public static class DictionaryExtensions
{
    /// <summary>A new dictionary that shares the values and compares keys in the default way.</summary>
    public static Dictionary<TKey, TValue> Clone<TKey, TValue>(this Dictionary<TKey, TValue> dict)
        where TKey : notnull => new(dict);
}
