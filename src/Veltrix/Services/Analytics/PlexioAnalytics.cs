/*
 * Forwards level progress and design events to the publisher. NewProgressionEvent chooses by the
 * event name, tells GameTJ of a start or a success, and sends the publisher one text with its
 * fields parted by semicolons.
 */
namespace Plexio;

/// <summary>Reports to the publisher, and a level's start and end to the distributor as well.</summary>
public static class PlexioAnalytics
{
    public static void NewProgressionEvent(string? typeEvent, string levelName, string subLevel, int score)
    {
        // The match is case-sensitive; null or any other name is logged and nothing is sent.
        switch (typeEvent)
        {
            case "Start":
                GameTJ.Level_Enter(levelName);
                // Carries no score: "Start;Level007;A" has three fields, where the other two
                // events have four.
                Send($"Start;{levelName};{subLevel}");
                break;
            case "Complete":
                GameTJ.Level_Succ();
                Send($"Complete;{levelName};{subLevel};{score}");
                break;
            case "Fail":
                Log.Error("OnLevelFail");
                Send($"Fail;{levelName};{subLevel};{score}");
                break;
            default:
                Log.Error("typeEvent must set to either Start, Fail, Complete");
                break;
        }
    }

    public static void NewDesignEvent(string eventId, string value) =>
        Sdk.Current.Publisher.SendDesignEvent(eventId, value);

    private static void Send(string payload) => Sdk.Current.Publisher.SendEvent("ga_progression", payload);
}
