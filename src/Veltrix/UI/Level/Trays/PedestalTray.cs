namespace Veltrix.UI;

/// <summary>
/// The tray of pedestals. A pick in the pedestal stage puts that pedestal under the figurine. Video pedestals that
/// the player does not own stay out of it while no video is ready; it asks again every two seconds, then shows all.
/// </summary>
public sealed class PedestalTray : ToolTray<PedestalTrayButton, PedestalAccessoryData>
{
    private readonly VideoPoll poll = new();
    private bool videoReady = true;

    private static AccessoriesLibrary Library => ContentManager.Instance.AccessoriesLibrary;
    private static UserData Player => GameManager.Instance.UserData;

    public override void Load()
    {
        base.Load();
        videoReady = AD.IsVideoReady(AD.AdNames.SkinMfzs, true);
        poll.Restart();
        Setup(Offered(videoReady), selectFirst: true);
    }

    public override void ItemPicked(PedestalTrayButton button, PedestalAccessoryData data)
    {
        if (LevelManager.Instance is not { IsPedestalPhase: true } level)
            return;
        if (data.Prefab.OrNull is { } model)
            level.UpdatePedestal(model);
        base.ItemPicked(button, data);
    }

    protected override void OnUpdate()
    {
        if (videoReady || !poll.IsDue())
            return;
        // The premium paints' placement tells whether videos are ready at all.
        videoReady = AD.IsVideoReady(AD.AdNames.SkinMfzs, true);
        if (videoReady)
            Setup(Offered(videoReady: true), selectFirst: true);
    }

    private static List<PedestalAccessoryData> Offered(bool videoReady) =>
        [
            .. Library
                .PedestalAccessoryData(video: true, videoReady)
                .Where(pedestal =>
                    videoReady
                    || pedestal.UnlockType != AccessoryUnlockType.RV
                    || Player.IsAccessoryUnlocked(pedestal.Id)
                ),
        ];
}
