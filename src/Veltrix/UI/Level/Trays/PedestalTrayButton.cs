namespace Veltrix.UI;

/// <summary>
/// A pedestal in its tray; a video item unlocks through the distributor's placement, and the trial popup may grant
/// one too.
/// </summary>
public sealed class PedestalTrayButton : AccessoryTrayButton<PedestalTrayButton, PedestalAccessoryData>
{
    /// <summary>Takes the pedestal that the trial or free-get popup granted, if it is this button's.</summary>
    public void OnUnlocked(bool isyanliao, string id)
    {
        if (data?.Id != id || unlockableTrayButton is not { } unlock)
            return;
        Log.Error($"=paintData.Id ={data.Id};  id={id}");
        unlock.OnUnlocked(isyanliao);
        isUnlockable = false;
    }

    protected override void Choose(string id) => Player.SetSelectedPedestal(id);

    protected override void UnlockByVideo(UnlockableTrayButton unlock, Action onSuccess) =>
        unlock.UnlockWithPlacementVideo(onSuccess, AD.AdNames.BoxMfzs);

    protected override void OnCreate() => AccessoryTestScreen.onUnlockedDelegate += OnUnlocked;

    protected override void OnDestroy() => AccessoryTestScreen.onUnlockedDelegate -= OnUnlocked;
}
