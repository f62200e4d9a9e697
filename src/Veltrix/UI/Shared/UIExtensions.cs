namespace Veltrix.UI;

/// <summary>Shorthands for graphics.</summary>
public static class UIExtensions
{
    public static void SetAlpha(this Graphic graphic, float alpha) => graphic.Alpha = alpha;
}

/// <summary>Marks UI that may be hidden for a clean picture.</summary>
public sealed class UIHider : Component;
