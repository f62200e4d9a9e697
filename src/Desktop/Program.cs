/*
 * Turns the command line into one run of the game and an exit code. Main parses the options and
 * either refuses the first error or invokes Start, which checks their text before handing over to
 * DesktopApp.Run. Refusals return 2, a run that cannot start 1.
 */
using System.CommandLine;
using Platform;
using Veltrix.Scene;

namespace Veltrix.Desktop;

internal static class Program
{
    private const int BadOption = 2;

    private static int Main(string[] args)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "The folder for the saved game.",
            HelpName = "DIR",
        };
        var size = new Option<string>("--size")
        {
            Description = "The size of the window.",
            HelpName = WindowSize.Default.ToString(),
        };
        var command = new RootCommand("Veltrix: design, paint and sell shoes.") { dataFolder, size };
        command.SetAction(options => Start(options.GetValue(dataFolder), options.GetValue(size)));

        var parsed = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        return parsed.Errors is [var error, ..]
            ? Refuse(error.Message)
            : parsed.Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
    }

    private static int Start(string? dataFolder, string? sizeText)
    {
        if (dataFolder is not null && string.IsNullOrWhiteSpace(dataFolder))
            return Refuse("--data-dir takes the name of a folder.");
        // An absent option gives the default; text that Parse turns into null is refused.
        if ((sizeText is null ? WindowSize.Default : WindowSize.Parse(sizeText)) is not { } size)
            return Refuse($"--size takes {WindowSize.Form}.");
        GameScene.ReadAhead();
        return DesktopApp.Run(dataFolder ?? DataFolder.Usual, size, GameScene.Load);
    }

    private static int Refuse(string sentence)
    {
        Console.Error.WriteLine(sentence);
        return BadOption;
    }
}
