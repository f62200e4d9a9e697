namespace Veltrix.Scene;

/// <summary>The layout of the <see cref="AccessoriesScreen"/>.</summary>
public static class AccessoriesLayout
{
    public static AccessoriesScreen Build() =>
        new SceneObject("AccessoriesScreen").With(new Animator()).Add(new AccessoriesScreen());
}
