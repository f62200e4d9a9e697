namespace Veltrix.UI;

/// <summary>
/// The paints with a finish. Video paints that the player does not own stay out of it while no video is ready; it asks
/// again every two seconds and then shows them all.
/// </summary>
public sealed class PremiumPaintTray : ToolTray<PremiumPaintTrayButton, PremiumPaintAccessoryData>
{
    public required ScrollToItem scrollToItem;

    private readonly VideoPoll poll = new();
    private bool isInit;
    private bool videoReady = true;

    private static UserData Player => GameManager.Instance.UserData;
    private static AccessoriesLibrary Library => ContentManager.Instance.AccessoriesLibrary;

    public override void Load()
    {
        base.Load();
        videoReady = AD.IsVideoReady(AD.AdNames.SkinMfzs, true);
        poll.Restart();
        Setup(Offered(videoReady), selectFirst: false);
        if (isInit)
            return;
        ColorTray.SelectionChanged += OnColourChosen;
        isInit = true;
    }

    /// <summary>Shows every paint, none of them chosen.</summary>
    public void VideoReady() => Setup(Offered(videoReady: true), selectFirst: false);

    public void OnColourChosen(ColorSetup colour)
    {
        Selected?.Deselect();
        Selected = null;
    }

    public void ScrollToItem(string premiumPaintId)
    {
        if (Find(premiumPaintId) is { } button)
            scrollToItem.CentreOnItem(button.RectTransform, animate: false);
        else
            Log.Error("ScrollToItem couldn't find item " + premiumPaintId + " in it's items list");
    }

    /// <summary>Gives the player a paint and shows it as owned.</summary>
    public void UnlockPremiumPaint(string premiumPaintId)
    {
        Player.UnlockAccessory(premiumPaintId);
        Find(premiumPaintId)?.UnlockInstantly();
    }

    public void PickPremiumPaint(string premiumPaintId)
    {
        if (Find(premiumPaintId) is not { } button)
            return;
        ItemPicked(button, button.PaintData!);
        scrollToItem.CentreOnItem(button.RectTransform, animate: false);
    }

    /// <summary>
    /// Records a paint that the trial popup granted. Its button takes it, when the tray shows one; otherwise the grant
    /// would be lost.
    /// </summary>
    public void OnTrialGranted(bool isYanliao, string id)
    {
        if (Find(id) is null && Library.PremiumPaints.Any(paint => paint.Id == id) && !Player.IsAccessoryUnlocked(id))
            Player.UnlockAndSetAccessory(id, affectsChallenges: true);
    }

    public PremiumPaintTrayButton? Find(string premiumPaintId) =>
        Items.Find(button => button.AccessoryId == premiumPaintId);

    protected override void OnCreate() => AccessoryTestScreen.onUnlockedDelegate += OnTrialGranted;

    protected override void OnUpdate()
    {
        if (videoReady || !poll.IsDue())
            return;
        videoReady = AD.IsVideoReady(AD.AdNames.SkinMfzs, true);
        if (videoReady)
            VideoReady();
    }

    protected override void OnDestroy()
    {
        ColorTray.SelectionChanged -= OnColourChosen;
        AccessoryTestScreen.onUnlockedDelegate -= OnTrialGranted;
    }

    private static List<PremiumPaintAccessoryData> Offered(bool videoReady) =>
        [
            .. Library
                .PremiumPaintAccessoryData(video: true, videoReady)
                .Where(paint =>
                    videoReady || paint.UnlockType != AccessoryUnlockType.RV || Player.IsAccessoryUnlocked(paint.Id)
                ),
        ];
}
