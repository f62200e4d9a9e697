/*
 * Puts preference files on disk, starts the engine so that it loads them, steps frames so that
 * changes are saved, and then reads the files back. A load may fall back on the .bak file and set
 * a damaged one aside under a numbered name. Failures of the disk are simulated by throwing from
 * SafeFile.Stepping. The files have to be written before StartEngine, and a change reaches the
 * disk only once the host steps.
 */
namespace Tests.EngineTests;

public class PreferencesTests : GameTestBase
{
    private string Main => InDataFolder("preferences.json");

    [GameFact]
    public void AChangeIsOnDiskByTheEndOfItsFrameWithThePreviousFileAsBackup()
    {
        // The number and the hanzi are never set again, so finding them afterwards shows that a
        // save keeps untouched values and that the backup is the former file.
        File.WriteAllText(Main, """{"name": "鞋", "mytime": 1790000001}""");
        StartEngine();
        Assert.Equal(1790000001, Preferences.GetInt("mytime"));
        Preferences.Set("name", "new");
        Host.Step();

        Assert.Contains("\"mytime\": 1790000001", File.ReadAllText(Main));
        Assert.Contains("new", File.ReadAllText(Main));
        Assert.Contains("鞋", File.ReadAllText(Main + ".bak"));
    }

    [GameTheory]
    [InlineData("")]
    [InlineData("{\"name\": \"cut sh")]
    [InlineData("\0\0\0\0\0\0\0\0")]
    [InlineData("\u00ff\u00d8\u00ff\u00e0 JFIF")]
    [InlineData("[1]")]
    [InlineData("7")]
    [InlineData("\"name\"")]
    [InlineData("{\"name\": null}")]
    [InlineData("{\"name\": true}")]
    [InlineData("{\"name\": [\"kept\"]}")]
    [InlineData("{\"name\": {\"name\": \"kept\"}}")]
    [InlineData("{\"name\": 1e999}")]
    [InlineData("{\"name\": -1e400}")]
    [InlineData("{\"name\": \"new\"} {\"name\": \"newer\"}")]
    public void ADamagedFileIsSetAsideAndTheBackupUsed(string damaged)
    {
        // The cases cover text that is no JSON, JSON whose root is no object, values that are
        // neither text nor a finite number, and a second object after the first.
        File.WriteAllText(Main, damaged);
        File.WriteAllText(Main + ".bak", """{"name": "kept"}""");
        StartEngine();
        // Without a change nothing would need saving. The save that this causes must not put the
        // damaged text over the good backup.
        Preferences.Set("other", 1);
        Host.Step();

        Assert.Equal("kept", Preferences.GetString("name"));
        Assert.Equal(damaged, File.ReadAllText(Main + ".damaged-1"));
        Assert.Contains("kept", File.ReadAllText(Main + ".bak"));
        Assert.Contains(
            Messages,
            message => message.Text == "preferences.json was set aside as preferences.json.damaged-1."
        );
    }

    [GameFact]
    public void WithBothFilesDamagedBothAreKeptAsideAndTheGameStartsAfresh()
    {
        File.WriteAllText(Main, "{\"name\": ");
        File.WriteAllBytes(Main + ".bak", new byte[64]);
        // The name with 1 is taken, so the main file has to go to 2 instead of overwriting it. The
        // backup is numbered on its own and still gets 1.
        File.WriteAllText(Main + ".damaged-1", "an earlier one");
        StartEngine();
        Preferences.Set("other", 1);
        Host.Step();

        Assert.Equal(("", 1), (Preferences.GetString("name"), Preferences.GetInt("other")));
        Assert.Equal("{\"name\": ", File.ReadAllText(Main + ".damaged-2"));
        Assert.Equal("an earlier one", File.ReadAllText(Main + ".damaged-1"));
        Assert.Equal(new byte[64], File.ReadAllBytes(Main + ".bak.damaged-1"));
        // Both files were moved away before the first save, so there was no earlier file to become
        // a backup.
        Assert.False(File.Exists(Main + ".bak"));
    }

    [GameFact]
    public void ADamagedFileThatCannotBeSetAsideStillLetsTheGameStartFromTheBackup()
    {
        File.WriteAllText(Main, "{\"name\": ");
        File.WriteAllText(Main + ".bak", """{"name": "kept"}""");
        // Throwing here makes the move of the damaged file fail, so it has to stay under its own
        // name while the values come from the backup.
        SafeFile.Stepping += (step, _) =>
        {
            if (step == FileStep.Rename)
                throw new UnauthorizedAccessException("The folder is read-only.");
        };
        StartEngine();
        Host.Step();

        Assert.Equal("kept", Preferences.GetString("name"));
        Assert.Equal("{\"name\": ", File.ReadAllText(Main));
        Assert.Contains(Messages, message => message.Text.Contains("could not be set aside: The folder is read-only."));
    }

    [GameTheory]
    [InlineData(FileStep.Write)]
    [InlineData(FileStep.Flush)]
    [InlineData(FileStep.Backup)]
    [InlineData(FileStep.Rename)]
    public void AFailedWriteLeavesTheOldFileAndIsTriedAgain(FileStep failing)
    {
        File.WriteAllText(Main, """{"name": "old"}""");
        File.WriteAllText(Main + ".bak", """{"name": "older"}""");
        StartEngine();
        // The handler reads this flag at each step, so clearing it later repairs the disk without
        // unsubscribing.
        var isBroken = true;
        SafeFile.Stepping += (step, _) =>
        {
            if (isBroken && step == failing)
                throw new IOException("The disk is full.");
        };
        Preferences.Set("name", "new");
        Host.Step();
        // Both files are checked whichever step fails, so a failure at Rename must not have
        // replaced the backup already.
        Assert.Equal(
            ("""{"name": "old"}""", """{"name": "older"}"""),
            (File.ReadAllText(Main), File.ReadAllText(Main + ".bak"))
        );
        Assert.Contains(Messages, message => message.Text.Contains("The disk is full."));

        isBroken = false;
        // Set is not called again, so the retry has to come from the change that is still unsaved,
        // within these two seconds.
        Host.Run(2);
        Assert.Contains("new", File.ReadAllText(Main));
        // The failed attempt did not count as a save: the backup is the file from before the
        // change, not the older one.
        Assert.Equal("""{"name": "old"}""", File.ReadAllText(Main + ".bak"));
    }

    [GameFact]
    public void ASecureValueIsUnreadableOnDiskAndWithoutItsSalt()
    {
        StartEngine();
        SecurePreferences.Set("token", "secret", "salt");
        Host.Step();

        Assert.DoesNotContain("secret", File.ReadAllText(Main));
        Assert.Equal("secret", SecurePreferences.Get("token", "salt"));
        // A wrong salt gives null rather than garbled text or an exception.
        Assert.Null(SecurePreferences.Get("token", "pepper"));
    }
}
