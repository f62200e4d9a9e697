namespace Veltrix.Scene;

/// <summary>The layout of the <see cref="ConstructionScreen"/>.</summary>
public static class ConstructionLayout
{
    public static ConstructionScreen Build() =>
        new SceneObject("ConstructionScreen").With(new Animator()).Add(new ConstructionScreen());
}
