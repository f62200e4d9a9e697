namespace Veltrix.Analytics;

public enum BoolEnum
{
    False = 0,
    True = 1,
}

/// <summary>A yes-or-no key of the remote configuration, with its built-in default.</summary>
public readonly record struct ABTestKey(string key, BoolEnum @default)
{
    public ABTestKey(string key, bool @default)
        : this(key, @default ? BoolEnum.True : BoolEnum.False) { }

    public bool DefaultValue => @default == BoolEnum.True;
}
