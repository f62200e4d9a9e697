namespace Veltrix.UI;

/// <summary>A pair of laces in its tray; a video item unlocks through the game's own rewarded video.</summary>
public sealed class LacesTrayButton : AccessoryTrayButton<LacesTrayButton, LacesAccessoryData>
{
    protected override void Choose(string id) => Player.SetSelectedLaces(id);

    protected override void UnlockByVideo(UnlockableTrayButton unlock, Action onSuccess) =>
        unlock.UnlockWithRV(onSuccess);

    protected override void OnCreate() => this.Require(unlockableTrayButton);
}
