namespace Bake.Shoes;

/// <summary>Every model that the game ships, by its id in the level library.</summary>
public static class ShoeCatalogue
{
    private static readonly Dictionary<string, Func<ShoeModel>> Models = new()
    {
        [nameof(LowTop)] = LowTop.Describe,
    };

    /// <summary>Bakes all the models, or, while one is being worked on, only those listed in BAKE_MODELS.</summary>
    public static void Write(string folder)
    {
        var wanted = Environment.GetEnvironmentVariable("BAKE_MODELS")?.Split(',') ?? [.. Models.Keys];
        Parallel.ForEach(wanted, id => ShoeBaker.Write(id, Models[id](), folder));
    }
}
