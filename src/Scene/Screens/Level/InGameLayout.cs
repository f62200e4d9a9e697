namespace Veltrix.Scene;

/// <summary>The layout of the <see cref="InGameScreen"/>.</summary>
public static class InGameLayout
{
    public static InGameScreen Build() => new SceneObject("InGameScreen").With(new Animator()).Add(new InGameScreen());
}
