/*
 * Parses the command line into one of the subcommands and runs it; what the invocation returns
 * becomes the exit code of the process.
 */
using System.CommandLine;
using Playtest.Bench;
using Playtest.Gallery;
using Playtest.Monkey;

namespace Playtest;

internal static class Program
{
    private static int Main(string[] args) =>
        new RootCommand("Plays, pictures and measures Veltrix.")
        {
            GalleryCommand.Create(),
            CampaignCommand.Create(),
            BenchCommand.Create(),
            MonkeyCommand.Create(),
        }
            .Parse(args)
            .Invoke();
}
