/*
 * Runs brushes over flat sheets in a small world and reads the painted texels, the colour counts
 * and the change reports. AddSections starts the engine, adds the brush and builds one atlas with
 * a Section for each mesh, all sharing the first section's textures. Stroke then enables one
 * section, moves the brush across it frame by frame and disables it again. AddSections has to come
 * before any stroke, and since the painters are fields, a test can change their settings between
 * strokes.
 */
using Engine.Painting;
using Engine.Physics;

namespace Tests.EngineTests;

public class PaintingTests : GameTestBase
{
    private const int Size = 256;
    private const int AlbedoGroup = 0;
    private const int MetallicGroup = 1;

    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    // Two units square, at 64 texels to the unit.
    private static readonly Mesh Square = TestMeshes.Sheet(new Rect(-1, -1, 2, 2), Texels(64, 64, 128, 128));

    /// <summary>
    /// The radius is 16 texels on Square, where world x falls on column 128 + 64 * x; the columns
    /// probed in the tests follow from this.
    /// </summary>
    private readonly SpherePainter paint = new(AlbedoGroup) { Color = Red, Radius = 0.25f };
    private readonly SpherePainter finish = new(MetallicGroup) { Radius = 0.25f };
    private readonly PaletteColor red = new(Red);
    private readonly PaletteColor blue = new(Blue);
    private readonly SceneObject brush;

    public PaintingTests() => brush = new SceneObject("Brush").With(new BrushTip(), paint, finish, red, blue);

    [GameTheory]
    [InlineData(1, 1)]
    [InlineData(0.4f, 0.2f)]
    public void AStrokeCoversTheSameAreaAtAnyFrameRate(float opacity, float hardness)
    {
        (paint.Opacity, paint.Hardness) = (opacity, hardness);
        var section = AddSections(Square)[0];
        var (slow, fast) = (AreaAt(30), AreaAt(120));

        Assert.InRange(slow / fast, 0.98, 1.02);
        // The ideal area is a rectangle of 1.4 by 0.5 plus a circle of radius 0.25, about 3671
        // texels. The sum of alphas may fall short of it by up to 12 percent.
        if (opacity == 1)
            Assert.InRange(fast / (64 * 64 * (1.4 * 0.5 + Math.PI / 16)), 0.88, 1);

        double AreaAt(int framesPerSecond)
        {
            Host.FrameTime = 1f / framesPerSecond;
            // The paint of the previous run would otherwise be added to this one's area.
            section.Albedo.Clear();
            Stroke(section, new(-0.7f, 0), new(0.7f, 0), seconds: 0.1f);
            return section.Albedo.Current.Rows().ToArray().Sum(texel => Color.Unpack(texel).A);
        }
    }

    [GameFact]
    public void AStrokeCrossesASeamAndFillsTheGuttersBesideIt()
    {
        var left = TestMeshes.Sheet(new Rect(-1, -1, 1, 2), Texels(10, 10, 64, 128));
        var right = TestMeshes.Sheet(new Rect(0, -1, 1, 2), Texels(150, 100, 64, 128));
        var section = AddSections(TestMeshes.Join(left, right))[0];
        var uploads = section.Albedo.Current.ChangedAreas;
        // Drops the areas noted during set-up, so that those found below come from the stroke.
        uploads.Clear();
        Stroke(section, new(-0.5f, 0), new(0.5f, 0));

        // The stroke's row is 74 on the left patch and 164 on the right. The texel between the
        // patches must lie in no changed area, so one box around both would fail.
        Assert.Equal(
            [true, false, true],
            new Vector2[] { new(73, 74), new(110, 120), new(150, 164) }.Select(texel =>
                uploads.Exists(area => area.Contains(texel))
            )
        );
        for (var row = 0; row < 128; row++)
        {
            // Column 73 is the left patch's last and 150 the right one's first, and they meet at
            // the seam. Columns 75 and 148 lie in the gutters, and the patches are 90 rows apart
            // in the atlas.
            var edge = section.At(73, 10 + row);
            Assert.All(
                new[] { section.At(75, 10 + row), section.At(148, 100 + row), section.At(150, 100 + row) },
                texel => Assert.Equal(edge.A, texel.A, 0.02)
            );
        }
        Assert.Equal(Red, section.At(73, 74));
    }

