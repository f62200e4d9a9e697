/*
 * Checks how shoe pictures are saved, renamed, loaded, set aside when damaged and converted from
 * older formats. A new picture is saved as Working.png and then renamed over the design's file, so
 * the old one stays until the new one is whole. Failures are brought about by writing bad bytes
 * straight to disk or by throwing from SafeFile.Stepping, and are judged by return values, log
 * lines and the files left behind. The conversion tests write old files first and then boot a save
 * that names them.
 */
using System.Buffers.Binary;
using System.Text.Json;
using Veltrix.Game;
using static Veltrix.Game.ShoeTextureManager;

namespace Tests.GameTests;

public class ShoeTextureTests : PlayerTestBase
{
    private static readonly uint Red = new Color(1, 0, 0).Pack();
    private static readonly uint Green = new Color(0, 1, 0).Pack();
    private static readonly uint Blue = new Color(0, 0, 1).Pack();
    /// <summary>
    /// Fully transparent yet with a colour of its own, so a picture that dropped the colour under
    /// zero alpha would not come back equal.
    /// </summary>
    private static readonly uint Bare = Color.Hex(0xF3F1F1, alpha: 0).Pack();

    [GameFact]
    public void ACommittedDesignReplacesTheOldOneTexelForTexel()
    {
        StartEngine();
        Assert.True(SaveTexture("L_D.png", Picture(Red, Red, Red, Red)));
        Assert.True(SaveTexture("Working.png", Picture(Bare, Red, Green, Blue)));

        Assert.True(RenameTexture("Working.png", "L_D.png"));
        // The first rename moved Working.png away, so there is nothing left to rename.
        Assert.False(RenameTexture("Working.png", "L_D.png"));

        Assert.Equal([Bare, Red, Green, Blue], LoadTextureFile("L_D.png")!.Rows().ToArray());
    }

    [GameFact]
    public void AFailedWriteOrRenameLeavesTheOldDesign()
    {
        StartEngine();
        SaveTexture("L_D.png", Picture(Red, Red, Red, Red));
        SaveTexture("Working.png", Picture(Blue, Blue, Blue, Blue));
        // Hooked up after the two saves above, which have to succeed.
        SafeFile.Stepping += (step, _) => FailIf(step is FileStep.Rename or FileStep.Delete);

        // Saving fails as well, which shows that it goes through one of these steps itself and
        // does not write over the old file directly.
        Assert.False(SaveTexture("L_D.png", Picture(Green, Green, Green, Green)));
        Assert.False(RenameTexture("Working.png", "L_D.png"));
        // Deleting gives no result to check; the failure shows in the log and in the file still
        // being there.
        DeleteTexture("Working.png");

        Assert.Equal(Red, LoadTextureFile("L_D.png")!.Rows()[0]);
        Assert.Equal(Blue, LoadTextureFile("Working.png")!.Rows()[0]);
        Assert.True(WasLogged("SaveTexture -> IOException:The disk is full."));
        Assert.True(WasLogged("Could not rename Working.png"));
        Assert.True(WasLogged("Could not delete Working.png"));
    }

    [GameFact]
    public void OnlyWholePicturesInsideTheDataFolderAreLoaded()
    {
        // The engine gets a folder inside the data folder, so that ../outside.png names a real,
        // whole picture that must still be refused.
        var folder = InDataFolder("game");
        _ = new Headless(folder);
        var png = Picture(Red, Green, Blue, Red).ToPng();
        File.WriteAllBytes(InDataFolder("outside.png"), png);
        // The closing chunk of a PNG takes 12 bytes, so cutting 24 also bites into the chunk
        // before it.
        File.WriteAllBytes(Path.Combine(folder, "short.png"), png[..^24]);
        File.WriteAllBytes(Path.Combine(folder, "empty.png"), []);
        File.WriteAllText(Path.Combine(folder, "preferences.json"), "{}");

        string?[] names =
        [
            null,
            "",
            "gone.png",
            "short.png",
            "empty.png",
            "cache",
            "preferences.json",
            "a\0.png",
            "../outside.png",
            InDataFolder("outside.png"),
        ];
        Assert.All(names, name => Assert.Null(LoadTextureFile(name)));
        // Leaving the folder is refused for the source of a rename, its target and the target of a
        // save; the bytes compared below prove that nothing was written.
        Assert.False(RenameTexture("../outside.png", "inside.png"));
        Assert.False(RenameTexture("short.png", "../outside.png"));
        Assert.False(SaveTexture("../outside.png", Picture(Red, Red, Red, Red)));
        Assert.Equal(png, File.ReadAllBytes(InDataFolder("outside.png")));

        // Only a design's own pictures are set aside, whatever file a damaged save names.
        Assert.Equal("{}", File.ReadAllText(Path.Combine(folder, "preferences.json")));
        Assert.True(File.Exists(Path.Combine(folder, "short.png.damaged-1")));
    }

