using System.Buffers;
using SkiaSharp;

namespace Engine.Rendering;

public partial class Texture
{
    // A header may claim any size; nothing the game reads is larger.
    private const int LargestSide = 4096;

    /// <summary>Decodes a PNG, or returns null when the bytes are not a whole picture.</summary>
    public static Texture? FromPng(ReadOnlySpan<byte> bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (SizeOf(codec) is not (var width, var height))
            return null;
        var topDown = new uint[width * height];
        if (!Decode(codec, topDown))
            return null;
        FlipRows(topDown, width);
        return new Texture(width, height, topDown);
    }

    /// <summary>
    /// Decodes a PNG at half its width and height, texel for texel as <see cref="Halve"/> makes it, or returns null
    /// when the bytes are not a whole picture. The full size is decoded into a buffer that is only lent for it.
    /// </summary>
    public static Texture? FromPngHalved(ReadOnlySpan<byte> bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (SizeOf(codec) is not (var width, var height))
            return null;
        var topDown = ArrayPool<uint>.Shared.Rent(width * height);
        try
        {
            if (!Decode(codec, topDown))
                return null;
            var whole = topDown.AsSpan(0, width * height);
            if (Halved(whole, width, height, isTopDown: true) is { } halved)
                return new Texture(width / 2, height / 2, halved);
            // Too narrow to halve, as Halve leaves it.
            FlipRows(whole, width);
            return new Texture(width, height, whole.ToArray());
        }
        finally
        {
            ArrayPool<uint>.Shared.Return(topDown);
        }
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

    /// <summary>Encodes it as a PNG, favouring speed over size, turning its rows over in a lent buffer.</summary>
    public unsafe byte[] ToPng()
    {
        var topDown = ArrayPool<uint>.Shared.Rent(Width * Height);
        try
        {
            for (var y = 0; y < Height; y++)
            {
                var into = topDown.AsSpan(y * Width, Width);
                var row = Row(Height - 1 - y, 0, Width, into);
                if (!row.Overlaps(into))
                    row.CopyTo(into);
            }
            fixed (uint* start = topDown)
            {
                using var pixels = new SKPixmap(Layout(Width, Height), (nint)start);
                using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1));
                return png!.ToArray();
            }
        }
        finally
        {
            ArrayPool<uint>.Shared.Return(topDown);
        }
    }

    private static (int Width, int Height)? SizeOf(SKCodec? codec) =>
        codec is { Info: { Width: <= LargestSide and var width, Height: <= LargestSide and var height } }
            ? (width, height)
            : null;

    // Into the first texels of a buffer, top row first.
    private static unsafe bool Decode(SKCodec codec, uint[] topDown)
    {
        fixed (uint* start = topDown)
            return codec.GetPixels(Layout(codec.Info.Width, codec.Info.Height), (nint)start) == SKCodecResult.Success;
    }

    private static SKImageInfo Layout(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
}
