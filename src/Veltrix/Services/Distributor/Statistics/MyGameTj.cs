/*
 * Names this game's events and sends them through the base class's CustomEvent.
 */
namespace Tavik;

/// <summary>The statistics events of this game.</summary>
public abstract class MyGameTj : CustomEvents
{
    private static bool homeshow;

    public static void LoadingShow() => CustomEvent("app_loading_show");

    public static void HomeShow()
    {
        // The flag is set after the first send and never cleared, so app_home_show goes out once
        // per run.
        if (!homeshow)
            CustomEvent("app_home_show");
        homeshow = true;
    }

    public static void VideoShow(string adPos) => CustomEvent("ad_video_ready", "ad_pos", adPos);

    public static void Selfmodel(string id, string idx) => CustomEvent("self_model", id, idx);
}
