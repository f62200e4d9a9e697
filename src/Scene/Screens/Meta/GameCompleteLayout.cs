namespace Veltrix.Scene;

/// <summary>The layout of the <see cref="GameCompleteScreen"/>.</summary>
public static class GameCompleteLayout
{
    public static GameCompleteScreen Build() =>
        new SceneObject("GameCompleteScreen").With(new Animator()).Add(new GameCompleteScreen());
}
