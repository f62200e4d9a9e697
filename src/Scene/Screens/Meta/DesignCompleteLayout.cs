namespace Veltrix.Scene;

/// <summary>The layout of the <see cref="DesignCompleteScreen"/>.</summary>
public static class DesignCompleteLayout
{
    public static DesignCompleteScreen Build() =>
        new SceneObject("DesignCompleteScreen").With(new Animator()).Add(new DesignCompleteScreen());
}
