using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

/// <summary>The check that a component's scene references are wired.</summary>
public static class References
{
    /// <summary>Throws, naming the field and the calling class, when a reference is absent or destroyed.</summary>
    public static void Require<TOwner>(
        this TOwner owner,
        [NotNull] object? reference,
        [CallerArgumentExpression(nameof(reference))] string field = ""
    )
        where TOwner : Component
    {
        if (reference is null or IDestroyable { IsDestroyed: true })
            throw new InvalidOperationException($"No {field} assigned to {typeof(TOwner).Name} object.");
    }
}
