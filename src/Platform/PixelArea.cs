namespace Platform;

/// <summary>A rectangle of whole pixels, from the bottom left corner.</summary>
public readonly record struct PixelArea(int X, int Y, int Width, int Height)
{
    public bool IsEmpty => Width <= 0 || Height <= 0;
    public Rect Rect => new(X, Y, Width, Height);

    /// <summary>The largest area of the game's shape, centred in a window.</summary>
    public static PixelArea Letterbox(int width, int height)
    {
        var scale = MathF.Min((float)width / Screen.Width, (float)height / Screen.Height);
        var size = Vector2.Max(Vector2.Round(Screen.Size * scale), Vector2.One);
        return new PixelArea((width - (int)size.X) / 2, (height - (int)size.Y) / 2, (int)size.X, (int)size.Y);
    }

    /// <summary>The pixels of this area whose centres lie in a part of it that is given in 0..1.</summary>
    public PixelArea Part(Rect share)
    {
        share = share.Intersect(Rect.Unit);
        var min = Vector2.Round(Rect.Min + share.Min * Rect.Size);
        var size = Vector2.Max(Vector2.Round(Rect.Min + share.Max * Rect.Size) - min, Vector2.Zero);
        return new PixelArea((int)min.X, (int)min.Y, (int)size.X, (int)size.Y);
    }
}
