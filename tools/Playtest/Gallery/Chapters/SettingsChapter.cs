/*
 * Opens the settings, then the popups around them, has each pictured in each language and clears
 * it away before the next; only the video card is left up at the end.
 */
using Tavik;
using Veltrix.UI;

namespace Playtest.Gallery;

/// <summary>The settings, the small popups around them, and the stand-in SDKs' cards.</summary>
public sealed class SettingsChapter : GameChapter
{
    protected override void Play(Player player, Studio studio)
    {
        Screens.SettingsScreen.Load(new SettingsScreenData(CanReturnToShop: true));
        studio.ScreenInEachLanguage("settings");
        Screens.SettingsScreen.YSZCClick();
        studio.ScreenInEachLanguage("privacy");
        player.Back();
        Screens.SettingsScreen.CloseSelf();

        // With the settings closed, this Back brings up the exit screen; the earlier one closed
        // the privacy popup instead.
        player.Back();
        studio.ScreenInEachLanguage("exit");
        Screens.ExitGameScreen.CloseSelf();

        Screens.ConsentScreen.Load();
        studio.ScreenInEachLanguage("consent");
        Screens.ConsentScreen.CloseSelf();

        Screens.RateMyAppPopup.Show();
        studio.ScreenInEachLanguage("rating");
        Screens.RateMyAppPopup.Hide();

        AD.OpenVideo(AD.AdNames.Skin, () => { });
        studio.ScreenInEachLanguage("video", 2);
    }
}