    [GameFact]
    public void OnlyTheEnabledSectionIsPaintedAndOnlyItsRealTexelsCount()
    {
        var left = TestMeshes.Sheet(new Rect(-1, 0, 1, 1), Texels(8, 8, 20, 20));
        var right = TestMeshes.Sheet(new Rect(0, 0, 1, 1), Texels(32, 8, 10, 20));
        var sections = AddSections(left, right, Square);
        paint.Radius = 5;
        Stroke(sections[0], new(0, 0), new(0, 1));
        Host.Run(0.2f);

        // The patches hold 20 * 20 and 10 * 20 texels. The brush reaches over both, but the second
        // section is disabled and counts no paint.
        Assert.Equal((400, 400), (sections[0].Counter.Total, sections[0].Counter.Count(red)));
        Assert.Equal((200, 0), (sections[1].Counter.Total, sections[1].Counter.Contributions.Length));
        // The left patch ends at column 27. Columns 28 and 29 are gutter and take its paint
        // without adding to the 400, while 30 and 31, beside the disabled patch, stay bare.
        Assert.Equal([1, 1, 0, 0], Enumerable.Range(28, 4).Select(x => sections[0].At(x, 15).A));
        Assert.Equal((true, false), (sections[0].Monitor.Reports > 0, sections[2].Monitor.Reports > 0));

        // This matches neither palette colour exactly, yet all 400 texels must go to blue, the
        // nearer one.
        paint.Color = new Color(0.2f, 0.3f, 0.9f);
        Stroke(sections[0], new(0, 0), new(0, 1));
        Assert.Equal([new ColorCount(blue, 400)], sections[0].Counter.Contributions.ToArray());
    }

    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void SharedTexelsArePaintedWhereTheyAreNearestTheViewer(bool nearComesFirst)
    {
        var far = TestMeshes.Sheet(new Rect(-0.5f, -1, 2, 2), Texels(64, 64, 128, 128), z: 0.05f);
        var section = AddSections(nearComesFirst ? TestMeshes.Join(Square, far) : TestMeshes.Join(far, Square))[0];

        Stroke(section, new(0, 0), new(0, 0));
        // Column 96 is x = -0.5 on the near sheet, out of the brush's reach, but x = 0 on the far
        // one, right under the brush and hidden. It must stay bare whichever sheet comes first in
        // the mesh.
        Assert.Equal((1, 0), (section.At(128, 128).A, section.At(96, 128).A));

        var whereOnlyTheFarOneShows = new Vector2(1.25f, 0);
        Stroke(section, whereOnlyTheFarOneShows, whereOnlyTheFarOneShows);
        // The far sheet starts at x = -0.5, so 1.25 falls on column 64 + 1.75 * 64 = 176.
        Assert.Equal(Red, section.At(176, 128));
        Assert.Equal(128 * 128, section.Counter.Total);
    }

    [GameFact]
    public void AnEdgeStaysSmoothHoweverLongTheBrushRestsAndPaintingMakesNoGarbage()
    {
        var section = AddSections(Square)[0];
        Stroke(section, new(0, 0), new(0, 0), seconds: 3);
        var edge = Enumerable
            .Range(128, 20)
            .Select(x => section.At(x, 128))
            .Where(texel => texel.A is > 0 and < 1)
            .ToList();
        // The rim lies near column 144. If resting kept adding paint to it, the partly covered
        // texels would fill up and fewer than two would be left.
        Assert.InRange(edge.Count, 2, 4);
        Assert.All(edge, texel => Assert.Equal(Red, texel.WithAlpha(1)));

        section.Paintable.Enabled = true;
        // Two frames of painting come before the measurement, so that first-time allocations are
        // not counted.
        Host.Step(2);
        var (painted, before) = (section.Counter.Count(red), GC.GetAllocatedBytesForCurrentThread());
        for (var i = 0; i < 50; i++)
        {
            brush.At(i / 60f, i / 90f, 0);
            Host.Step();
            _ = section.Counter.Contributions;
        }
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Shows that the loop really painted; without new paint the allocation check would prove
        // little.
        Assert.True(section.Counter.Count(red) > 2 * painted);
    }

    [GameFact]
    public void PlainPaintWipesOutAFinish()
    {
        var section = AddSections(Square)[0];
        var gold = new Color(1, 0, 0, 0.8f);
        (paint.Tile, finish.Tile) = (new Texture(16, 16, new Color(0.4f, 1, 1)), new Texture(16, 16, gold));
        Stroke(section, new(0, 0), new(0.2f, 0));
        // The tile multiplies the painter's colour: (1, 0, 0) by (0.4, 1, 1) gives (0.4, 0, 0).
        // Packing both sides compares them as stored bytes.
        Assert.Equal(new Color(0.4f, 0, 0).Pack(), section.At(128, 128).Pack());
        Assert.Equal(gold.Pack(), section.Metallic.Current.Row(128, 128, 1, new uint[1])[0]);

        (paint.Tile, finish.Tile) = (null, null);
        // Without a tile the finish painter still paints, and lays the map's bare value over the
        // gold.
        Stroke(section, new(0, 0), new(0.2f, 0));
        Assert.Equal(Red, section.At(128, 128));
        Assert.Equal(PaintMap.Metallic.Bare.Pack(), section.Metallic.Current.Row(128, 128, 1, new uint[1])[0]);
    }

    [GameFact]
    public void ADecalIsStampedAtEvenDistancesThroughItsShape()
    {
        var section = AddSections(Square)[0];
        var leftHalf = new Texture(4, 1, [uint.MaxValue, uint.MaxValue, 0, 0]);
        paint.Enabled = false;
        brush.Add(
            new DecalPainter(AlbedoGroup)
            {
                Color = Blue,
                Radius = 0.25f,
                Shape = leftHalf,
            }
        );
        Stroke(section, new(-0.5f, 0), new(0.7f, 0), seconds: 0.1f);

        // Stamps fall at x = -0.5, 0 and 0.5, one brush width apart, and only their left halves
        // print. That paints columns 88, 120 and 152; a fourth stamp at 1 would lie past the
        // stroke's end.
        Assert.Equal([1, 0, 1, 0, 1, 0, 0], Enumerable.Range(0, 7).Select(i => section.At(88 + 16 * i, 128).A));
    }

