using System.CommandLine;
using Playtest.Gallery;

namespace Playtest;

internal static class Program
{
    private static int Main(string[] args) =>
        new RootCommand("Plays, pictures and measures Veltrix.") { GalleryCommand.Create(), CampaignCommand.Create() }
            .Parse(args)
            .Invoke();
}
