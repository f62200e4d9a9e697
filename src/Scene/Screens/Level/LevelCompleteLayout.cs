namespace Veltrix.Scene;

/// <summary>The layout of the <see cref="LevelCompleteScreen"/>.</summary>
public static class LevelCompleteLayout
{
    public static LevelCompleteScreen Build() =>
        new SceneObject("LevelCompleteScreen").With(new Animator()).Add(new LevelCompleteScreen());
}
