namespace Engine;

/// <summary>A reference to an asset whose type is not known at compile time, for checks.</summary>
public interface IAsset
{
    /// <summary>The name referred to; null or empty for no asset.</summary>
    string? Name { get; }

    /// <summary>Whether it names an asset that does not exist.</summary>
    bool IsDangling { get; }
}

/// <summary>A reference from content to one of the <see cref="Assets"/>; in JSON, just the name.</summary>
public readonly record struct Asset<T>(string? Name) : IAsset
    where T : class
{
    /// <summary>Whether it names anything.</summary>
    public bool IsSet => !string.IsNullOrEmpty(Name);

    public bool IsDangling => IsSet && !Assets.Has<T>(Name!);

    /// <summary>The asset, which must be there.</summary>
    public T Value => Assets.Get<T>(Name ?? "");

    /// <summary>The asset, or null when none is named or found.</summary>
    public T? OrNull => IsSet ? Assets.Find<T>(Name!) : null;
}
