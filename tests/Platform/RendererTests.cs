/*
 * Draws small scenes with the real renderer into a window off screen and compares single pixels or
 * whole rows with the colours worked out for them. Objects go in through Add or Spawn, or as UI
 * trees through World.Add; Host.Step then moves the game on a frame and Graphics.CaptureScreen
 * draws the picture. ColorAt and AssertRow read the middle row by world position, while Shot takes
 * the frame at the window's own size, for tests about kept pictures. Reading a colour steps the
 * game, so the order and number of reads matter where a test is about the frame after a change.
 */
using Engine.Models;
using Engine.UI;
using Platform;

namespace Tests.PlatformTests;

/// <summary>The real renderer, off screen, judged by its pixels.</summary>
public class RendererTests : GameTestBase
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Blue = new(0, 0, 1);
    private static readonly Color Ink = new(0.1f, 0.1f, 0.25f);
    /// <summary>
    /// Two units wide about its middle, so one added at x covers x - 1 to x + 1.
    /// </summary>
    private static readonly Mesh Square = TestMeshes.Sheet(new Rect(-1, -1, 2, 2), Rect.Unit);

    private readonly GameWindow window = new(new WindowSetup("Test", new WindowSize(180, 320)) { IsOffscreen = true });
    /// <summary>
    /// Spawned in the constructor, after the field initialiser above has made the window.
    /// </summary>
    private readonly Camera camera;

    // The view is 9 units wide and 16 high.
    public RendererTests() => camera = Spawn(new Camera { Background = Blue, FlatHeight = 16 });

    public override void Dispose()
    {
        window.Dispose();
        base.Dispose();
    }

    [GameFact]
    public void NearHidesFarSeeThroughBlendsInOrderAndBacksAreNotDrawn()
    {
        // The nearer one is added first, so the renderer has to sort: green over blue gives (0,
        // 0.5, 0.5), and red over that gives (0.5, 0.25, 0.25).
        Add(Flat(Red.WithAlpha(0.5f)), x: -2, z: 3);
        Add(Flat(Green.WithAlpha(0.5f)), x: -2, z: 6);
        Add(Flat(Green), x: 0, z: 5);
        Add(Flat(Red), x: 0, z: 6);
        // Turned half round, it shows its back and leaves the background blue.
        Add(Flat(Red), x: 2).Object.Turned(0, 180, 0);
        // Mirroring reverses the winding of the triangles, yet the front must still count as the
        // front.
        Add(Flat(Red), x: 4).Object.LocalScale = new Vector3(-1, 1, 1);

        AssertRow((-2, new Color(0.5f, 0.25f, 0.25f)), (0, Green), (2, Blue), (4, Red));
    }

    [GameFact]
    public void ABackdropDrawnFirstStillHidesWhatIsBehindItAndShowsWhatIsInFront()
    {
        var backdrop = Add(Flat(Red), x: 0, z: 6);
        // Stretched to reach from -4 to 4, so that 4.2 lies just outside it.
        backdrop.Object.LocalScale = new Vector3(4, 1, 1);
        backdrop.IsBackdrop = true;
        Add(Flat(Color.White), x: 2, z: 8);
        Add(Flat(Green), x: 0, z: 5);
        // Half green over the backdrop's red; a backdrop drawn too late would leave blue in the
        // mix.
        Add(Flat(Green.WithAlpha(0.5f)), x: -3, z: 4);

        AssertRow((0, Green), (2, Red), (-3, new Color(0.5f, 0.5f, 0)), (4.2f, Blue));
    }

    [GameFact]
    public void ALaterCameraDrawsItsLayerOverAnEarlierOneWhateverTheDepth()
    {
        var top = Layers.Named("Top");
        camera.Sees = ~top;
        Spawn(
            new Camera
            {
                Order = 1,
                Sees = top,
                FlatHeight = 16,
            }
        );
        // Draws to a target of its own, so its red background must not reach the screen: the point
        // at 3 stays blue.
        Spawn(
            new Camera
            {
                Order = 2,
                Background = Red,
                TargetSize = new Vector2(8),
            }
        );
        Add(Flat(Red), x: 0, z: 2);
        // Much farther away than the red square, and overlapping it from 0 to 1, but drawn by the
        // later camera.
        Add(Flat(Green), x: 1, z: 9).OnLayer(top);

        AssertRow((-0.5f, Red), (0.5f, Green), (3, Blue));
    }

    [GameFact]
    public void ClayDiffersFromWhitePaintAndADabShowsInTheNextFrame()
    {
        // A texel of 0 is unpainted and shows the clay, the other is white paint. The texture goes
        // on using this array, so writing to it below changes the paint.
        uint[] texels = [0, uint.MaxValue];
        var paint = new Texture(2, 1, texels) { Filter = TextureFilter.Point };
        Add(new Material("Shoe") { Texture = paint }, x: 0);
        var (clay, white) = (ColorAt(-0.5f), ColorAt(0.5f));
        Assert.InRange(clay.B, 0.7f, white.B - 0.08f);

        (texels[0], texels[1]) = (Red.Pack(), Green.Pack());
        // Both texels were changed but just the first is marked, so the second goes on showing
        // white.
        paint.MarkChanged(new Rect(0, 0, 1, 1));

        Assert.True(ColorAt(-0.5f) is { R: > 0.8f, G: < 0.25f });
        Assert.Equal(white, ColorAt(0.5f));
    }

    [GameFact]
    public void ATintAndALightChangeOnlyWhatTheyReach()
    {
        var shared = new Material("Shared") { Color = new Color(0.5f, 0.5f, 0.5f) };
        var room = Layers.Named("Room");
        Add(shared, x: -3);
        // The tint belongs to this renderer, so the others that share the material keep their
        // colour.
        Add(shared, x: 0).Tint = Red;
        Add(shared, x: 3).OnLayer(room);
        // Measured before the light is added; it must stay the same at -3, outside the light's
        // layer, and be halved at 3, inside it.
        var plain = ColorAt(-3);
        Spawn(new Light(Lamps.All) { Intensity = 0.25f, Reaches = room });

        AssertRow((-3, plain), (0, plain * Red), (3, plain * new Color(0.5f, 0.5f, 0.5f)));
    }

    [GameFact]
    public void AMeshInsideAScreenIsSortedClippedAndFadedWithIt()
    {
        // The screen is 1080 pixels for 9 units, or 120 a unit. Red reaches 3.5 units from the
        // middle and white half a unit. The mesh would reach 500 / 120, about 4.2, but its window
        // cuts it at 2, so 2.5 shows red.
        var mesh = new SceneObject("Mesh").With(new MeshRenderer(Square, Flat(Green)));
        var screen = Ui.Element(
            "Canvas",
            new Canvas(),
            Ui.Solid(Red).Sized(840),
            Ui.Group("Window", Ui.Stage(500, mesh)).Sized(480).Masked().Grouped(out var group),
            Ui.Solid(Color.White).Sized(120)
        );
        World.Add(screen);
        AssertRow((0, Color.White), (1.5f, Green), (2.5f, Red), (4, Blue));

        // The mesh fades with its group: half green over the red panel behind it.
        group.Alpha = 0.5f;
        AssertRow((1.5f, new Color(0.5f, 0.5f, 0)));
    }

    [GameFact]
    public void AWorldCanvasHidesBehindWhatStandsInFrontOfItUnlessItIsOnTop()
    {
        Add(Flat(Red), x: 0, z: 3);
        // At 100 to the unit the panel is 4 units wide, so 1.5 lies beside the red square but on
        // the panel, and 3 lies off it.
        var canvas = Ui.InWorld(100, Ui.Solid(Green).Sized(400));
        World.Add(canvas.Object.At(0, 0, 6));
        AssertRow((0, Red), (1.5f, Green));

        canvas.IsOnTop = true;
        AssertRow((0, Green), (1.5f, Green), (3, Blue));
    }

    [GameFact]
    public void AParticleInsideAScreenIsAsManyPixelsAcrossAsItsSize()
    {
        // Without speed and with a sphere of no radius, the single particle stays in the middle,
        // where its width can be measured.
        var emitter = new ParticleEmitter
        {
            PlaysOnEnable = false,
            Speed = 0,
            Lifetime = 10,
            Size = 240,
            Shape = EmitterShape.Sphere(0),
        };
        World.Add(Ui.Element("Canvas", new Canvas(camera) { Distance = 10 }, Ui.Element("Burst", emitter)));
        Host.Step();
        emitter.Emit(1);

        // The screen is 1080 pixels across and the row 9 units: the particle reaches one unit either side.
        Assert.NotEqual(Blue, ColorAt(0));
        AssertRow((-2.5f, Blue), (2.5f, Blue));
    }

    [GameFact]
    public void TheWorldShowsInTheFirstFrameThatAScreenNoLongerHidesIt()
    {
        Add(Flat(Green), x: 0);
        var wall = Ui.Solid(Red);
        // Opaque and wider than the screen, it hides the world completely, so the renderer may
        // leave the world out. The first pair of each row below is read in the very frame after
        // the cover comes or goes.
        wall.IsOpaque = true;
        var cover = Ui.Element("Canvas", new Canvas(), wall.Sized(4000));
        World.Add(cover);
        AssertRow((0, Red), (3, Red));

        cover.Object.Active = false;
        AssertRow((0, Green), (3, Blue));
        cover.Object.Active = true;
        AssertRow((0, Red), (3, Red));
    }

    [GameFact]
    public void AMeshThatStoodStillInsideAScreenShowsEveryLaterChange()
    {
        var (paint, material) = (new Texture(1, 1, Color.White), Flat(Green));
        material.Texture = paint;
        var mesh = new SceneObject("Mesh").With(new MeshRenderer(Square, material));
        World.Add(Ui.Element("Canvas", new Canvas(), Ui.Stage(120, mesh)));
        // The same place is asked for twice on purpose: the first answer comes from the frame of
        // the change, the second from frames in which nothing moved. The square reaches one unit
        // out, so 0.85 is inside and 1.1 is outside.
        AssertRow((0, Green), (0, Green), (0.85f, Green), (1.1f, Blue));

        material.Color = Color.White;
        AssertRow((0, Color.White), (0, Color.White));
        paint.Replace(1, 1, [Red.Pack()]);
        AssertRow((0, Red), (0, Red));
        // Three units inside the stage are three in the world too, as the stage is scaled to 120
        // pixels a unit.
        mesh.At(3, 0, 0);
        AssertRow((0, Blue), (3, Red));
    }

    // Captured at the window's own size, a frame draws the insert as the window's did, so it is the picture kept then.
    [GameFact]
    public void AMeshInsideAScreenIsKeptRightFromTheFrameInWhichItComesOrChanges()
    {
        var material = Flat(Green);
        var mesh = new SceneObject("Mesh").With(new MeshRenderer(Square, material));
        World.Add(Ui.Element("Canvas", new Canvas(), Ui.Stage(120, mesh)));
        // The first round tests the frame in which the mesh comes, the other two a change of
        // colour.
        foreach (var color in new[] { Green, Red, Color.White })
        {
            material.Color = color;
            Host.Step();
            var shot = Graphics.CaptureScreen(180, 320);
            // The middle of 180 by 320: row 160, column 90.
            var middle = Color.Unpack(shot.Rows()[160 * 180 + 90]);
            Assert.True(Vector4.Distance(color.ToVector(), middle.ToVector()) < 0.03f, $"{middle}");
        }
    }

    // A pressed button grows and shrinks a little: its kept picture is stretched meanwhile, and drawn anew once it
    // stands still, so that it ends as sharp as if it had been drawn at that size from the first.
    [GameFact]
    public void AMeshInsideAScreenThatGrowsALittleShowsAtItsNewSizeEndsSharpAndComesBackAsItWas()
    {
        var mesh = new SceneObject("Mesh").With(new MeshRenderer(Square, Flat(Green))).At(2, 0, 0);
        var stage = Ui.Stage(120, mesh);
        var screen = Ui.Element("Canvas", new Canvas(), stage);
        World.Add(screen);
        var before = Shot();
        // At 20 pixels a unit the square from 1 to 3 covers columns 90 + 20 = 110 up to 149.
        Assert.Equal((110, 149), GreenSpan(before));

        // The square now runs from 1.045 to 3.135 units, which is 110.9 to 152.7 in pixels, so the
        // pixel centres inside it are those of 111 to 152.
        stage.Object.LocalScale = new Vector3(120 * 1.045f);
        // Two frames, taken from left to right: the first still stretches the kept picture and may
        // be a pixel off, the second is drawn anew.
        var (stretched, sharp) = (GreenSpan(Shot()), Shot());
        Assert.Equal((111, 152), GreenSpan(sharp));
        Assert.InRange(stretched.First, 110, 112);
        Assert.InRange(stretched.Last, 151, 153);

        // Back and forth, as a button pressed again, each picture comes back as it was at once.
        stage.Object.LocalScale = new Vector3(120);
        Assert.Equal(before.Rows().ToArray(), Shot().Rows().ToArray());
        stage.Object.LocalScale = new Vector3(120 * 1.045f);
        Assert.Equal(sharp.Rows().ToArray(), Shot().Rows().ToArray());

        // A frame without the screen between hiding and showing, so that the picture has to be
        // right again when the mesh returns.
        screen.Object.Active = false;
        Shot();
        screen.Object.Active = true;
        Assert.Equal(sharp.Rows().ToArray(), Shot().Rows().ToArray());
    }

    // Stretching a cut picture would stretch its cut edge too, away from the window's.
    [GameFact]
    public void AMeshCutByItsWindowThatShrinksALittleIsDrawnAnew()
    {
        var stripes = Flat(Color.White);
        // Sixteen stripes over two units are 2.5 pixels each, narrow enough for a stretched
        // picture to show in the row.
        uint[] texels = [.. Enumerable.Range(0, 16).Select(i => (i % 2 == 0 ? Green : Red).Pack())];
        stripes.Texture = new Texture(16, 1, texels) { Filter = TextureFilter.Point };
        // Reaches from 0.5 to 2.5 while the window ends at 2, so its right side is cut, and still
        // is after shrinking to 2.375.
        var mesh = new SceneObject("Mesh").With(new MeshRenderer(Square, stripes)).At(1.5f, 0, 0);
        var stage = Ui.Stage(120, mesh);
        var screen = Ui.Element("Canvas", new Canvas(), Ui.Group("Window", stage).Sized(480).Masked());
        World.Add(screen);
        Shot();

        stage.Object.LocalScale = new Vector3(120 * 0.95f);
        var shrunk = Shot();
        // Hidden for a frame and shown again, the mesh gives the picture that the shrunken one is
        // compared with.
        screen.Object.Active = false;
        Shot();
        screen.Object.Active = true;
        Assert.Equal(MiddleRow(Shot()), MiddleRow(shrunk));
    }

    [GameFact]
    public void ShowingATextureForTheFirstTimeIsNoChangeToIt()
    {
        var material = Flat(Color.White);
        material.Texture = new Texture(4, 4, Red);
        Add(material, x: 0);

        AssertRow((0, Red), (0, Red));
        // Sending the texture to the graphics card for the first time must not be counted as a
        // change by whatever watches the count.
        Assert.Equal(0, material.Texture.ChangeCount);
    }

    [GameFact]
    public void APortraitOfADetachedTreeIsCentredUprightAndClearAroundIt()
    {
        var material = new Material("Halves", Shading.Unlit)
        {
            Texture = new Texture(1, 2, [Red.Pack(), Green.Pack()]) { Filter = TextureFilter.Point },
        };
        // Far from the origin and never added to the world, so the capture has to find and frame
        // it by itself.
        var tree = new SceneObject("Far off").At(50, -20, 7).With(new MeshRenderer(Square, material));

        var picture = Graphics.Capture(
            tree,
            100,
            100,
            new Framing
            {
                Yaw = 0,
                Pitch = 0,
                Fill = 0.5f,
            }
        );

        // Half of 100 pixels is filled, from 25 to 75, so 23 and 76 are just outside and 27 and 72
        // just inside. Red is the texture's first row and has to be on top.
        Color[] column = [.. new[] { 23, 27, 72, 76 }.Select(y => Color.Unpack(picture.Rows()[y * 100 + 50]))];
        Assert.Equal([Color.Clear, Red, Green, Color.Clear], column);
    }

    [GameFact]
    public void ASpriteMayTakeItsPictureWhileTheFrameIsBeingDrawn()
    {
        var subject = new SceneObject("Subject").With(new MeshRenderer(Square, Flat(Green)));
        // Its texture is captured when it is first asked for, which may be in the middle of this
        // frame. The see-through square shows that the rest of the frame is still drawn properly.
        Spawn(new SpriteRenderer(new Portrait(subject)) { Size = new Vector2(2) }).At(-2, 0, 9);
        Add(Flat(Red.WithAlpha(0.5f)), x: 2);

        AssertRow((-2, Green), (0, Blue), (2, new Color(0.5f, 0, 0.5f)));
    }

    [GameFact]
    public void FurGrowsPastTheOutlineOnlyWhereItIsPainted()
    {
        // All zero means unpainted. The array stays in use by the map, so filling it and marking
        // the map is enough to paint it.
        var texels = new uint[8 * 8];
        var map = new Texture(8, 8, texels);
        var material = new Material("Shoe") { Texture = new Texture(8, 8, Red) };
        material.SetTexture(Material.MetallicGlossMap, map);
        var tree = new SceneObject("Rug").With(new MeshRenderer(Square, material));
        // Measured before the map is painted, as the size to compare with.
        var bare = Covered();

        Array.Fill(texels, Green.WithAlpha(0).Pack());
        map.MarkChanged();

        Assert.InRange(Covered(), bare * 1.02, bare * 1.5);

        // Counts the texels that are not clear. The steep pitch shows the sheet nearly from its
        // edge, so that what grows out of its surface passes the outline.
        int Covered() =>
            Graphics
                .Capture(
                    tree,
                    300,
                    300,
                    new Framing
                    {
                        Yaw = 0,
                        Pitch = 70,
                        Fill = 0.7f,
                    }
                )
                .Rows()
                .ToArray()
                .Count(texel => texel != 0);
    }

    // However many dabs it missed, a painted mesh that comes back shows the finish as one that was never away.
    [GameTheory]
    [InlineData(1)]
    [InlineData(70)]
    public void AFinishPaintedWhileAMeshIsAwayShowsOnItWhenItComesBack(int dabs)
    {
        var texels = new uint[8 * 8];
        var finish = new Texture(8, 8, texels);
        var material = new Material("Shoe") { Texture = new Texture(8, 8, Color.White) };
        material.SetTexture(Material.MetallicGlossMap, finish);
        // Drawn once with the bare finish, so that there is something out of date when it comes
        // back.
        var away = Add(material, x: -3);
        Shot();

        away.Object.Active = false;
        for (var dab = 0; dab < dabs; dab++)
        {
            // Only the first dab reaches the first of the sheet's four cells across.
            var column = dab == 0 ? 0 : 2 + dab % 2;
            for (var row = 0; row < 8; row++)
                texels[row * 8 + column] = Red.Pack();
            // Marks just the column that was painted, so the mesh has to catch up on separate
            // areas and not on one whole change.
            finish.MarkChanged(new Rect(column, 0, 1, 8));
            Shot();
        }
        away.Object.Active = true;
        Add(material, x: 0);

        // Each sheet is 40 pixels across, the one that was away from 10 and the new one from 70.
        var across = MiddleRow(Shot());
        Assert.Equal(across.AsSpan(10, 40), across.AsSpan(70, 40));
        // Proves that the finish shows at all: at 5 pixels a texel, offset 3 is in the painted
        // first column and offset 30 in the bare seventh.
        Assert.NotEqual(across[70 + 3], across[70 + 30]);
    }

    [GameFact]
    public void AFlatShinySheetMirrorsTheSameWhetherItsReflectionIsFoundAtItsVerticesOrItsPixels()
    {
        // Without a flat height the sheet is not seen at one angle throughout, so the reflection
        // changes along the row.
        camera.FlatHeight = null;
        var flat = TestMeshes.Sheet(new Rect(-4, -4, 8, 8), Rect.Unit);
        var (shiny, matte) = (new Material("Gloss") { Roughness = 0.15f }, new Material("Matte"));
        var sheet = Spawn(new MeshRenderer(flat, shiny)).At(0, 0, 6);
        sheet.Object.Turned(-50, 20, 0);
        Color[] Row() => [.. new[] { -4f, -2, 0, 2, 4 }.Select(ColorAt)];
        var mirrored = Row();

        // A corner bent by a hair, far from the row, makes it look up its reflection at every pixel.
        Vector3[] normals = [.. flat.Normals];
        normals[0] = Vector3.Normalize(normals[0] + new Vector3(0.01f, 0, 0));
        sheet.Mesh = new Mesh
        {
            Positions = flat.Positions,
            Normals = normals,
            Uvs = flat.Uvs,
            Indices = flat.Indices,
        };
        // The two rows are compared point by point: the bent corner changes the way the reflection
        // is found but must not change the picture.
        Assert.All(
            mirrored.Zip(Row()),
            pair => Assert.True(Vector4.Distance(pair.First.ToVector(), pair.Second.ToVector()) < 0.01f, $"{pair}")
        );
        sheet.Material = matte;
        // Without this the test would pass even if neither sheet mirrored anything.
        Assert.NotEqual(mirrored, Row());
    }

    // A cushion: one square whose corners lean outwards. Lit at each pixel its middle faces the camera; lit at its
    // corners it is only their blend. Triangles with no area, which draw nothing, make it count as finely made.
    [GameFact]
    public void AShinyMeshWithManyTrianglesForItsSizeInThePictureIsLitAtItsVertices()
    {
        camera.FlatHeight = null;
        var plain = TestMeshes.Sheet(new Rect(-1, -1, 2, 2), Rect.Unit, cells: 1);
        var cushion = new Mesh
        {
            Positions = plain.Positions,
            Normals = [.. plain.Positions.Select(point => Vector3.Normalize((point.AsVector2() * 0.9f).WithZ(-1)))],
            Uvs = plain.Uvs,
            Indices = plain.Indices,
        };
        // The added indices are all 0, making 3000 triangles of one repeated vertex. The picture
        // is the same as the cushion's, and just the count of triangles tells them apart.
        var fine = new Mesh
        {
            Positions = cushion.Positions,
            Normals = cushion.Normals,
            Uvs = cushion.Uvs,
            Indices = [.. cushion.Indices, .. new int[3 * 3000]],
        };
        var vinyl = new Material("Vinyl") { Roughness = 0.36f };
        var sheet = Spawn(new MeshRenderer(cushion, vinyl));

        Color Middle(Mesh mesh, float z)
        {
            sheet.Mesh = mesh;
            sheet.Object.At(0, 0, z);
            return ColorAt(0);
        }
        bool Alike(Color first, Color second) => Vector4.Distance(first.ToVector(), second.ToVector()) < 0.01f;

        // At a distance of 8 the two differ, which shows that the fine one is lit at its corners.
        Assert.False(Alike(Middle(cushion, 8), Middle(fine, 8)));
        // Near, the same triangles are far apart in the picture.
        Assert.True(Alike(Middle(cushion, 1.5f), Middle(fine, 1.5f)));
        // Metal looks alike on both even at 8, so the number of triangles must not change how it
        // is lit.
        sheet.Material = new Material("Metal") { Roughness = 0.36f, Metallic = 1 };
        Assert.True(Alike(Middle(cushion, 8), Middle(fine, 8)));
    }

    [GameFact]
    public void LitAtItsVerticesAFinelyMadeShinySheetLooksAsItWouldLitAtItsPixels()
    {
        camera.FlatHeight = null;
        // The same flat sheet with 2 and with 48 cells across. With so many vertices the blend
        // between them should come close to lighting each pixel.
        var (coarse, fine) = (Sheet(cells: 2), Sheet(cells: 48));
        var sheet = Spawn(new MeshRenderer(coarse, new Material("Vinyl") { Roughness = 0.3f, Color = Ink }))
            .At(0, 0, 8);
        sheet.Object.Turned(-75, 20, 0);
        Color[] Row() => [.. new[] { -1f, 0, 1 }.Select(ColorAt)];
        // Kept from the coarse mesh, before the fine one takes its place on the same renderer.
        var atPixels = Row();

        sheet.Mesh = fine;
        Assert.All(
            atPixels.Zip(Row()),
            pair => Assert.True(Vector4.Distance(pair.First.ToVector(), pair.Second.ToVector()) < 0.01f, $"{pair}")
        );
        // What it mirrors shows best on a dark colour.
        sheet.Material = new Material("Matte") { Color = Ink };
        // Shows that there was a shine to compare: the matte sheet must differ by more than three
        // times what was allowed above.
        Assert.All(
            atPixels.Zip(Row()),
            pair => Assert.True(Vector4.Distance(pair.First.ToVector(), pair.Second.ToVector()) > 0.03f, $"{pair}")
        );

        static Mesh Sheet(int cells) => TestMeshes.Sheet(new Rect(-1.5f, -1.5f, 3, 3), Rect.Unit, cells);
    }

    // The coarser square lacks its right half, which shows which of the two is drawn. The view shows 10 pixels a unit.
    [GameFact]
    public void AMeshDrawnSmallGivesWayToItsCoarserVersionAndSoDoesOneJoinedOfSuchMeshes()
    {
        var fine = TestMeshes.Sheet(new Rect(-1, -1, 2, 2), Rect.Unit);
        // Covers -1 to 0, so blue at 0.5 means that the coarse version was drawn. At its own scale
        // the sheet already counts as small enough; at double scale it does not.
        fine.GiveWayTo(TestMeshes.Sheet(new Rect(-1, -1, 1, 2), Rect.Unit, cells: 1), upToPixels: 15);
        var sheet = Add(Flat(Red), x: 0);
        sheet.Mesh = fine;
        AssertRow((-0.5f, Red), (0.5f, Blue));

        sheet.Object.LocalScale = new Vector3(2);
        AssertRow((0.5f, Red));

        sheet.Object.LocalScale = Vector3.One;
        // The second copy spans 2 to 4 and its coarse version 2 to 3. The pair is 5 units wide,
        // yet both halves still give way, so joining has to carry the coarse versions over.
        sheet.Mesh = MeshJoiner.Join(
            "Pair",
            [(fine, Matrix4x4.Identity), (fine, Matrix4x4.CreateTranslation(3, 0, 0))]
        );
        AssertRow((2.5f, Red), (0.5f, Blue), (3.5f, Blue));
    }

    [GameFact]
    public void ASteadyFrameAllocatesNothing()
    {
        // The scene mixes what a frame may hold: painted shoe, see-through square, light,
        // particles and a mesh inside a screen.
        var material = new Material("Shoe") { Texture = new Texture(8, 8, Red) };
        material.SetTexture(Material.MetallicGlossMap, new Texture(8, 8, Green));
        Add(material, x: 0);
        Add(Flat(Red.WithAlpha(0.5f)), x: 1);
        Spawn(new Light());
        // At 60 a second and 0.2 seconds each, about 12 particles are alive once it has settled.
        Spawn(
                new ParticleEmitter
                {
                    Loops = true,
                    Rate = 60,
                    Lifetime = 0.2f,
                }
            )
            .At(0, 0, 5);
        var insert = Ui.Stage(100, new SceneObject("Mesh").With(new MeshRenderer(Square, material)));
        World.Add(Ui.Element("Canvas", new Canvas(), Ui.Solid(Red).Sized(400), insert));
        // A first round, not measured, lets buffers and caches grow to the size they keep.
        ShowFrames();

        // Counts this thread alone, so what other threads allocate does not disturb the result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        ShowFrames();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void ShowFrames()
        {
            for (var i = 0; i < 30; i++)
            {
                Host.Step();
                // Marked anew in each frame, so that sending changed paint to the card is measured
                // as well.
                material.Texture.MarkChanged(new Rect(1, 1, 2, 2));
                window.ShowNow();
            }
        }
    }

    [GameFact]
    public void AShrunkenPictureWithMipmapsShowsTheMeanOfItsTexels()
    {
        // Stripes a texel wide, 96 of them across some twenty pixels: sampled without smaller levels, each pixel
        // would show whichever stripe it falls on.
        var (red, green) = (Red.Pack(), Green.Pack());
        // The width is even, so rows start with the same colour and the stripes stand upright.
        var texels = Enumerable.Range(0, 96 * 96).Select(i => i % 2 == 0 ? red : green).ToArray();
        var stripes = new Texture(96, 96, texels) { Filter = TextureFilter.Trilinear };
        Add(new Material("Flat", Shading.Unlit) { Texture = stripes }, x: 0);

        AssertRow(
            (-0.6f, new Color(0.5f, 0.5f, 0)),
            (-0.2f, new Color(0.5f, 0.5f, 0)),
            (0.5f, new Color(0.5f, 0.5f, 0))
        );
    }

    // Where the driver lets another thread draw, the rehearsal runs beside these frames, with the ways of what is put
    // first taken out of turn, and is stopped by the window's closing; where it does not, only the context that it
    // was to use is made and freed. Either way the window's context, and what it holds, stays the one drawn with.
    [GameFact]
    public void PreparingAheadLeavesTheWindowsOwnDrawingAsItWas()
    {
        var lit = new Material("Lit") { Color = Green, Roughness = 0.4f };
        Add(Flat(Red), x: -2);
        var shiny = Spawn(new MeshRenderer(Square, lit)).At(2, 0, 5);
        // Frames are drawn before the preparing starts, so that the window's context already holds
        // something that could be lost.
        AssertRow((-2, Red), (0, Blue));

        Graphics.PrepareAhead();
        Graphics.PrepareFirst(shiny.Object);

        AssertRow((-2, Red), (0, Blue));
        // Judged loosely, since the lit colour depends on the lights; what matters is that it is
        // clearly green.
        Assert.True(ColorAt(2) is { G: > 0.3f, R: < 0.3f, B: < 0.3f }, $"{ColorAt(2)}");
    }

    /// <summary>
    /// Unlit, so the colour given is the colour expected on screen. An alpha below 1 is what makes
    /// it see-through.
    /// </summary>
    private static Material Flat(Color color) =>
        new("Flat", Shading.Unlit) { Color = color, IsTransparent = color.A < 1 };

    private MeshRenderer Add(Material material, float x, float z = 5) =>
        Spawn(new MeshRenderer(Square, material)).At(x, 0, z);

    /// <summary>
    /// Steps a frame and draws it at 90 by 160, which is 10 pixels a unit with the middle at column
    /// 45: -2 is read from column 25. Positions have to stay between -4.5 and 4.5.
    /// </summary>
    private Color ColorAt(float x)
    {
        Host.Step();
        return Color.Unpack(Graphics.CaptureScreen(90, 160).Rows()[80 * 90 + (int)(45 + 10 * x)]);
    }

    // The whole frame at the window's own size, as the window would show it.
    private Texture Shot()
    {
        Host.Step();
        return Graphics.CaptureScreen(180, 320);
    }

    // The first and last green pixels across the middle of a shot.
    private static (int First, int Last) GreenSpan(Texture shot)
    {
        // Both ends are -1 if the row has no green pixel.
        var row = MiddleRow(shot).Select(Color.Unpack).ToList();
        return (row.FindIndex(IsGreen), row.FindLastIndex(IsGreen));

        static bool IsGreen(Color color) => color is { G: > 0.5f, B: < 0.5f };
    }

    private static uint[] MiddleRow(Texture shot) => shot.Rows().Slice(160 * 180, 180).ToArray();

    /// <summary>
    /// Checks the pairs in order. The message is built whether or not it is needed, so a pair takes
    /// two frames, and just the first colour read belongs to the frame right after a change.
    /// </summary>
    private void AssertRow(params (float X, Color Color)[] row) =>
        Assert.All(
            row,
            pixel =>
                Assert.True(
                    Vector4.Distance(pixel.Color.ToVector(), ColorAt(pixel.X).ToVector()) < 0.03f,
                    $"{ColorAt(pixel.X)}"
                )
        );

    private sealed class Portrait(SceneObject subject) : Sprite
    {
        public override Vector2 Size => new(32);
        /// <summary>
        /// Captured once, at the first request, and then kept.
        /// </summary>
        public override Texture Texture => field ??= Graphics.Capture(subject, 32, 32);
    }
}
