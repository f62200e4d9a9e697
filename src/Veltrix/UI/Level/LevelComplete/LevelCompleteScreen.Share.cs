/*
 * Shares a picture of the design: the buttons are locked and a handler is subscribed before the
 * share starts, and OnItemShared undoes both and reports to analytics.
 */
using Veltrix.Plugins;

namespace Veltrix.UI;

public sealed partial class LevelCompleteScreen
{
    public void OnPressShare()
    {
        shareButton.SetLoadingState(true);
        footerButtons.Interactable = false;
        claimBonusButton.SetInteractivity(false);
        SharingManager.OnItemShared += OnItemShared;
        var box = ContentManager.Instance.AccessoriesLibrary.ShoeBoxAccessoryData.FindById(Player.SelectedShoeBoxId);
        GameManager.Instance.shareImage.SetDataAndShare(screenData.LevelData, DesignId, box?.Icon.OrNull);
    }

    public void OnItemShared()
    {
        shareButton.SetLoadingState(false);
        footerButtons.Interactable = true;
        claimBonusButton.SetInteractivity(true);
        SharingManager.OnItemShared -= OnItemShared;
        AnalyticsManager.InstanceOrNull?.OnUserShare(screenData.LevelData, Levels.GetDesignFromId(LevelId, DesignId));
    }

    /// <summary>
    /// Drops the handler if the screen is disabled mid-share. Removing one that is not subscribed
    /// does nothing.
    /// </summary>
    protected override void OnDisable() => SharingManager.OnItemShared -= OnItemShared;
}
