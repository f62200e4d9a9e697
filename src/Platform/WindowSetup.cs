using System.Globalization;

namespace Platform;

/// <summary>A width and a height, written as in "540x960".</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public const int SmallestSide = 160;
    public const int LargestSide = 8192;

    public static readonly WindowSize Default = new(540, 960);

    /// <summary>What <see cref="Parse"/> accepts, in words.</summary>
    public static string Form => $"a width and a height from {SmallestSide} to {LargestSide}, such as {Default}";

    /// <summary>Reads a size, or returns null when the text is not one that a window can have.</summary>
    public static WindowSize? Parse(string text) =>
        text.Split('x', 'X') is [var width, var height] && Side(width) is { } across && Side(height) is { } up
            ? new WindowSize(across, up)
            : null;

    /// <summary>The same shape, made no larger than some room.</summary>
    public WindowSize Within(float width, float height)
    {
        var scale = MathF.Min(1, MathF.Min(width / Width, height / Height));
        return new WindowSize((int)MathF.Round(Width * scale), (int)MathF.Round(Height * scale));
    }

    public override string ToString() => $"{Width}x{Height}";

    private static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, null, out var side) && side is >= SmallestSide and <= LargestSide
            ? side
            : null;
}

/// <summary>What kind of window to open.</summary>
public sealed record WindowSetup(string Title, WindowSize Size)
{
    /// <summary>Whether it exists only in memory, which needs no display.</summary>
    public bool IsOffscreen { get; init; }

    /// <summary>Whether frames wait for the display's refresh.</summary>
    public bool WaitsForDisplay { get; init; } = true;

    /// <summary>The colour beside the game, when the window has another shape.</summary>
    public Color Bars { get; init; } = Color.Black;
}
