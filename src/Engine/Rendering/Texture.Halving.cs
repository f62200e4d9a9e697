namespace Engine.Rendering;

public partial class Texture
{
    private const uint AlternateChannels = 0x00FF00FF;

    /// <summary>Shrinks it to half its width and height, each texel the mean of four.</summary>
    public void Halve()
    {
        var (width, height) = (Width / 2, Height / 2);
        if (width == 0 || height == 0)
            return;
        var halved = new uint[width * height];
        for (var y = 0; y < height; y++)
        {
            ReadOnlySpan<uint> low = Texels.AsSpan(2 * y * Width, Width);
            ReadOnlySpan<uint> high = Texels.AsSpan((2 * y + 1) * Width, Width);
            for (var x = 0; x < width; x++)
                halved[y * width + x] = Mean(low[2 * x], low[2 * x + 1], high[2 * x], high[2 * x + 1]);
        }
        Replace(width, height, halved);
    }

    private static uint Mean(uint a, uint b, uint c, uint d) =>
        MeanOfTwoChannels(a, b, c, d) | MeanOfTwoChannels(a >> 8, b >> 8, c >> 8, d >> 8) << 8;

    // Every other byte is left empty, so that two sums fit in one word without running into each other.
    private static uint MeanOfTwoChannels(uint a, uint b, uint c, uint d) =>
        ((a & AlternateChannels) + (b & AlternateChannels) + (c & AlternateChannels) + (d & AlternateChannels)) / 4
        & AlternateChannels;
}
