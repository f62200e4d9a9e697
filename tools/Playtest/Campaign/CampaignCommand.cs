/*
 * Runs one campaign from the command line and reports on it. Create ties the options to Run, which
 * prepares a data folder, an offscreen window if pictures are wanted and a headless game, then
 * hands over to Campaign. The outcome is copied into locals before the game shuts down, so that it
 * can be printed once the folder has been dealt with. A failed playtest goes to the error stream
 * and the figures go to standard output as a single line of JSON.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Platform;
using Veltrix.Scene;

namespace Playtest;

/// <summary>The `campaign` command: plays designs from the store to the shelf, and says how it went.</summary>
internal static class CampaignCommand
{
    private static readonly Option<int?> Designs = new("--designs")
    {
        Description = "How many more designs to finish; all that are left if not given.",
    };
    private static readonly Option<string?> DataDir = new("--data-dir")
    {
        Description = "The game's data folder, kept afterwards; a new one that is then deleted if not given.",
    };
    private static readonly Option<string?> Shots = new("--shots")
    {
        Description = "A folder for a picture of each stage; without it nothing is drawn.",
    };

    public static Command Create()
    {
        var command = new Command("campaign", "Finishes designs as a player would, from the store to the shelf.")
        {
            Designs,
            DataDir,
            Shots,
        };
        command.SetAction(options =>
            Run(options.GetValue(Designs), options.GetValue(DataDir), options.GetValue(Shots))
        );
        return command;
    }

    /// <summary>Plays, quits, prints the result as the last line and tells whether all went well.</summary>
    public static int Run(int? designs, string? dataDir, string? shots)
    {
        var wall = Stopwatch.StartNew();
        // Declared outside the try block because its count is still needed for the printed result
        // and the exit code.
        using var exceptions = new LoggedExceptions();
        var folder = dataDir is null
            ? Directory.CreateTempSubdirectory("veltrix-campaign-")
            : Directory.CreateDirectory(dataDir);
        var (finished, stars, gameSeconds, failure) = (0, new List<int>(), 0.0, (string?)null);
        try
        {
            // Without a shots folder there is no window, and the campaign gets no picture callback
            // either, so its picture calls do nothing.
            using var window = shots is null
                ? null
                : new GameWindow(new WindowSetup("Campaign", WindowSize.Default) { IsOffscreen = true });
            var host = new Headless(folder.FullName);
            var campaign = new Campaign(
                host.StartGame(),
                shots is null ? null : Picture(Directory.CreateDirectory(shots).FullName)
            );
            try
            {
                campaign.Play(designs);
            }
            catch (PlaytestException exception)
            {
                // Keeps the message instead of letting the exception out, so a campaign that got
                // stuck still reports the designs and stars it had reached. Other exceptions pass
                // through and print no result.
                failure = exception.Message;
            }
            (finished, stars, gameSeconds) = (campaign.Designs, campaign.GuidedStars, Clock.Time);
            // Runs after the clock and the campaign's figures have been read, and before the
            // window is disposed and the folder deleted.
            App.Shutdown();
        }
        finally
        {
            // Only the temporary folder is removed, even when an exception escapes; a folder named
            // by the caller stays with its save.
            if (dataDir is null)
                folder.Delete(recursive: true);
        }

        if (failure is not null)
            Console.Error.WriteLine(failure);
        Console.WriteLine(
            JsonSerializer.Serialize(
                new
                {
                    designs = finished,
                    guidedStars = stars,
                    exceptions = exceptions.Count,
                    gameSeconds = Math.Round(gameSeconds, 1),
                    wallSeconds = Math.Round(wall.Elapsed.TotalSeconds, 1),
                }
            )
        );
        // A campaign that finished its designs still returns 1 if an exception was logged on the
        // way.
        return failure is null && exceptions.Count == 0 ? 0 : 1;
    }

    private static Action<string> Picture(string folder)
    {
        // The returned callback captures this counter, so the numbers run on through one campaign:
        // 001-, 002- and so on, which sorts the files in the order they were taken. The next run
        // starts at 001 again and overwrites files of the same name.
        var count = 0;
        return name =>
        {
            var path = Path.Combine(folder, $"{++count:D3}-{name}.png");
            File.WriteAllBytes(
                path,
                Graphics.CaptureScreen(WindowSize.Default.Width, WindowSize.Default.Height).ToPng()
            );
        };
    }
}
