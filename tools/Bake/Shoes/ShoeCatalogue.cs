/*
 * Maps model ids to the methods that describe the shoes, and bakes them all into one folder.
 */
namespace Bake.Shoes;

/// <summary>Every model that the game ships, by its id in the level library.</summary>
public static class ShoeCatalogue
{
    /// <summary>
    /// Holds methods, not models, so that a shoe is built only when Write reaches it. Renaming a
    /// class also renames its files.
    /// </summary>
    private static readonly Dictionary<string, Func<ShoeModel>> Models = new()
    {
        [nameof(LowTop)] = LowTop.Describe,
        [nameof(BearRunner)] = BearRunner.Describe,
        [nameof(BunnySlipOn)] = BunnySlipOn.Describe,
        [nameof(HighTop)] = HighTop.Describe,
        [nameof(CatClog)] = CatClog.Describe,
        [nameof(HikingBoot)] = HikingBoot.Describe,
        [nameof(FrogWelly)] = FrogWelly.Describe,
        [nameof(Sandal)] = Sandal.Describe,
        [nameof(PenguinSkate)] = PenguinSkate.Describe,
        [nameof(CowboyBoot)] = CowboyBoot.Describe,
        [nameof(RobotMoonBoot)] = RobotMoonBoot.Describe,
        [nameof(RollerSkate)] = RollerSkate.Describe,
        [nameof(RoyalPump)] = RoyalPump.Describe,
    };

    /// <summary>
    /// Shoes bake in parallel, so a Describe method must not change state that another one uses.
    /// </summary>
    public static void Write(string folder) =>
        Parallel.ForEach(Models, model => ShoeBaker.Write(model.Key, model.Value(), folder));
}
