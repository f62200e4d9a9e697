/// <summary>Console messages that only a developer's build writes, as far as <see cref="Core"/> allows.</summary>
public static class DebugUtils
{
    public static bool CanLog => App.IsDebugBuild;

    public static void Log(object? o)
    {
        if (Allows(DebugLevel.All))
            Engine.Log.Info($"{o}");
    }

    public static void LogWarning(object? o)
    {
        if (Allows(DebugLevel.WarningsAndErrors))
            Engine.Log.Warning($"{o}");
    }

    public static void LogError(object? o) => Engine.Log.Error($"{o}");

    public static void LogException(Exception ex) => Engine.Log.Exception(ex);

    private static bool Allows(DebugLevel level) => CanLog && Core.InstanceOrNull?.DebugLevel >= level;
}
