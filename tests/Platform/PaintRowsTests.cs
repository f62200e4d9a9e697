/*
 * Writes known texels to a paint texture and reads them back by several routes, which all have to
 * give the same rows. The readers stand in a table by name, and one theory runs each of them on a
 * fresh canvas, with a second canvas for those that copy into another. A further test puts the
 * texture on a square and compares pixels of the drawn frame with the texels that belong there.
 */
using Engine.Painting;
using Platform;

namespace Tests.PlatformTests;

/// <summary>A paint texture keeps its texels its own way; every reader must still see them row by row, in place.</summary>
public class PaintRowsTests : GameTestBase
{
    // Four patches a side.
    private const int Size = 64;
    private static readonly Mesh Square = TestMeshes.Sheet(new Rect(-1, -1, 2, 2), Rect.Unit);

    /// <summary>
    /// Theory data carries the name alone, and the test looks the function up by it. The arguments
    /// are the texture that was written and an untouched canvas to fill.
    /// </summary>
    private static readonly Dictionary<string, Func<PaintTexture, PaintableTexture, uint[]>> Readers = new()
    {
        ["all rows"] = (paint, _) => paint.Rows().ToArray(),
        ["rows in short runs that cross patches"] = (paint, _) => InRuns(paint, run: 7),
        ["a PNG"] = (paint, _) => Texture.FromPng(paint.ToPng())!.Rows().ToArray(),
        ["a copy"] = (paint, _) => paint.Copy().Rows().ToArray(),
        ["a share that outlives it"] = (paint, _) => Outlived(paint.Share(), paint),
        ["another filled from it"] = (paint, other) => FilledFrom(other, paint),
        ["another filled from its rows"] = (paint, other) => FilledFrom(other, paint.Copy()),
    };

    private readonly GameWindow window = new(new WindowSetup("Test", new WindowSize(180, 320)) { IsOffscreen = true });

    public static TheoryData<string> ReaderNames => [.. Readers.Keys];

    public override void Dispose()
    {
        // The window goes before the base cleans up, the reverse of the order in which they were
        // made.
        window.Dispose();
        base.Dispose();
    }

    [GameTheory]
    [MemberData(nameof(ReaderNames))]
    public void EachReaderSeesTheRowsThatWereWritten(string reader)
    {
        var (paint, other) = (Canvas().Current, Canvas());
        // The factor 977 is odd and there are 4096 texels, so the remainders run through 0 to 4095
        // without a repeat.
        var rows = Scrambled();
        // Given as a copy, so that the expected rows stay the test's own whatever the texture does
        // with its array.
        paint.Replace(Size, Size, [.. rows]);

        Assert.Equal(rows, Readers[reader](paint, other));
    }

    // Texels in blocks of eight of a side, so that a point sample well inside one is exact whatever the rounding.
    [GameFact]
    public void TheRendererShowsEachTexelWhereItsRowSaysItIs()
    {
        Spawn(new Camera { Background = Color.Black, FlatHeight = 16 });
        var paint = Canvas().Current;
        Color[] colors = [new(1, 0, 0), new(0, 1, 0), new(0, 0, 1), new(1, 1, 0), new(1, 1, 1)];
        paint.Replace(
            Size,
            Size,
            [.. Enumerable.Range(0, Size * Size).Select(i => BlockColor(i % Size, i / Size).Pack())]
        );
        paint.Filter = TextureFilter.Point;
        Spawn(new MeshRenderer(Square, new Material("Flat", Shading.Unlit) { Texture = paint })).At(0, 0, 5);
        Host.Step();

        // The view is 9 units wide at 20 pixels a unit; the square spans 2 units about the middle.
        var picture = Graphics.CaptureScreen(180, 320).Rows();
        var checkedPixels = 0;
        // Pixels 70 to 109 across and 140 to 179 down are the 40 by 40 that the square covers.
        for (var py = 140; py < 180; py++)
        for (var px = 70; px < 110; px++)
        {
            // From the pixel's centre to texels, 1.6 to a pixel: pixel 70 falls on texel 0.8.
            var texel = (new Vector2(px, py) + new Vector2(0.5f) - new Vector2(70, 140)) / 40 * Size;
            // Leaves out pixels within a texel and a half of a block's edge, where rounding could
            // pick the neighbour.
            if (texel.X % 8 is < 1.5f or > 6.5f || texel.Y % 8 is < 1.5f or > 6.5f)
                continue;
            var (shown, wanted) = (Color.Unpack(picture[py * 180 + px]), BlockColor((int)texel.X, (int)texel.Y));
            Assert.True(Vector4.Distance(shown.ToVector(), wanted.ToVector()) < 0.03f, $"{shown} at {texel}");
            checkedPixels++;
        }
        // Guards against a loop that skips everything. Of the five pixels across a block three are
        // kept, so 24 by 24, or 576, are compared.
        Assert.InRange(checkedPixels, 400, 1600);

        // A step across moves 3 colours on and a step down 7, which is 2 among five, so neighbours
        // differ and swapped axes would show.
        Color BlockColor(int x, int y) => colors[(x / 8 * 3 + y / 8 * 7) % colors.Length];
    }

    /// <summary>
    /// Spawned together with a Paintable whose atlas is Size texels a side; callers take Current
    /// from it afterwards.
    /// </summary>
    private PaintableTexture Canvas()
    {
        var texture = new PaintableTexture(PaintMap.Albedo, 0);
        Spawn(new Paintable(new PaintAtlas([Square], Vector3.UnitZ, Size), Square), texture);
        return texture;
    }

    /// <summary>
    /// Runs of 7 do not divide 64: nine full ones are followed by one of a single texel, and the
    /// run from 14 to 20 crosses the patch border at 16. The spare buffer is used again for each
    /// run, so its texels are copied out before the next call.
    /// </summary>
    private static uint[] InRuns(Texture texture, int run)
    {
        var (rows, spare) = (new List<uint>(), new uint[run]);
        for (var y = 0; y < texture.Height; y++)
        for (var x = 0; x < texture.Width; x += run)
            rows.AddRange(texture.Row(y, x, Math.Min(run, texture.Width - x), spare));
        return [.. rows];
    }

    /// <summary>
    /// The original is destroyed before the share is read, so the share has to keep the texels
    /// alive by itself.
    /// </summary>
    private static uint[] Outlived(Texture share, Texture original)
    {
        original.Destroy();
        return share.Rows().ToArray();
    }

    private static uint[] FilledFrom(PaintableTexture target, Texture source)
    {
        target.Clear(source, Color.White);
        return target.Current.Rows().ToArray();
    }

    // No two texels alike, so that one out of place shows.
    private static uint[] Scrambled() =>
        [.. Enumerable.Range(0, Size * Size).Select(i => 0xFF000000 | (uint)(i * 977 % (Size * Size)) << 8)];
}
