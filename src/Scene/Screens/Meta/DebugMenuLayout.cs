namespace Veltrix.Scene;

/// <summary>The layout of the <see cref="DebugMenuScreen"/>.</summary>
public static class DebugMenuLayout
{
    public static DebugMenuScreen Build() =>
        new SceneObject("DebugMenuScreen").With(new Animator()).Add(new DebugMenuScreen());
}
