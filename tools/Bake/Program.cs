/*
 * Runs a table of jobs in order on the repository named by the sole argument, handing each that
 * path and the artifacts/baked folder under it. Any other number of arguments ends with code 2
 * before a job starts.
 */
using System.Diagnostics;

namespace Bake;

internal static class Program
{
    private static readonly BakeJob[] Jobs =
    [
        new("Sounds", Sounds.SoundBaker.Generate, "tools/Bake/Sounds", "src/Engine/Audio/WavFile.cs"),
        new("Workbench", Workbench.WorkbenchBaker.Generate, "tools/Bake/Workbench", "tools/Bake/Geometry"),
        new("Store", Store.StoreBaker.Generate, "tools/Bake/Store", "tools/Bake/Geometry"),
        new("Tiles", Tiles.TileBaker.Generate, "tools/Bake/Tiles"),
        new("models", Shoes.ShoeCatalogue.Write, "tools/Bake/Shoes", "tools/Bake/Geometry"),
    ];

    private static int Main(string[] args)
    {
        if (args is not [var repository])
        {
            Console.Error.WriteLine("Usage: Bake REPOSITORY");
            return 2;
        }

        foreach (var job in Jobs)
        {
            var watch = Stopwatch.StartNew();
            // A job that returns false prints nothing, and the loop goes on to the next.
            if (job.Run(repository, Path.Combine(repository, "artifacts", "baked")))
                Console.WriteLine($"Baked {job.Folder} in {watch.Elapsed.TotalSeconds:0.0} s");
        }
        return 0;
    }
}
