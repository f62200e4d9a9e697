namespace Engine;

/// <summary>A set of the up to 32 named layers that cameras and rays tell objects apart by.</summary>
public readonly record struct Layers(uint Bits)
{
    private static readonly List<string> Names = ["Default", "UI"];

    public static readonly Layers None = new(0);
    public static readonly Layers All = new(uint.MaxValue);
    public static readonly Layers Default = Named("Default");
    public static readonly Layers UI = Named("UI");

    /// <summary>The layer of a name; a new name makes a new layer.</summary>
    public static Layers Named(string name)
    {
        if (!Names.Contains(name))
            Names.Add(Names.Count < 32 ? name : throw new InvalidOperationException("There are too many layers."));
        return new Layers(1u << Names.IndexOf(name));
    }

    /// <summary>Whether the sets share a layer.</summary>
    public bool Overlaps(Layers other) => (Bits & other.Bits) != 0;

    public static Layers operator |(Layers left, Layers right) => new(left.Bits | right.Bits);

    public static Layers operator ~(Layers layers) => new(~layers.Bits);
}
