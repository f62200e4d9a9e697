namespace Veltrix.Scene;

/// <summary>The layout of the <see cref="ShoeProgressScreen"/>.</summary>
public static class ShoeProgressLayout
{
    public static ShoeProgressScreen Build() =>
        new SceneObject("ShoeProgressScreen").With(new Animator()).Add(new ShoeProgressScreen());
}
