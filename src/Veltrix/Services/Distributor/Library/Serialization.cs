/*
 * Lets a list or a dictionary pass through System.Text.Json; the dictionary version copies itself
 * into two parallel lists just before writing and is rebuilt from them just after reading.
 */
using System.Text.Json.Serialization;

namespace Tavik;

/// <summary>Carries a list through JSON as a record.</summary>
public sealed record Serialization<T>(List<T> target)
{
    public List<T> ToList() => target;
}

/// <summary>Carries a dictionary through JSON as two lists.</summary>
public sealed class Serialization<TKey, TValue>(Dictionary<TKey, TValue> target)
    : IJsonOnSerializing,
        IJsonOnDeserialized
    where TKey : notnull
{
    [JsonInclude]
    private List<TKey> keys = [];

    [JsonInclude]
    private List<TValue> values = [];

    [JsonConstructor]
    private Serialization()
        : this([]) { }

    public Dictionary<TKey, TValue> ToDictionary() => target;

    public void OnBeforeSerialize() => (keys, values) = ([.. target.Keys], [.. target.Values]);

    /// <summary>
    /// Pairs keys and values by position: Zip stops at the shorter list, and a repeated key makes
    /// ToDictionary throw.
    /// </summary>
    public void OnAfterDeserialize() => target = keys.Zip(values).ToDictionary();

    void IJsonOnSerializing.OnSerializing() => OnBeforeSerialize();

    void IJsonOnDeserialized.OnDeserialized() => OnAfterDeserialize();
}
