/*
 * Checks the sharing of pictures and files, from filling the share card to the file handed to the
 * host. SetDataAndShare fills and shows the card within the call; the picture is taken, written
 * and opened over the following frames, so the tests wait before looking at the file. OnItemShared
 * marks the end of a share, whether or not the file could be written. The remaining tests cover
 * the look of the card and the copying of files that ship with the game.
 */
using Engine.Rendering;
using Veltrix.Data;
using Veltrix.Game;
using Veltrix.Plugins;
using Veltrix.Sharing;

namespace Tests.VeltrixTests;

public class SharingTests : SceneTestBase
{
    private static SharingManager Sharing => SharingManager.Instance;
    private static ShareImage Card => GameManager.Instance.shareImage;
    private static LevelData FirstModel => ContentManager.Instance.LevelLibrary.NormalLevelData[0];

    [GameFact]
    public void ACardIsPicturedIntoTheCacheAndHandedToTheViewer()
    {
        StartInStore();
        var shared = 0;
        SharingManager.OnItemShared += () => shared++;
        Card.SetDataAndShare(FirstModel, "Design1", shoeBoxSprite: null);
        Assert.True(Sharing.shareRoot.Active);
        // The card spawns two display shoes of its own, which must be gone after the share,
        // inactive ones included.
        Assert.Equal(2, Card.shoeSpawner.Object.AllBelow<DisplayShoe>().Count);
        Player.Wait(0.5f);

        Assert.Equal(1, shared);
        Assert.False(Sharing.shareRoot.Active);
        Assert.Empty(Card.shoeSpawner.Object.AllBelow<DisplayShoe>(includeInactive: true));
        var picture = Texture.FromPng(File.ReadAllBytes(SharingManager.SharedFilePath))!;
        Assert.Equal((1080, 1350), (picture.Width, picture.Height));
        // The top byte of a texel is its alpha, and 0xFF there means opaque; a see-through spot
        // would spoil the picture in a viewer.
        Assert.All(picture.Rows().ToArray(), texel => Assert.Equal(0xFFu, texel >> 24));
        Assert.Equal(new Uri(SharingManager.SharedFilePath), Assert.Single(Host.OpenedLinks));
    }

    [GameFact]
    public void TheWholeScreenCanBeSharedToo()
    {
        StartInStore();
        var shared = 0;
        SharingManager.OnItemShared += () => shared++;
        Sharing.ShareCurrentScreen();
        // The screen is captured as frames pass, not within the call.
        Host.Step(2);

        var picture = Texture.FromPng(File.ReadAllBytes(SharingManager.SharedFilePath))!;
        Assert.Equal((1080, 1920, 1), (picture.Width, picture.Height, shared));
    }

    [GameTheory]
    [InlineData(false, 1f)]
    [InlineData(true, 0.66f)]
    public void TheWallpaperShowsThroughTheDesignersColours(bool ownsWallpaper, float opacity)
    {
        StartInStore();
        if (ownsWallpaper)
            State.UnlockedEnvironmentIds.Add(ShareImage.Wall_Id);
        Card.SetDataAndShare(FirstModel, "Design1", shoeBoxSprite: null);

        var designer = FirstModel.Designer.DesignerData!;
        // The designer's gradient lies over the wallpaper, so it is opaque for players without the
        // wallpaper and drops to 0.66 for its owners to let it show through.
        Assert.Equal(opacity, Card.gradientCanvasGroup.Alpha, 3);
        Assert.Equal(
            (designer.BackgroundTopColour, designer.BackgroundBottomColour),
            (Card.backgroundGradient.Color, Card.backgroundGradient.BottomColor)
        );
    }

    [GameFact]
    public void AShareThatCannotBeWrittenStillEndsAndHidesTheCard()
    {
        StartInStore();
        var shared = 0;
        SharingManager.OnItemShared += () => shared++;
        // The event is static and would outlive this test, which is why the handler is removed in
        // a finally block.
        SafeFile.Stepping += Refuse;
        try
        {
            Card.SetDataAndShare(FirstModel, "Design1", shoeBoxSprite: null);
            Player.Wait(0.5f);
        }
        finally
        {
            SafeFile.Stepping -= Refuse;
        }

        // A failed write must still end the share, or the card would stay up and whoever waits for
        // the event would never go on.
        Assert.Equal(1, shared);
        Assert.False(Sharing.shareRoot.Active);
        Assert.False(File.Exists(SharingManager.SharedFilePath));
        Assert.Empty(Host.OpenedLinks);

        static void Refuse(FileStep step, string path)
        {
            // Refuses only steps on the shared picture, so other files of the game are still saved
            // as usual.
            if (path.EndsWith(SharingManager.FileName, StringComparison.Ordinal))
                throw new IOException("The disk is full.");
        }
    }

    [GameFact]
    public void TheCardShowsTheUnhiddenUpgradesAndPutsAwayOnlyItsOwn()
    {
        StartInStore();
        // Both upgrades are owned, but Plants is expected neither on the card nor in the store, so
        // just Palms is looked for below.
        var (plants, palms) = (Upgrade("Plants"), Upgrade("Palms"));
        State.UnlockedEnvironmentIds.AddRange([plants.Id, palms.Id]);
        EnvironmentManager.Instance.LoadUpgrades(addVFX: false);
        Card.SetDataAndShare(FirstModel, "Design1", shoeBoxSprite: null);
        var onCard = Sharing.shareRoot.FindBelow<SharingEnvironmentManager>()!.Object;
        Assert.Equal(["Palms"], onCard.Children.Select(item => item.Name));
        Player.Wait(0.5f);

        Assert.DoesNotContain(onCard.Children, item => item.Active);
        // The store has its own Palms, which must stay active when the copy on the card is put
        // away.
        Assert.Equal(["Palms"], EnvironmentManager.Instance.Object.Children.Select(item => item.Name));
        Assert.True(EnvironmentManager.Instance.Object.Children[0].Active);
    }

    [GameTheory]
    [InlineData("../escape.txt")]
    [InlineData("/etc/hostname")]
    [InlineData("missing.txt")]
    public void AShippedFileIsCopiedOnlyFromInsideAndOnlyWhenRead(string filePath)
    {
        StartInStore();
        // The files are listed before the share, so that any copy left behind shows up as a
        // difference.
        var (completed, before) = (0, Files());
        Sharing.Share("", "", "", filePath, () => completed++);
        Player.Wait(0.1f);

        // The caller is told of the end even though nothing was copied, so it cannot be left
        // waiting.
        Assert.Equal(1, completed);
        Assert.Equal(before, Files());
        Assert.False(File.Exists(Path.Combine(DataFolder, "..", "escape.txt")));
    }

    [GameFact]
    public void AShippedFileIsCopiedIntoTheDataFolder()
    {
        StartInStore();
        Sharing.Share("", "", "", "mygameconfig.json", onComplete: null);
        Player.Wait(0.1f);

        Assert.Equal(
            File.ReadAllBytes(Path.Combine(App.ContentFolder, "mygameconfig.json")),
            File.ReadAllBytes(Path.Combine(App.DataFolder, "mygameconfig.json"))
        );
    }

    private static EnvironmentData Upgrade(string id) => ContentManager.Instance.EnvironmentLibrary.FindItemById(id)!;

    /// <summary>
    /// Sorted, because the order in which a directory is listed is not guaranteed and the lists are
    /// compared item by item.
    /// </summary>
    private string[] Files() => Directory.GetFiles(DataFolder, "*", SearchOption.AllDirectories).Order().ToArray();
}
