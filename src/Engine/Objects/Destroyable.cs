using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>Something that code may still hold after it has left the scene.</summary>
public interface IDestroyable
{
    /// <summary>Whether it is gone for good.</summary>
    bool IsDestroyed { get; }
}

/// <summary>Lets a destroyed object read as absent.</summary>
public static class Destroyable
{
    /// <summary>Whether there is an object and it has not been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this IDestroyable? item) => item is { IsDestroyed: false };

    /// <summary>The object, or null once it is destroyed.</summary>
    public static T? OrNull<T>(this T? item)
        where T : class, IDestroyable => item.Exists() ? item : null;
}
