/*
 * Publishes the desktop project for a system into a temporary folder and checks the result as a
 * player would get it. The Linux folder is started on a virtual display and stopped by a signal,
 * while the Windows and macOS ones are searched for the files they need. Publish runs the dotnet
 * command for both tests and fails with its output if the command does.
 */
using System.Diagnostics;
using Playtest;

namespace Tests.DesktopTests;

/// <summary>The self-contained folders that are handed to players, one a system.</summary>
public sealed class PublishTests : IDisposable
{
    // On a fresh clone a publish builds everything again for that system.
    private static readonly TimeSpan PublishLimit = TimeSpan.FromMinutes(4);

    private readonly string folder = Directory.CreateTempSubdirectory("veltrix-publish-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    // Nothing may be looked for in the working folder: a player starts the game from wherever they are.
    [Fact]
    public void TheLinuxFolderStartsTheGameFromAnyWorkingFolderAndQuitsOnASignal()
    {
        var published = Publish("linux-x64");
        // The game's data goes beside the working folder, not into it, so that the working folder
        // can be checked for stray files at the end.
        var (elsewhere, data) = (Path.Combine(folder, "elsewhere"), Path.Combine(folder, "data"));
        Directory.CreateDirectory(elsewhere);
        using var display = new VirtualDisplay();

        using var game = new RunningProgram(
            new ProcessStartInfo(Path.Combine(published, "veltrix"), ["--data-dir", data])
            {
                WorkingDirectory = elsewhere,
            },
            ("DISPLAY", display.Name)
        );
        // The signal waits until a level has started, which shows that the content was found from
        // the other folder.
        game.WaitUntil(() => GameLogs.RunsThatStartedALevel(data) == 1, "the first level started");
        game.Signal(Signals.Terminate);

        Assert.Equal(0, game.WaitForExit().Code);
        Assert.Empty(Directory.EnumerateFileSystemEntries(elsewhere));
    }

    /// <summary>
    /// Library names differ by system, so each row lists its own. These folders are only looked
    /// into, not started.
    /// </summary>
    [Theory]
    [InlineData("win-x64", "veltrix.exe", "SDL3.dll", "libSkiaSharp.dll")]
    [InlineData("osx-arm64", "veltrix", "libSDL3.dylib", "libSkiaSharp.dylib")]
    public void AnotherSystemsFolderHoldsItsProgramNativeLibrariesAndContent(string system, params string[] files)
    {
        var published = Publish(system);

        Assert.All(files, file => Assert.True(File.Exists(Path.Combine(published, file)), $"{file} is missing."));
        Assert.NotEmpty(Directory.EnumerateFiles(Path.Combine(published, "content", "models"), "*.glb"));
        Assert.True(File.Exists(Path.Combine(published, "content", "libraries", "LevelLibrary.json")));
    }

    private string Publish(string system)
    {
        var output = Path.Combine(folder, system);
        string[] arguments =
        [
            "publish",
            Path.Combine(RepositoryRoot(), "src", "Desktop"),
            "-c",
            "Release",
            "-r",
            system,
            "--self-contained",
            "-o",
            output,
        ];
        using var publish = new RunningProgram(new ProcessStartInfo("dotnet", arguments));
        // Takes its own limit because the usual 90 seconds of RunningProgram can be too short for
        // a full build.
        var (code, errors) = publish.WaitForExit(PublishLimit);
        // The standard output is shown as well, since dotnet reports build errors there.
        Assert.True(code == 0, $"{string.Join('\n', publish.Lines(""))}\n{errors}");
        return output;
    }

    /// <summary>
    /// Climbs from the folder of the test assembly until it finds the solution file. At the root of
    /// the disk Parent is null, and the search ends with an exception instead of looping on.
    /// </summary>
    private static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Veltrix.slnx")))
            folder = folder.Parent ?? throw new InvalidOperationException("The tests are outside the repository.");
        return folder.FullName;
    }
}
