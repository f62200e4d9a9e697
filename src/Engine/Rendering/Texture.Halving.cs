namespace Engine.Rendering;

public partial class Texture
{
    private const uint AlternateChannels = 0x00FF00FF;

    /// <summary>Shrinks it to half its width and height, each texel the mean of four.</summary>
    public void Halve()
    {
        if (Halved(Rows(), Width, Height, isTopDown: false) is { } halved)
            Replace(Width / 2, Height / 2, halved);
    }

    // Pairs rows from the bottom whichever way they run, and returns them bottom row first; null when too small.
    private static uint[]? Halved(ReadOnlySpan<uint> texels, int width, int height, bool isTopDown)
    {
        var (halfWidth, halfHeight) = (width / 2, height / 2);
        if (halfWidth == 0 || halfHeight == 0)
            return null;
        var halved = new uint[halfWidth * halfHeight];
        for (var y = 0; y < halfHeight; y++)
        {
            var (lowRow, highRow) = isTopDown ? (height - 1 - 2 * y, height - 2 - 2 * y) : (2 * y, 2 * y + 1);
            var low = texels.Slice(lowRow * width, width);
            var high = texels.Slice(highRow * width, width);
            for (var x = 0; x < halfWidth; x++)
                halved[y * halfWidth + x] = Mean(low[2 * x], low[2 * x + 1], high[2 * x], high[2 * x + 1]);
        }
        return halved;
    }

    private static uint Mean(uint a, uint b, uint c, uint d) =>
        MeanOfTwoChannels(a, b, c, d) | MeanOfTwoChannels(a >> 8, b >> 8, c >> 8, d >> 8) << 8;

    // Every other byte is left empty, so that two sums fit in one word without running into each other.
    private static uint MeanOfTwoChannels(uint a, uint b, uint c, uint d) =>
        ((a & AlternateChannels) + (b & AlternateChannels) + (c & AlternateChannels) + (d & AlternateChannels)) / 4
        & AlternateChannels;
}
