namespace Veltrix.Scene;

/// <summary>The layout of the <see cref="SellMyDesignScreen"/>.</summary>
public static class SellMyDesignLayout
{
    public static SellMyDesignScreen Build() =>
        new SceneObject("SellMyDesignScreen").With(new Animator()).Add(new SellMyDesignScreen());
}
