namespace Engine.Web;

/// <summary>The optional parts of a <see cref="WebCall"/>.</summary>
public sealed record WebOptions
{
    /// <summary>Real seconds after which it fails; without them it waits for as long as it takes.</summary>
    public float? TimeoutSeconds { get; init; }

    /// <summary>Request headers by name, such as "Range" or "Content-Type".</summary>
    public Dictionary<string, string> Headers { get; init; } = [];
}
