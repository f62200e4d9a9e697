namespace Veltrix.Scene;

/// <summary>The layout of the <see cref="AccessoryTestScreen"/>.</summary>
public static class AccessoryTestLayout
{
    public static AccessoryTestScreen Build() =>
        new SceneObject("AccessoryTestScreen").With(new Animator()).Add(new AccessoryTestScreen());
}
