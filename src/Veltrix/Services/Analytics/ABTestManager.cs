namespace Veltrix.Analytics;

/// <summary>Holds experiment values for each platform, for trying a test by hand.</summary>
public sealed class ABTestManager : Component
{
    public int tabIndex;
    public ABTestKey? customTest;
    public ABTestKey adIntervalTest = new("AdIntervalTest", "30", KeyValueType.Int);

    public enum KeyValueType
    {
        Bool = 0,
        Int = 1,
        String = 2,
    }

    /// <summary>One key with a text value for each platform.</summary>
    public sealed class ABTestKey(
        string key = "NewABTest",
        string? defaultValue = null,
        KeyValueType valueType = default
    )
    {
        public string key = key;
        public string? editorValue = defaultValue;
        public string? androidValue = defaultValue;
        public string? iOSValue = defaultValue;
        public KeyValueType valueType = valueType;

        public string? RawValue => androidValue;
        public bool? BoolValue => bool.TryParse(RawValue, out var value) ? value : null;
    }
}
