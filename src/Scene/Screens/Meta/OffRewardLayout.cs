namespace Veltrix.Scene;

/// <summary>The layout of the <see cref="OffRewardScreen"/>.</summary>
public static class OffRewardLayout
{
    public static OffRewardScreen Build() =>
        new SceneObject("OffRewardScreen").With(new Animator()).Add(new OffRewardScreen());
}
