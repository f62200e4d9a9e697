namespace Veltrix.Scene;

/// <summary>The layout of the <see cref="DailyGiftScreen"/>.</summary>
public static class DailyGiftLayout
{
    public static DailyGiftScreen Build() =>
        new SceneObject("DailyGiftScreen").With(new Animator()).Add(new DailyGiftScreen());
}
