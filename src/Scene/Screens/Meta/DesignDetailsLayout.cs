namespace Veltrix.Scene;

/// <summary>The layout of the <see cref="DesignDetailsScreen"/>.</summary>
public static class DesignDetailsLayout
{
    public static DesignDetailsScreen Build() =>
        new SceneObject("DesignDetailsScreen").With(new Animator()).Add(new DesignDetailsScreen());
}
