using Tavik;
using Veltrix.Data;
using Veltrix.UI;

namespace Playtest.Gallery;

/// <summary>The reward popups: the offline reward, the buyer of a design, and the thanks after a video, and the daily gift.</summary>
public sealed class RewardsChapter : GameChapter
{
    // Away for long enough that the offline reward opens by itself.
    protected override void Prepare() =>
        Preferences.Set(ExitGameManager.LeaveTimeKey, ExitGameManager.NowInSeconds - 10 * 3600);

    protected override void Play(Player player, Studio studio)
    {
        player.WaitUntil(() => Screens.OffRewardScreen.HasFinishedOpening);
        studio.ScreenInEachLanguage("offline");
        Screens.OffRewardScreen.CloseSelf();

        Screens.SellMyDesignScreen.Load(new SellMyDesignScreenData());
        studio.ScreenInEachLanguage("sell");
        Screens.SellMyDesignScreen.CloseSelf();

        var gifts = ContentManager.Instance.DailyGiftLibrary.Content;
        Screens.DailyGiftScreen.Load(new DailyGiftScreenData(gifts, 3));
        studio.ScreenInEachLanguage("gift", 1.5f);
        Screens.DailyGiftScreen.CloseSelf();

        ExitGameManager.showAgainVideo = true;
        studio.ScreenInEachLanguage("again");
    }
}
