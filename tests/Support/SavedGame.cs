using System.Text.Json.Nodes;

namespace Tests.Support;

/// <summary>Reads and writes the player's entry of the save, as JSON.</summary>
public static class SavedGame
{
    /// <summary>Stores the members of a player; any left out keep their blank values. The engine must be started.</summary>
    public static void Write(string userDataJson) =>
        Preferences.Set(SaveManager.SAVE_KEY, new JsonObject { ["UserData"] = userDataJson }.ToJsonString());

    /// <summary>The player as last saved.</summary>
    public static JsonObject Read() =>
        JsonNode.Parse((string)JsonNode.Parse(Preferences.GetString(SaveManager.SAVE_KEY))!["UserData"]!)!.AsObject();
}
