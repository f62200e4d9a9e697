namespace Veltrix.UI;

/// <summary>A shoe box in its tray; a video item unlocks through the game's own rewarded video.</summary>
public sealed class BoxTrayButton : AccessoryTrayButton<BoxTrayButton, ShoeBoxAccessoryData>
{
    protected override void Choose(string id) => Player.SetSelectedShoeBox(id);

    protected override void UnlockByVideo(UnlockableTrayButton unlock, Action onSuccess) =>
        unlock.UnlockWithRV(onSuccess);

    protected override void OnCreate() => this.Require(unlockableTrayButton);
}
