namespace Veltrix.Scene;

/// <summary>The layout of the <see cref="AccessoryUnlockedScreen"/>.</summary>
public static class AccessoryUnlockedLayout
{
    public static AccessoryUnlockedScreen Build() =>
        new SceneObject("AccessoryUnlockedScreen").With(new Animator()).Add(new AccessoryUnlockedScreen());
}
