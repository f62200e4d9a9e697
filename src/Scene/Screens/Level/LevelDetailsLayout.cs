namespace Veltrix.Scene;

/// <summary>The layout of the <see cref="LevelDetailsScreen"/>.</summary>
public static class LevelDetailsLayout
{
    public static LevelDetailsScreen Build() =>
        new SceneObject("LevelDetailsScreen").With(new Animator()).Add(new LevelDetailsScreen());
}
