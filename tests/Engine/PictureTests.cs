/*
 * Encodes generated textures as PNG and reads them back both ways, whole and at half size, where
 * FromPngHalved must agree texel for texel with decoding whole and then halving.
 */
namespace Tests.EngineTests;

public class PictureTests
{
    [Theory]
    [InlineData(64, 32)]
    [InlineData(7, 5)]
    [InlineData(2, 9)]
    [InlineData(1, 3)]
    public void APictureComesBackWholeAndAtHalfSizeAsTheWholeOneHalved(int width, int height)
    {
        var picture = Scrambled(width, height);
        var png = picture.ToPng();
        var expected = Texture.FromPng(png)!;
        Assert.Equal(picture.Rows().ToArray(), expected.Rows().ToArray());
        // Halve changes the texture in place, so the full-size comparison has to come before it.
        expected.Halve();

        var halved = Texture.FromPngHalved(png)!;
        Assert.Equal((expected.Width, expected.Height), (halved.Width, halved.Height));
        Assert.Equal(expected.Rows().ToArray(), halved.Rows().ToArray());
    }

    [Fact]
    public void APictureCutShortIsNoPictureAtHalfSizeEither()
    {
        var png = Scrambled(64, 64).ToPng();
        // Two thirds of the file still hold the signature and header, so the decoder has to notice
        // the missing texel data.
        Assert.Null(Texture.FromPngHalved(png.AsSpan(0, png.Length * 2 / 3)));
        Assert.Null(Texture.FromPngHalved("no picture"u8));
    }

    // Every texel unlike its neighbours, so that a mean of the wrong four shows.
    private static Texture Scrambled(int width, int height) =>
        new(width, height, [.. Enumerable.Range(0, width * height).Select(i => (uint)i * 2654435761u)]);
}
