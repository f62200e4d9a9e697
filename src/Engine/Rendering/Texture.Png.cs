using SkiaSharp;

namespace Engine.Rendering;

public partial class Texture
{
    // A header may claim any size; nothing the game reads is larger.
    private const int LargestSide = 4096;

    /// <summary>Decodes a PNG, or returns null when the bytes are not a whole picture.</summary>
    public static unsafe Texture? FromPng(ReadOnlySpan<byte> bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is not { Info: { Width: <= LargestSide and var width, Height: <= LargestSide and var height } })
            return null;
        var topDown = new uint[width * height];
        fixed (uint* start = topDown)
        {
            if (codec.GetPixels(Layout(width, height), (nint)start) != SKCodecResult.Success)
                return null;
        }
        FlipRows(topDown, width);
        return new Texture(width, height, topDown);
    }

    /// <summary>Reverses the order of the rows of a picture.</summary>
    public static void FlipRows(Span<uint> texels, int width)
    {
        Span<uint> spare = new uint[width];
        for (int low = 0, high = texels.Length - width; low < high; low += width, high -= width)
        {
            texels.Slice(low, width).CopyTo(spare);
            texels.Slice(high, width).CopyTo(texels[low..]);
            spare.CopyTo(texels[high..]);
        }
    }

    /// <summary>Encodes it as a PNG, favouring speed over size.</summary>
    public unsafe byte[] ToPng()
    {
        uint[] topDown = [.. Texels];
        FlipRows(topDown, Width);
        fixed (uint* start = topDown)
        {
            using var pixels = new SKPixmap(Layout(Width, Height), (nint)start);
            using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1));
            return png!.ToArray();
        }
    }

    private static SKImageInfo Layout(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
}
