namespace Tavik;

public static partial class AD
{
    /// <summary>The placements. The suffix "mfzs" marks a rewarded video.</summary>
    public static class AdNames
    {
        public const string Banner = "banner";
        public const string LoadMsg = "load_msg"; // the native ad on some popups
        public const string Hutui = "mini_video"; // the native cross-promotion ad

        // Interstitials
        public const string ExitGame = "exit_game";
        public const string GameIn = "game_in";
        public const string LevelWin = "level_win";
        public const string GameWin = "game_win";
        public const string RestartGame = "restart_game";
        public const string LevelFail = "level_fail";
        public const string GameFail = "game_fail";
        public const string ExtraWin = "extra_win";
        public const string extra_fail = "extra_fail";
        public const string activity_win = "activity_win";
        public const string activity_fail = "activity_fail";
        public const string level_up = "level_up";

        // Rewarded videos
        public const string DoubleMfzs = "double_mfzs"; // the level-complete bonus
        public const string DjMfzs = "dj_mfzs"; // unlocking a model
        public const string FastMfzs = "fast_mfzs"; // speeding up the next model
        public const string SkinMfzs = "skin_mfzs"; // a premium paint, from its tray
        public const string BoxMfzs = "box_mfzs"; // a pedestal, from its tray
        public const string OutMfzs = "out_mfzs"; // the offline reward
        public const string Skin = "skin"; // the trial of a paint
        public const string GiftMfzs = "gift_mfzs"; // the trial of a pedestal
        public const string MissionMfzs = "mission_mfzs"; // selling a design to a customer
        public const string ItemMfzs = "item_mfzs"; // the trial of the spray
        public const string add_energy_mfzs = "add_energy_mfzs"; // the daily gift
        public const string shop_mfzs = "shop_mfzs"; // the shop's free currency
        public const string upgrade_dj_mfzs = "upgrade_dj_mfzs"; // the in-level premium-paint button
        public const string buff_mfzs = "buff_mfzs"; // doubling a challenge reward
    }
}
