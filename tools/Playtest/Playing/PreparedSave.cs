using System.Text.Json;
using System.Text.Json.Nodes;
using Veltrix.Data;
using Veltrix.Game;
using Veltrix.Scene;

namespace Playtest;

/// <summary>The save of a player who has come some way, for starting a test, a picture or a benchmark from.</summary>
/// <param name="Designs">How many designs are finished: first designs of new models first, as a player would.</param>
public sealed record PreparedSave(int Designs)
{
    public float Currency { get; init; }

    /// <summary>What each design sells for. At 0 the shelves earn the least they can, a cent a second each.</summary>
    public float Price { get; init; } = 50;

    /// <summary>Whether the designs have pictures; without them the shoes are bare, and the start is quicker.</summary>
    public bool HasPictures { get; init; } = true;

    /// <summary>A JSON object of further saved members, which replace the ones made here.</summary>
    public string Members { get; init; } = "{}";

    /// <summary>Writes it into the data folder of a started engine, before the scene is loaded.</summary>
    public void Write()
    {
        var levels = ContentManager.GetLibrary<LevelLibrary>().NormalLevelData;
        var finished = Finish(levels);
        var player = JsonSerializer
            .SerializeToNode(
                new
                {
                    lastLogin = Clock.Now.Date,
                    lastActivity = Clock.Now,
                    sessionCount = 1,
                    completedLevels = finished.GroupBy(item => item.Level.Id).Select(Record),
                    unlockedLevelIds = levels
                        .Where(level => level.DesignsToUnlock <= Designs)
                        .Select(level => level.Id),
                    previouslyShownProgress = Designs,
                    currentCurrency = Currency,
                    completedTutorials = (string[])["ConstructionTutorial", "PaintingTutorial", "PremiumPaintTutorial"],
                }
            )!
            .AsObject();
        foreach (var (name, value) in JsonNode.Parse(Members)!.AsObject())
            player[name] = value?.DeepClone();
        Preferences.Set(SaveManager.SAVE_KEY, new JsonObject { ["UserData"] = player.ToJsonString() }.ToJsonString());

        if (HasPictures)
            finished.ForEach(item => WritePicture(item.Level, item.Index));
    }

    private List<(NormalLevelData Level, int Index)> Finish(IReadOnlyList<NormalLevelData> levels)
    {
        List<(NormalLevelData Level, int Index)> finished = [];
        while (finished.Count < Designs)
        {
            finished.Add(
                levels
                    .Where(level => level.DesignsToUnlock <= finished.Count)
                    .Select(level => (Level: level, Index: finished.Count(item => item.Level == level)))
                    .Where(next => next.Index < next.Level.Designs.Count)
                    .MinBy(next => next.Index)
            );
        }
        return finished;
    }

    private object Record(IGrouping<string, (NormalLevelData Level, int Index)> designs) =>
        new
        {
            LevelID = designs.Key,
            Designs = designs.Select(item => new
            {
                DesignID = item.Level.Designs[item.Index].Id,
                Rating = 5,
                SavedTexturePath = FileOf(item.Level, item.Index),
                Price,
            }),
        };

    private static string FileOf(NormalLevelData level, int index) =>
        SavedShoeTexturePaths.Of(level.Id, level.Designs[index].Id).AlbedoFilePath!;

    // The guided design is in its target colours, and each later one has their channels swapped another way.
    private static void WritePicture(NormalLevelData level, int index)
    {
        var atlas = ModelAssets.Target(BakedShoe.Full(level.Id)).Texture!;
        var texels = atlas.Rows().ToArray();
        foreach (ref var texel in texels.AsSpan())
        {
            var (r, g, b, a) = Color.Unpack(texel);
            texel = (
                index switch
                {
                    0 => new Color(r, g, b, a),
                    1 => new(b, r, g, a),
                    2 => new(g, b, r, a),
                    _ => new(b, g, r, a),
                }
            ).Pack();
        }
        var picture = new Texture(atlas.Width, atlas.Height, texels);
        File.WriteAllBytes(Path.Combine(App.DataFolder, FileOf(level, index)), picture.ToPng());
    }
}