    [GameFact]
    public void APictureThatIsDamagedIsSetAsideAndTheOneItReplacedIsShown()
    {
        StartEngine();
        var png = Picture(Red, Green, Blue, Red).ToPng();
        var huge = png.ToArray();
        // The width stands at byte 16 of a PNG, after 8 bytes of signature and 4 each for the
        // length and name of the first chunk. The picture now claims to be 1,073,741,824 texels
        // wide.
        BinaryPrimitives.WriteInt32BigEndian(huge.AsSpan(16), 1 << 30);
        byte[][] damage =
        [
            [],
            png[..^24],
            new byte[png.Length],
            "<html>not a picture</html>"u8.ToArray(),
            huge,
        ];
        // The index gives each case a file name of its own, so that each is set aside as number 1.
        foreach (var (index, bytes) in damage.Index())
        {
            var name = $"L_D{index}.png";
            SaveTexture(name, Picture(Blue, Blue, Blue, Blue));
            SaveTexture("Working.png", Picture(Red, Red, Red, Red));
            // The rename keeps the blue picture it replaces; once the red one is damaged, blue is
            // what loading has to fall back on.
            Assert.True(RenameTexture("Working.png", name));
            File.WriteAllBytes(InDataFolder(name), bytes);

            Assert.Equal(Blue, FirstTexel(name));
            Assert.Equal(bytes, File.ReadAllBytes(InDataFolder($"{name}.damaged-1")));
            Assert.True(WasLogged($"{name} was set aside as {name}.damaged-1."));
        }

        // Written directly, so there is no replaced picture to show. The second load finds the
        // file already moved and must leave the copy set aside as it is.
        File.WriteAllBytes(InDataFolder("Alone.png"), png[..^24]);
        Assert.Null(LoadTextureFile("Alone.png"));
        Assert.Null(LoadTextureFile("Alone.png"));
        Assert.Equal(png[..^24], File.ReadAllBytes(InDataFolder("Alone.png.damaged-1")));
    }

    [GameFact]
    public void OldDesignsAreConvertedAtTheStart()
    {
        // Layers are laid over each other in the order of the file, not of their names. Z gives
        // red, blue, red, red; A covers just the third texel with green, its others being
        // transparent: red, blue, green, red. The blank layer is passed over.
        WriteJson(
            "a.texsav",
            new
            {
                Z = Base64(Red, Blue, Red, Red),
                Blank = "",
                A = Base64(Bare, Bare, Green, Bare),
            }
        );
        WriteJson(
            "b.multiTex",
            new { AlbedoTexData = Base64(Red, Red, Red, Red), NormalTexData = Base64(Blue, Blue, Blue, Blue) }
        );
        WriteJson("c.texsav", new { Base = Base64(Red, Red, Red, Red) });
        // A PNG that already stands under the new name wins over the old file: c.png stays green.
        File.WriteAllBytes(InDataFolder("c.png"), Picture(Green, Green, Green, Green).ToPng());

        var paths = BootWithDesigns("a.texsav", "b.multiTex", "c.texsav", "gone.texsav");

        Assert.Equal(
            [new("a.png"), new("b.png", "b_Metallic.png", "b_Normal.png"), new("c.png"), new("gone.texsav")],
            paths
        );
        Assert.Equal([Red, Blue, Green, Red], LoadTextureFile("a.png")!.Rows().ToArray());
        Assert.Equal((Red, Blue, Green), (FirstTexel("b.png"), FirstTexel("b_Normal.png"), FirstTexel("c.png")));
        Assert.True(File.Exists(InDataFolder("a.texsav")));
    }

    [GameFact]
    public void ADamagedOrUnwritableOldDesignIsLeftForAnotherTime()
    {
        var picture = Base64(Red, Red, Red, Red);
        // One file for each way to fail: cut JSON, no layers, layers of unequal size, text that is
        // not base64, base64 that is no picture, and a write that fails.
        File.WriteAllText(InDataFolder("cut.texsav"), "{\"Base\": \"iVBOR");
        WriteJson("none.texsav", new { });
        WriteJson("sizes.texsav", new { A = picture, B = Convert.ToBase64String(new Texture(1, 1).ToPng()) });
        WriteJson("full_Normal.texsav", new { Base = picture });
        WriteJson("text.multiTex", new { AlbedoTexData = "not base64!" });
        WriteJson("junk.multiTex", new { AlbedoTexData = "AAAA" });
        WriteJson("full.multiTex", new { AlbedoTexData = picture, NormalTexData = picture });
        // Catches the picture made from full_Normal.texsav and the normal map of full.multiTex,
        // whose design must then keep its old path although its first picture could be written.
        SafeFile.Stepping += (_, path) => FailIf(path.EndsWith("full_Normal.png"));
        // Read from the folder, so a file added above is tested without being listed again.
        string[] names = [.. Directory.GetFiles(DataFolder).Select(path => Path.GetFileName(path))];

        Assert.Equal(names.Select(name => new SavedShoeTexturePaths(name)), BootWithDesigns(names));
        Assert.True(WasLogged("Could not convert cut.texsav"));
    }

    /// <summary>
    /// Takes exactly four texels, row by row.
    /// </summary>
    private static Texture Picture(params uint[] texels) => new(2, 2, texels);

    private static string Base64(params uint[] texels) => Convert.ToBase64String(Picture(texels).ToPng());

    private static uint FirstTexel(string name) => LoadTextureFile(name)!.Rows()[0];

    private static void FailIf(bool fails)
    {
        if (fails)
            throw new IOException("The disk is full.");
    }

    /// <summary>
    /// Members are written in the order in which the anonymous object declares them, which the
    /// layer test depends on.
    /// </summary>
    private void WriteJson(string name, object value) =>
        File.WriteAllText(InDataFolder(name), JsonSerializer.Serialize(value));

    /// <summary>
    /// Makes each file a design of its own under LowTop, with the file name as its id so that no
    /// two are merged, and returns the paths after the start in the same order.
    /// </summary>
    private List<SavedShoeTexturePaths> BootWithDesigns(params string[] files)
    {
        var designs = files.Select(file => new { DesignID = file, SavedTexturePath = file });
        Boot(
            JsonSerializer.Serialize(new { completedLevels = new[] { new { LevelID = "LowTop", Designs = designs } } })
        );
        return Player.GetCompletedLevel("LowTop")!.Designs.ConvertAll(SavedShoeTexturePaths.Of);
    }
}
