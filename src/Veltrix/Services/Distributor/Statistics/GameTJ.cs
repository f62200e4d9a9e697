/*
 * Remembers the level last entered and reports its start, success or failure to the distributor's
 * statistics. Level_Enter has to come first, since the two end reports take no level and use the
 * remembered name.
 */
namespace Tavik;

/// <summary>The statistics of starting and ending a level.</summary>
public abstract class GameTJ : CustomEvents
{
    /// <summary>
    /// Null until the first Level_Enter and kept after a level ends, so a second end report names
    /// the same level again.
    /// </summary>
    private static string? currLevelName;

    // Open to subscribers, though nothing in the game reports videos this way.
    public static Action<string>? onVideoAdShow { get; set; }
    public static Action<string>? onVideoAdPlay { get; set; }
    public static Action<string>? onVideoAdSuccess { get; set; }
    public static Action<string>? onVideoAdFail { get; set; }

    public static void Level_Enter(int id) => Level_Enter($"{id}");

    public static void Level_Enter(string leveName)
    {
        currLevelName = leveName;
        Log.Info($"=======> Level_Enter {leveName}");
        Statistics.StartLevel(leveName);
    }

    public static void Level_Succ()
    {
        Log.Info($"=======> Level_Succ {currLevelName}");
        Statistics.FinishLevel(currLevelName, "");
    }

    public static void Level_Fail()
    {
        Log.Info($"=======> Level_Fail {currLevelName}");
        Statistics.FailLevel(currLevelName, "");
    }

    public static void initVideoAdEvents() { }

    public static string videoAdEventId(string adName) => adName;
}
