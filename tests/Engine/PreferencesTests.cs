namespace Tests.EngineTests;

public class PreferencesTests : GameTestBase
{
    private string Main => InDataFolder("preferences.json");

    [GameFact]
    public void AChangeIsOnDiskByTheEndOfItsFrameWithThePreviousFileAsBackup()
    {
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
    [InlineData("[1]")]
    [InlineData("{\"name\": null}")]
    [InlineData("{\"name\": 1e999}")]
    public void ADamagedFileIsSetAsideAndTheBackupUsed(string damaged)
    {
        File.WriteAllText(Main, damaged);
        File.WriteAllText(Main + ".bak", """{"name": "kept"}""");
        StartEngine();
        Preferences.Set("other", 1);
        Host.Step();

        Assert.Equal("kept", Preferences.GetString("name"));
        Assert.Equal(damaged, File.ReadAllText(Main + ".damaged-1"));
        Assert.Contains("kept", File.ReadAllText(Main + ".bak"));
    }

    [GameTheory]
    [InlineData(FileStep.Write)]
    [InlineData(FileStep.Flush)]
    [InlineData(FileStep.Backup)]
    [InlineData(FileStep.Rename)]
    public void AFailedWriteLeavesTheOldFileAndIsTriedAgain(FileStep failing)
    {
        File.WriteAllText(Main, """{"name": "old"}""");
        StartEngine();
        var isBroken = true;
        SafeFile.Stepping += (step, _) =>
        {
            if (isBroken && step == failing)
                throw new IOException("The disk is full.");
        };
        Preferences.Set("name", "new");
        Host.Step();
        Assert.Contains("old", File.ReadAllText(Main));
        Assert.Contains(Messages, message => message.Text.Contains("The disk is full."));

        isBroken = false;
        Host.Run(2);
        Assert.Contains("new", File.ReadAllText(Main));
    }

    [GameFact]
    public void ASecureValueIsUnreadableOnDiskAndWithoutItsSalt()
    {
        StartEngine();
        SecurePreferences.Set("token", "secret", "salt");
        Host.Step();

        Assert.DoesNotContain("secret", File.ReadAllText(Main));
        Assert.Equal("secret", SecurePreferences.Get("token", "salt"));
        Assert.Null(SecurePreferences.Get("token", "pepper"));
    }
}
