namespace Veltrix.Scene;

/// <summary>The layout of the <see cref="ConsentScreen"/>.</summary>
public static class ConsentLayout
{
    public static ConsentScreen Build() =>
        new SceneObject("ConsentScreen").With(new Animator()).Add(new ConsentScreen());
}
