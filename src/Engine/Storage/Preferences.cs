namespace Engine;

/// <summary>Small values by key, kept in one file that is written by the end of any frame that changed it.</summary>
public static class Preferences
{
    private const double RetrySeconds = 1;

    private static PreferencesFile? file;
    private static Dictionary<string, object> values = [];
    private static bool isChanged;
    private static double nextAttempt;

    /// <summary>Whether a key holds a value.</summary>
    public static bool Has(string key) => values.ContainsKey(key);

    /// <summary>The text under a key, or the fallback when it holds none.</summary>
    public static string GetString(string key, string fallback = "") =>
        values.GetValueOrDefault(key) as string ?? fallback;

    /// <summary>The whole number under a key, or the fallback when it holds none that fits.</summary>
    public static int GetInt(string key, int fallback = 0) =>
        values.GetValueOrDefault(key) is double number and >= int.MinValue and <= int.MaxValue ? (int)number : fallback;

    /// <summary>The number under a key, or the fallback when it holds none that fits.</summary>
    public static float GetFloat(string key, float fallback = 0) =>
        values.GetValueOrDefault(key) is double number && float.IsFinite((float)number) ? (float)number : fallback;

    /// <summary>Stores a text.</summary>
    public static void Set(string key, string value) => Store(key, value);

    /// <summary>Stores a finite number.</summary>
    public static void Set(string key, double value) =>
        Store(key, double.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(value)));

    /// <summary>Forgets one key.</summary>
    public static void Remove(string key) => isChanged |= values.Remove(key);

    /// <summary>Forgets everything.</summary>
    public static void Clear()
    {
        values.Clear();
        isChanged = true;
    }

    /// <summary>Forgets everything, on disk too, and writes nothing more in this run.</summary>
    public static void EraseForGood()
    {
        Clear();
        Flush();
        file = null;
    }

    /// <summary>Writes any changes now. A failure is logged, and the changes stay for the next attempt.</summary>
    public static void Flush()
    {
        if (!isChanged || file is null)
            return;
        try
        {
            file.Write(values);
            isChanged = false;
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            nextAttempt = Clock.RealTime + RetrySeconds;
            Log.Error($"The preferences could not be written: {exception.Message}");
        }
    }

    internal static void Open(string path)
    {
        file = new PreferencesFile(path);
        values = file.Read();
        World.FrameEnded += FlushWhenDue;
    }

    private static void FlushWhenDue()
    {
        if (Clock.RealTime >= nextAttempt)
            Flush();
    }

    private static void Store(string key, object value)
    {
        isChanged |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }
}
