namespace Engine;

/// <summary>The screen the game sees, whatever the window: pixels from the bottom left corner.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;
    public const float Aspect = (float)Width / Height;

    /// <summary>The density of the phone this screen stands for, which is 6.8 cm wide.</summary>
    public const float PixelsPerCentimetre = Width / 6.8f;

    public static Vector2 Size => new(Width, Height);
    public static Rect Rect => new(0, 0, Width, Height);

    /// <summary>Real pixels for each of the game's, set by the host; text and vector art are rasterised at it.</summary>
    public static float Density { get; set; } = 0.5f;
}
