namespace Veltrix.Scene;

/// <summary>The layout of the <see cref="ExitGameScreen"/>.</summary>
public static class ExitGameLayout
{
    public static ExitGameScreen Build() =>
        new SceneObject("ExitGameScreen").With(new Animator()).Add(new ExitGameScreen());
}
