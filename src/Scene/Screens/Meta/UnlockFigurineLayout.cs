namespace Veltrix.Scene;

/// <summary>The layout of the <see cref="UnlockFigurineScreen"/>.</summary>
public static class UnlockFigurineLayout
{
    public static UnlockFigurineScreen Build() =>
        new SceneObject("UnlockFigurineScreen").With(new Animator()).Add(new UnlockFigurineScreen());
}
