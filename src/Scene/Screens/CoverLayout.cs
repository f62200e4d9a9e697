namespace Veltrix.Scene;

/// <summary>The title picture that hides the scene while the game starts.</summary>
public static class CoverLayout
{
    public static CanvasGroup Build() =>
        Group(
                "Cover",
                Backdrop(Palette.Dusk),
                Column(Sizes.Small, Picture(Icon.NewShoe, 420), Ribbon(Title().Saying("Veltrix")))
            )
            .Fill()
            .Object.Add(new CanvasGroup { BlocksPresses = false });
}
