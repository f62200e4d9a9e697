/*
 * Keeps what the player owns and has selected: accessories, brushes and shop upgrades. Unlocking
 * goes through AddOnce, whose result decides whether an event is raised or a price is charged, so
 * a repeated unlock has no such effect. Only upgrades are paid for here; an accessory's price is
 * taken by GameManager.PurchaseAccessory.
 */
namespace Veltrix.Game;

public sealed partial class UserData
{
    /// <summary>
    /// With no selection stored this reads as an empty string, so callers need no null check; the
    /// other selections do the same.
    /// </summary>
    public string SelectedLacesId => selectedLacesId ?? "";
    public string SelectedShoeBoxId => selectedShoeBoxId ?? "";
    public string SelectedBrushTypeId => selectedBrushTypeId ?? "";
    public string SelectedBrushSizeId => selectedBrushSizeId ?? "";
    public string SelectedPedestalId => selectedPedestalId ?? "";
    public List<string> UnlockedEnvironmentIds => unlockedEnvironmentIds;
    public List<string> SeenAccessoriesThisSession { get; set; } = [];

    public void SetSelectedLaces(string lacesId) => SetValue(ref selectedLacesId, lacesId);

    public void SetSelectedShoeBox(string shoeBoxId) => SetValue(ref selectedShoeBoxId, shoeBoxId);

    public void SetSelectedPedestal(string pedestalId) => SetValue(ref selectedPedestalId, pedestalId);

    public void SetSelectedBrush(string brushId) => SetValue(ref selectedBrushTypeId, brushId);

    public void SetSelectedBrushSize(string brushSizeId) => SetValue(ref selectedBrushSizeId, brushSizeId);

    public List<string> GetUnlockedAccessoryIds() => unlockedAccessoryIds;

    public List<string> GetUnlockedBrushIds() => unlockedBrushIds;

    /// <summary>A new list of the owned accessories and then the owned brushes.</summary>
    public List<string> GetAllUnlockedItemIds() => [.. unlockedAccessoryIds.Union(unlockedBrushIds)];

    public bool IsAccessoryUnlocked(string accessoryId) => unlockedAccessoryIds.Contains(accessoryId);

    public void UnlockAccessory(string accessoryId)
    {
        if (AddOnce(unlockedAccessoryIds, accessoryId))
            OnDataChanged?.Invoke();
    }

    /// <summary>Unlocks an accessory; laces and boxes are also put into use.</summary>
    public void UnlockAndSetAccessory(string accessoryId, bool affectsChallenges)
    {
        // An id that the content does not know stops here, before anything is unlocked or
        // selected.
        if (ContentManager.AccessoriesLibrary.GetAccessoryFromID(accessoryId) is not { } accessory)
            return;
        UnlockAccessory(accessoryId);
        // Depends on the flag alone, so it also runs for an accessory that was already owned.
        if (affectsChallenges)
            ChallengeManager.Instance?.OnAccessoryUnlocked(accessoryId);
        // SetLevelCompleted copies the selected laces and box onto each design it records, so this
        // choice shows on the next finished design.
        if (accessory.AccessoryType == AccessoryType.Laces)
            SetSelectedLaces(accessoryId);
        else if (accessory.AccessoryType == AccessoryType.ShoeBox)
            SetSelectedShoeBox(accessoryId);
    }

    public void UnlockBrush(string brushId)
    {
        if (AddOnce(unlockedBrushIds, brushId))
            OnDataChanged?.Invoke();
    }

    /// <summary>Buys an upgrade of the shop; a debug purchase is free.</summary>
    public void UnlockNewUpgrade(EnvironmentData? environmentUpgradeData, bool debugPurchase)
    {
        // The order matters: AddOnce does the unlocking, so it must run before the debug check, or
        // a debug purchase would add nothing. An upgrade already owned fails at AddOnce and costs
        // nothing.
        if (environmentUpgradeData is { } upgrade && AddOnce(unlockedEnvironmentIds, upgrade.Id) && !debugPurchase)
            SpendCurrency(upgrade.Cost);
    }

    public void RemoveUnlockedUpgrade(EnvironmentData environmentUpgradeData) =>
        unlockedEnvironmentIds.Remove(environmentUpgradeData.Id);

    public void AddSeenAccessory(string id) => SeenAccessoriesThisSession.Add(id);

    public void ClearSeenAccessories() => SeenAccessoriesThisSession.Clear();
}
