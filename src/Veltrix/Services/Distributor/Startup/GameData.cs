/*
 * Reads and writes preferences by key, building booleans on integers and dates on strings. Every
 * change goes through Save, which applies it and then flushes. Reads go straight to Preferences.
 */
namespace Tavik;

/// <summary>Typed preferences that are written to disk as soon as they are set.</summary>
public static class GameData
{
    public static int GetInt(string key, int def = 0) => Preferences.GetInt(key, def);

    /// <summary>
    /// Only a stored 1 counts as true; a 2 reads as false.
    /// </summary>
    public static bool GetBool(string key, bool def = false) => GetInt(key, def ? 1 : 0) == 1;

    public static float GetFloat(string key, float def = 0) => Preferences.GetFloat(key, def);

    public static string GetString(string key, string def = "") => Preferences.GetString(key, def);

    public static DateTime GetDateTime(string key, DateTime def)
    {
        TryGetDateTime(key, ref def);
        return def;
    }

    /// <summary>Leaves the value alone when nothing is stored.</summary>
    public static bool TryGetDateTime(string key, ref DateTime value) =>
        !string.IsNullOrWhiteSpace(GetString(key)) && DateTime.TryParse(GetString(key), out value);

    public static void SetInt(string key, int value) => Save(() => Preferences.Set(key, value));

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static void SetFloat(string key, float value) => Save(() => Preferences.Set(key, value));

    public static void SetString(string key, string value) => Save(() => Preferences.Set(key, value));

    /// <summary>
    /// Written and parsed back in the current culture. The default format drops fractions of a
    /// second, so 10:15:30.7 returns as 10:15:30.
    /// </summary>
    public static void SetDateTime(string key, DateTime value) => SetString(key, value.ToString());

    public static void Delete(string key) => Save(() => Preferences.Remove(key));

    /// <summary>
    /// Reaches beyond the keys set here, since ExitGameManager, for one, stores its leave time in
    /// Preferences directly.
    /// </summary>
    public static void DeleteAll() => Save(Preferences.Clear);

    private static void Save(Action change)
    {
        change();
        // Must follow the change, or the disk would get the state before it.
        Preferences.Flush();
    }
}
