/*
 * Collects faults in the content as sentences, without stopping at the first. Each of the two
 * public entry points makes its own instance, runs its checks and returns that instance's list, so
 * runs never mix. The checks walk the content libraries and end in Require, the one place that
 * adds to the list. FindFaults covers ids, texts, sounds and rules, while FindDanglingAssets looks
 * for unregistered assets and therefore needs the registration done beforehand.
 */
using Engine.Audio;

namespace Veltrix.Scene;

/// <summary>Looks over all the content in one pass. Each fault it finds is a sentence that begins with the record.</summary>
public sealed partial class ContentCheck
{
    private readonly ContentManager content;
    private readonly List<string> faults = [];

    private ContentCheck(ContentManager content) => this.content = content;

    private AccessoriesLibrary Accessories => content.AccessoriesLibrary;
    private IEnumerable<AccessoryData> AllItems => [.. Accessories.Content, .. content.BrushLibrary.Content];
    /// <summary>
    /// The debug level lies outside the level library's content, so it is appended here to get the
    /// same checks as the others.
    /// </summary>
    private IEnumerable<LevelData> AllLevels =>
        [.. content.LevelLibrary.Content, content.GameLibrary.Constants.DebugZorvyLevelData];

    /// <summary>Dangling ids, missing texts, glyphs and sounds, and breaches of the rules that the game relies on.</summary>
    public static List<string> FindFaults(ContentManager content)
    {
        var check = new ContentCheck(content);
        check.CheckLevels();
        check.CheckDesigners();
        check.CheckPalette();
        check.CheckBrushes();
        check.CheckAccessories();
        check.CheckUpgrades();
        check.CheckGifts();
        check.CheckChallenges();
        check.CheckTexts();
        check.CheckSounds();
        return check.faults;
    }

    /// <summary>The templates, sprites, textures and materials that content names and the scene has not registered.</summary>
    public static List<string> FindDanglingAssets(ContentManager content)
    {
        var check = new ContentCheck(content);
        foreach (var level in check.AllLevels)
        {
            // A level's own assets are reported under its id, and those of its designs under
            // "level/design", so that the sentence leads to the right record.
            check.CheckAssets(level.Id, level);
            foreach (var design in level.Designs)
                check.CheckAssets($"{level.Id}/{design.Id}", design);
        }
        ContentItem[] items =
        [
            .. check.AllItems,
            .. content.DesignerLibrary.Content,
            .. content.EnvironmentLibrary.Content,
        ];
        foreach (var item in items)
            check.CheckAssets(item.Id, item);
        check.CheckAssets(nameof(LevelConstants), content.LevelLibrary.Constants);
        check.CheckAssets(nameof(AccessoriesConstants), content.AccessoriesLibrary.Constants);
        return check.faults;
    }

    private void CheckAssets(string name, object record)
    {
        // Reflection finds the assets, so a new public property of an asset type is checked
        // without a change here. Only the record's own properties count: an asset inside a list or
        // a nested record is not reached. A null value passes.
        foreach (var property in record.GetType().GetProperties())
        {
            if (property.PropertyType.IsAssignableTo(typeof(IAsset)) && property.GetValue(record) is IAsset asset)
                Require(!asset.IsDangling, name, $"has the {property.Name} \"{asset.Name}\", which is not registered");
        }
    }

    private void CheckSounds()
    {
        // The name of the field is looked up, not its value, so each public field must be called
        // exactly what its sound group is registered as.
        foreach (var name in typeof(SoundClipNames.SFX).GetFields().Select(field => field.Name))
            Require(Assets.Has<SoundGroup>(name), name, "is a sound name without a sound");
        foreach (var brush in content.BrushLibrary.Content)
            Require(
                Assets.Has<SoundGroup>(brush.PaintingSFX),
                brush.Id,
                $"has the unknown sound \"{brush.PaintingSFX}\""
            );
    }

    /// <summary>
    /// The fault is a phrase without a full stop that reads on from the record: "A1" and "lacks
    /// laces" become "A1 lacks laces."
    /// </summary>
    private void Require(bool isSound, string record, string fault)
    {
        if (!isSound)
            faults.Add($"{record} {fault}.");
    }

    private void RequireKnown(string record, string id, IReadOnlyList<ContentItem> items, string kind) =>
        Require(items.FindById(id) is not null, record, $"names the unknown {kind} \"{id}\"");

    /// <summary>
    /// Looks only at whether each asset has a name; whether that name is registered is left to
    /// CheckAssets.
    /// </summary>
    private void RequireSet(string record, string what, params IAsset[] assets) =>
        Require(assets.All(asset => !string.IsNullOrEmpty(asset.Name)), record, $"lacks {what}");

    // Ids end up in file names, where letter case may not count.
    private void RequireSoundIds(IEnumerable<ContentItem> items, string owner)
    {
        // Ignoring case makes "Red" and "red" the same id, and the second is reported.
        HashSet<string> seen = new(StringComparer.OrdinalIgnoreCase);
        foreach (var id in items.Select(item => item.Id))
        {
            // The length is tested as well because All is true for an empty string.
            Require(
                id.Length > 0 && id.All(char.IsAsciiLetterOrDigit),
                owner,
                $"has the id \"{id}\", which is not plain letters and digits"
            );
            Require(seen.Add(id), owner, $"has the id \"{id}\" twice");
        }
    }
}
