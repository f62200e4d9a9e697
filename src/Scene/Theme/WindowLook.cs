using SkiaSharp;

namespace Veltrix.Scene.Theme;

/// <summary>How the game's window looks from the outside.</summary>
public static class WindowLook
{
    private const int IconSide = 128;

    /// <summary>The colour beside the game in a window of another shape.</summary>
    public static Color Bars => Palette.Ink;

    /// <summary>A shoe on a candy tile.</summary>
    public static Texture DrawIcon() => new(IconSide, IconSide, Raster.Draw(IconSide, IconSide, Draw));

    private static void Draw(SKCanvas canvas)
    {
        ((VectorSprite)Art.Patch(Palette.Dusk)).DrawOn(canvas, new SKRect(0, 0, IconSide, IconSide));
        ((VectorSprite)Icon.Shoe.Sprite).DrawOn(canvas, new SKRect(6, 4, IconSide - 6, IconSide - 8));
    }
}
