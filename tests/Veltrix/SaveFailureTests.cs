/*
 * Checks that saved designs and preferences survive failing writes and damaged files. The first
 * test records the file steps of two good saves, then repeats the save once per recorded step with
 * that step throwing, and compares the files before and after. The second lets a separate program
 * play a short campaign, damages its files in four ways and starts the game on them. SaveDesign
 * and Saved do the repeated work of causing a save and unpacking the result.
 */
using System.Text.Json.Nodes;
using Tests.DesktopTests;
using Veltrix.Game;

namespace Tests.GameTests;

public class SaveFailureTests : LevelTestBase
{
    private const string Design = "Design2";
    /// <summary>
    /// The two pictures saved for one painting, which have to change together or not at all.
    /// </summary>
    private static readonly string[] Pictures = ["LowTop_Design2.png", "LowTop_Design2_Metallic.png"];

    [GameFact]
    public void EachStepOfSavingADesignFailingInTurnIsLoggedAndLeavesEveryFileWhole()
    {
        StartInStore();
        (FileStep, string)? failing = null;
        List<(FileStep, string)> steps = [];
        SafeFile.Stepping += (step, path) =>
        {
            // While failing is null nothing matches and the step is recorded. A matching step
            // throws before it is recorded, as if the disk had refused it.
            if (failing == (step, Path.GetFileName(path)))
                throw new IOException("The disk is full.");
            lock (steps)
                steps.Add((step, Path.GetFileName(path)));
        };

        // The second save is the first to replace pictures, and so the first to keep backups.
        SaveDesign(0);
        // The look has to differ from that of turn 0, or the pictures would not visibly change.
        SaveDesign(1);
        // Copied with ToList because the saves in the loop below add to steps, and a list may not
        // change while it is being enumerated.
        var distinct = steps.Distinct().ToList();
        // Proves that the two saves passed through all four kinds of step, so the loop leaves none
        // of them untried.
        Assert.Equal(
            [FileStep.Write, FileStep.Flush, FileStep.Backup, FileStep.Rename],
            distinct.Select(step => step.Item1).Distinct().Order()
        );
        foreach (var (index, step) in distinct.Index())
        {
            var before = Pictures.Select(Read).ToList();
            var logged = Messages.Count;
            failing = step;
            // Index 0 follows turn 1 above, so the looks keep alternating and a picture that was
            // replaced differs from the one before.
            SaveDesign(index);

            var what = $"With {step} failing";
            Assert.True(Messages.Skip(logged).Any(message => message.Text.Contains("The disk is full.")), what);
            // Comparing bytes tells whether each picture was replaced. One distinct answer means
            // both were or neither was; two would mean a new picture beside an old one.
            var changed = Pictures.Select((file, i) => !Read(file).SequenceEqual(before[i])).ToList();
            Assert.True(changed.Distinct().Count() == 1, $"{what}, the design's pictures are of two paintings.");
            // Where the new pictures did get through, the previous one must still be there as the
            // backup.
            if (changed[0])
                Assert.Equal(before[0], Read(Pictures[0] + ".bak"));
            Assert.Equal(Pictures[0], State.GetCompletedDesign("LowTop", Design)!.SavedTexturePath);
            Assert.All(Pictures, file => Assert.NotNull(ShoeTextureManager.LoadTextureFile(file)));
            Assert.All(["preferences.json", "preferences.json.bak"], file => Assert.Contains(Design, Saved(file)));

            // The preferences are written again a second later, and then hold all that was played.
            failing = null;
            Host.Run(1.5f);
            Assert.Equal(SavedGame.Read().ToJsonString(), Saved("preferences.json"));
        }
    }

    [GameFact]
    public void FromDamagedFilesTheGameStartsWithWhatIsLeftAndKeepsTheRestAside()
    {
        // Played in a process of its own, which has ended before its files are read and damaged
        // below.
        using (var run = new RunningProgram("Playtest.dll", ["campaign", "--designs", "3", "--data-dir", DataFolder]))
            Assert.Equal(0, run.WaitForExit().Code);
        // Read before the damage, as this is the progress the game is expected to fall back on.
        var backup = Saved("preferences.json.bak");
        var cut = Read("BearRunner_Design1.png")[..200];
        // The four kinds of damage are a file of zero bytes, an empty file, a picture cut off
        // after 200 bytes, and a sound picture of the wrong size. Only the last is still usable,
        // so it is not among the files set aside.
        File.WriteAllBytes(InDataFolder("preferences.json"), new byte[300]);
        File.WriteAllBytes(InDataFolder("LowTop_Design1.png"), []);
        File.WriteAllBytes(InDataFolder("BearRunner_Design1.png"), cut);
        File.WriteAllBytes(InDataFolder("BunnySlipOn_Design1.png"), new Texture(3, 5).ToPng());

        // A picture of the wrong size is stretched, on the shelf and on the bench.
        StartGame();
        Host.Run(3);
        StartPainting("BunnySlipOn");

        Assert.Equal(
            JsonNode.Parse(backup)!["completedLevels"]!.ToJsonString(),
            SavedGame.Read()["completedLevels"]!.ToJsonString()
        );
        // The damaged contents must be kept byte for byte under the new name.
        Assert.Equal(new byte[300], Read("preferences.json.damaged-1"));
        Assert.Equal([], Read("LowTop_Design1.png.damaged-1"));
        Assert.Equal(cut, Read("BearRunner_Design1.png.damaged-1"));
        Assert.All(
            ["preferences.json", "LowTop_Design1.png", "BearRunner_Design1.png"],
            file => Assert.Contains(Messages, message => message.Text == $"{file} was set aside as {file}.damaged-1.")
        );
    }

    // Paints the design over in a look unlike the last, and has the game save as it goes to the background.
    private void SaveDesign(int turn)
    {
        StartPainting(designId: Design);
        Paint(Shoe.sections[0], turn % 2 == 0 ? "Cherry" : "Cobalt");
        // Odd turns add a coat of premium paint, so that two turns in a row differ in more than
        // their colour.
        if (turn % 2 == 1)
        {
            Level.PaintManager.PremiumPaintChosen(Content.AccessoriesLibrary.PremiumPaints[0]);
            Player.Paint(Shoe.sections[0]);
        }
        SubmitPainting();
        Level.StartBoxing();
        // Losing the focus is what makes the game save; regaining it lets the next turn go on
        // playing.
        App.SetFocus(false);
        App.SetFocus(true);
        Host.Step();
    }

    private byte[] Read(string file) => File.ReadAllBytes(InDataFolder(file));

    // The player's part of a save file, as JSON.
    private string Saved(string file)
    {
        // The save is JSON within JSON: the file holds SaveData as a string, and that holds
        // UserData as another string, so it takes three parses. Writing the result out again
        // removes differences of layout before texts are compared.
        var preferences = JsonNode.Parse(File.ReadAllText(InDataFolder(file)))!;
        return JsonNode.Parse((string)JsonNode.Parse((string)preferences["SaveData"]!)!["UserData"]!)!.ToJsonString();
    }
}
