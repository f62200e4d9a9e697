/// <summary>How much <see cref="DebugUtils"/> lets through in a developer's build.</summary>
public enum DebugLevel
{
    None,
    ErrorsOnly,
    WarningsAndErrors,
    All,
}

/// <summary>Holds the framework's debug settings.</summary>
public sealed class Core : MonoSingleton<Core>
{
    public DebugLevel debugLevel;
    public bool isDevHacksEnabled;

    public DebugLevel DebugLevel => debugLevel;
    public bool IsDebugging => debugLevel != DebugLevel.None;
    public bool IsDevHacksEnabled => isDevHacksEnabled;

    protected override void Init() => isDevHacksEnabled &= App.IsDebugBuild;
}
