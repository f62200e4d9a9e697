/*
 * Fills and hides the tip popup. Loading the screen uses a fixed tip that depends on the design
 * count, while a language change picks one from the tutorial data by completed levels and designs.
 * Entering the screen starts the timer that hides it.
 */
namespace Veltrix.UI;

public sealed partial class MainMenuScreen
{
    private const float TipSeconds = 7;
    private const int DesignsBeforeTip = 2;

    public required UIRect popUpContainer;
    public required Label popUpTitle;
    public required Label popUpDescription;

    // The routine that hides the tip.
    private Routine? mycor;

    private static IReadOnlyList<ShopPopupData> popUps => ContentManager.Instance.TutorialLibrary.Constants.PopUps;

    public void OnLanguageChanged() => LoadPopUp(Player.GetCompletedLevels().Count, Player.GetCompletedDesignCount());

    private void LoadPopUpTip()
    {
        // Strictly more than two, so the tip first shows at three completed designs.
        var isDue = Player.GetCompletedDesignCount() > DesignsBeforeTip;
        if (isDue)
            (popUpTitle.Text, popUpDescription.Text) = ("小提示", "进行自定义创作可以增加新模型的解锁进度");
        popUpContainer.Object.Active = isDue;
    }

    private void LoadPopUp(int completedLevels, int completedDesigns)
    {
        // Only the first entry for this level count is considered. Without one the pattern below
        // fails, so tip is not null wherever isDue is true.
        var tip = popUps.FirstOrDefault(entry => entry.RequiredCompletedLevels == completedLevels);
        var isDue =
            tip?.RequiredCompletedDesigns is { } required
            && (required == completedDesigns || required == ShopPopupData.AnyDesignCount);
        if (isDue)
        {
            Log.Error($"====LoadPopUp{tip!.TitleLocalizationKey}");
            popUpTitle.Text = GameLibrary.GetLocalizedString(tip.TitleLocalizationKey);
            popUpDescription.Text = GameLibrary.GetLocalizedString(tip.DescriptionLocalizationKey);
        }
        popUpContainer.Object.Active = isDue;
    }

    private void HideTipLater()
    {
        // Stopping the earlier timer gives the tip its full seven seconds again.
        mycor?.Stop();
        mycor = After(TipSeconds, () => GameTest.MySetActive(popUpContainer, false));
    }
}
