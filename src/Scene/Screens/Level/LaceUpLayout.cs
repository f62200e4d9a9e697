namespace Veltrix.Scene;

/// <summary>The layout of the <see cref="LaceUpScreen"/>.</summary>
public static class LaceUpLayout
{
    public static LaceUpScreen Build() => new SceneObject("LaceUpScreen").With(new Animator()).Add(new LaceUpScreen());
}
