namespace Veltrix.Data;

/// <summary>Picks between a model's own art and the alternative that the debug menu can switch on.</summary>
internal static class CopyrightVariant
{
    public static Asset<T> Choose<T>(Asset<T> plain, Asset<T> alternative)
        where T : class => alternative.IsSet && IsSwitchedOn ? alternative : plain;

    private static bool IsSwitchedOn => UIManager.InstanceOrNull is { DebugMenuScreen.AreShoesIllegal: true };
}
