namespace Veltrix.Scene;

/// <summary>The layout of the <see cref="VIPLevelScreen"/>.</summary>
public static class VIPLevelLayout
{
    public static VIPLevelScreen Build() =>
        new SceneObject("VIPLevelScreen").With(new Animator()).Add(new VIPLevelScreen());
}