    [GameFact]
    public void LoadingAndClearingAreShownCountedAndReported()
    {
        var section = AddSections(Square)[0];
        Host.Run(0.2f);
        Assert.Equal(0, section.Monitor.Reports);
        Assert.Same(section.Albedo.Current, section.Paintable.Object.Get<MeshRenderer>().Material.Texture);

        // The white picture is tinted blue and is smaller than the atlas, yet it has to reach all
        // 128 * 128 texels of the square.
        section.Albedo.Clear(new Texture(100, 100, Color.White), Blue);
        Host.Run(0.2f);
        Assert.Equal((1, 128 * 128), (section.Monitor.Reports, section.Counter.Count(blue)));

        section.Albedo.Clear();
        Host.Run(0.2f);
        Assert.Equal((2, 0), (section.Monitor.Reports, section.Counter.Count(blue)));
    }

    [GameFact]
    public void AScreenHitPaintsAboveThePointerOnlyWhileItIsPressed()
    {
        var section = AddSections(Square)[0];
        var camera = Spawn(new Camera { IsMain = true });
        // Leaves ScreenHit as the only thing that decides where the brush paints.
        brush.Get<BrushTip>().Remove();
        brush.Add(new ScreenHit { TouchOffset = 6 });
        section.Paintable.Enabled = true;
        // The pointer is put below the target by as much as the touch offset lifts the hit, so
        // paint should land at x = 0.5, column 160.
        var pointer = camera.WorldToScreen(new Vector3(0.5f, 0, 10)).XY - new Vector2(0, 6 * ScreenHit.InputScale);

        Input.Post(new InputEvent.Move(pointer));
        Host.Step(2);
        Assert.Equal(0, section.Counter.Count(red));
        Input.Post(new InputEvent.Press(pointer));
        Host.Step(2);
        Assert.Equal(Red, section.At(160, 128));
    }

    private static Rect Texels(float x, float y, float width, float height) =>
        new(x / Size, y / Size, width / Size, height / Size);

    private Section[] AddSections(params Mesh[] meshes)
    {
        StartEngine();
        World.Add(brush);
        var atlas = new PaintAtlas(meshes, Vector3.UnitZ, Size);
        Section[] sections = [.. meshes.Select(mesh => new Section(atlas, mesh))];
        // With shared textures, paint that strays from one section into another's texels shows up,
        // as on a model made of several parts.
        foreach (var section in sections)
            (section.Albedo.Current, section.Metallic.Current) = (
                sections[0].Albedo.Current,
                sections[0].Metallic.Current
            );
        return sections;
    }

    private void Stroke(Section section, Vector2 from, Vector2 to, float seconds = 0.5f)
    {
        section.Paintable.Enabled = true;
        // For 0.1 s at 30 frames a second the brush moves for 3 frames and rests for about 6. Lerp
        // does not clamp, so the rest holds only while the fraction stays at 1.
        var frames = MathF.Round(seconds / Host.FrameTime);
        for (var frame = 0; frame <= frames + 0.2f / Host.FrameTime; frame++)
        {
            brush.At(Vector2.Lerp(from, to, Scalar.Fraction(0, frames, frame)).WithZ());
            Host.Step();
        }
        section.Paintable.Enabled = false;
        Host.Step();
    }

    private sealed class Section
    {
        public Section(PaintAtlas atlas, Mesh mesh)
        {
            // Starts disabled, so that a section takes paint only while a test has enabled it.
            Paintable = new Paintable(atlas, mesh) { Enabled = false };
            // Property initialisers run before the constructor's body, so Albedo already exists
            // here.
            Counter = new ColorCounter { Texture = Albedo };
            Monitor = new CountingMonitor { Texture = Albedo };
            var renderer = new MeshRenderer(mesh, new Material("Clay"));
            World.Add(
                new SceneObject("Section")
                    .At(0, 0, 10)
                    .With(Paintable, Albedo, Metallic, Counter, Monitor, renderer, new MeshCollider(mesh))
            );
        }

        public Paintable Paintable { get; }
        public PaintableTexture Albedo { get; } = new(PaintMap.Albedo, AlbedoGroup);
        public PaintableTexture Metallic { get; } = new(PaintMap.Metallic, MetallicGroup);
        public ColorCounter Counter { get; }
        public CountingMonitor Monitor { get; }

        /// <summary>
        /// Row takes the row before the column, the reverse of this method's order.
        /// </summary>
        public Color At(int x, int y) => Color.Unpack(Albedo.Current.Row(y, x, 1, new uint[1])[0]);
    }

    private sealed class CountingMonitor : PaintMonitor
    {
        public int Reports { get; private set; }

        protected override void OnPaintChanged() => Reports++;
    }
}
