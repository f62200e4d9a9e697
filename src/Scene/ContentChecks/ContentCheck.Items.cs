/*
 * Checks that the brushes, accessories and room upgrades in the content fit what the game's code
 * relies on. CheckBrushes, CheckAccessories and CheckUpgrades each take one library and test its
 * lists as a whole, then its entries one by one. They state their rules through shared helpers
 * such as Require and RequireKnown, passing the id or library at fault and the words for the
 * message. The order of the lists matters here: defaults come first, and upgrades stand in the
 * order in which they unlock.
 */
using static Veltrix.Game.AccessoryUnlockType;

namespace Veltrix.Scene;

public sealed partial class ContentCheck
{
    // The screens know these two by their ids.
    private const string TrialBrushId = "Spray";
    private const string WallUpgradeId = "WallTexture";

    private void CheckBrushes()
    {
        var (library, brushes) = (content.BrushLibrary, content.BrushLibrary.Content);
        RequireDefault(nameof(BrushConstants), library.Constants.DefaultSetBrushId, brushes);
        RequireKnown(nameof(BrushConstants), library.Constants.DefaultSetBrushSize, library.BrushSizeData, "size");
        RequireSoundIds(library.BrushSizeData, nameof(BrushLibrary));
        // Enum.GetValues sorts by value, so this fails on a missing or doubled size and also on
        // sizes listed in another order.
        Require(
            library.BrushSizeData.Select(size => size.BrushSizeType).SequenceEqual(Enum.GetValues<BrushSizeType>()),
            nameof(BrushLibrary),
            "needs a small, a medium and a large size"
        );
        // A missing brush gives null, which does not match the pattern, so this one check covers
        // both its presence and its lock.
        Require(
            brushes.FindById(TrialBrushId) is { UnlockType: not UnlockedByDefault },
            TrialBrushId,
            "must be a brush that is not owned at first"
        );
        Require(brushes.Any(brush => brush.UsesDecalBrush), nameof(BrushLibrary), "needs a brush with a decal");
        foreach (var brush in brushes)
        {
            RequireSet(brush.Id, "a tool", brush.VisualPrefab);
            Require(brush.DecalShape.IsSet || !brush.UsesDecalBrush, brush.Id, "lacks the shape of its decal");
            // The count includes the brush itself, so 1 means that no other brush has its sound.
            Require(brushes.Count(other => other.PaintingSFX == brush.PaintingSFX) == 1, brush.Id, "shares its sound");
        }
    }

    private void CheckAccessories()
    {
        const string Constants = nameof(AccessoriesConstants);
        var constants = Accessories.Constants;
        RequireSoundIds(AllItems, nameof(AccessoriesLibrary));
        RequireDefault(Constants, constants.DefaultUnlockedLacesId, Accessories.LacesAccessoryData);
        RequireDefault(Constants, constants.DefaultUnlockedShoeBoxId, Accessories.ShoeBoxAccessoryData);
        RequireDefault(Constants, constants.DefaultUnlockedPedestalId, Accessories.Pedestals);
        int[] groups = [constants.AlbedoGroup, constants.MetallicGroup, constants.NormalGroup];
        // With groups 0, 1 and 1, two distinct values stand against a length of three, and the
        // check fails.
        Require(groups.Distinct().Count() == groups.Length, Constants, "needs three different paint groups");
        // Goes by the enum, so a finish added there fails until the library has a paint for it.
        foreach (var finish in Enum.GetValues<PremiumPaintType>())
            Require(
                Accessories.PremiumPaints.Any(paint => paint.PremiumPaintType == finish),
                nameof(AccessoriesLibrary),
                $"has no {finish} paint"
            );
        foreach (var item in AllItems)
            CheckItem(item);
    }

    // The game's own rewarded video never plays. Only paints and pedestals have a distributor's video, and the shop
    // takes a price of 0 to mean the game's own.
    private void CheckItem(AccessoryData item)
    {
        var hasVideo = item.AccessoryType is AccessoryType.PremiumPaint or AccessoryType.Pedestal;
        // A gift may name the item as an accessory or as a brush; either makes it obtainable.
        var isGift = content.DailyGiftLibrary.Content.Any(gift =>
            gift.AccessoryId == item.Id || gift.BrushId == item.Id
        );
        RequireSet(item.Id, "an icon", item.Icon);
        Require(item.Price > 0, item.Id, "needs a price above 0");
        Require(item.UnlockType != RV || hasVideo, item.Id, "cannot be unlocked by video");
        Require(item.UnlockType != GiftOnly || isGift, item.Id, "is only a gift, but no day gives it");
    }

    /// <summary>
    /// The pattern needs a first entry that is owned from the start, so an empty list fails too.
    /// The id must then be that of this same entry; a default further down the list is refused.
    /// </summary>
    private void RequireDefault(string owner, string id, IReadOnlyList<AccessoryData> items) =>
        Require(
            items is [{ UnlockType: UnlockedByDefault } first, ..] && first.Id == id,
            owner,
            $"has the default \"{id}\", which must be owned and first in its list"
        );

    private void CheckUpgrades()
    {
        var upgrades = content.EnvironmentLibrary.Content;
        RequireSoundIds(upgrades, nameof(EnvironmentLibrary));
        Require(upgrades.FindById(WallUpgradeId) is not null, nameof(EnvironmentLibrary), $"needs \"{WallUpgradeId}\"");
        foreach (var (index, upgrade) in upgrades.Index())
        {
            RequireSet(upgrade.Id, "a template", upgrade.Prefab);
            // Orders run from 1 without gaps, in step with the list: the third upgrade, at index
            // 2, must have order 3.
            Require(upgrade.UnlockOrder == index + 1, upgrade.Id, $"must have the unlock order {index + 1}");
            Require(
                upgrade is { UnlockType: EnvironmentUnlockType.CurrencyCost, Cost: > 0 },
                upgrade.Id,
                "must cost currency"
            );
            // The slice stops before the upgrade itself, so it can replace neither itself nor a
            // later one. The upgrade at index 2 may name only those at 0 and 1.
            foreach (var replaced in upgrade.OccludedUpgrades)
                RequireKnown(upgrade.Id, replaced.EnvironmentId, upgrades[..index], "earlier upgrade");
        }
    }
}
