namespace Plexio;

/// <summary>Reports a level's start and end to both the distributor and the publisher.</summary>
public static class PlexioAnalytics
{
    public static void NewProgressionEvent(string? typeEvent, string levelName, string subLevel, int score)
    {
        switch (typeEvent)
        {
            case "Start":
                GameTJ.Level_Enter(levelName);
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

    private static void Send(string payload) => Sdk.Current.Publisher.SendEvent("ga_progression", payload);
}
