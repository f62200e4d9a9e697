/*
 * Moves the save document between memory and the preferences, plain or encrypted according to
 * saveType. ReadDocument returns an empty dictionary when nothing is stored or the text cannot be
 * read, and in the second case SetDocumentAside first copies the text to another key.
 * WriteDocument returns the plain JSON, which Save hands to its listeners.
 */
using System.Text.Json;

public sealed partial class SaveManager
{
    public const string SAVE_KEY = "SaveData";

    private bool IsStored => saveType != SaveType.PersistentDataPath;

    /// <summary>
    /// Serves the log message in Load; nothing here writes to that path.
    /// </summary>
    private string Location => IsStored ? saveType.ToString() : $"{App.DataFolder}/{SAVE_KEY}.dat";

    /// <summary>Forgets every preference of the game, not only the save document.</summary>
    public void ClearData()
    {
        if (IsStored)
            Preferences.Clear();
    }

    // The next save overwrites the document, so an unreadable one is kept where it can be mended by hand.
    private static void SetDocumentAside(JsonException cause)
    {
        var text = Preferences.GetString(SAVE_KEY);
        // The text itself is the fallback, so a free key matches, and so does one that already
        // holds this text. If damaged-1 holds something else, damaged-2 is tried; the same bad
        // text met twice takes up one key.
        var key = Enumerable
            .Range(1, int.MaxValue)
            .Select(number => $"{SAVE_KEY}.damaged-{number}")
            .First(candidate => Preferences.GetString(candidate, text) == text);
        Preferences.Set(key, text);
        Log.Error($"[SaveManager]::The save is unreadable and was kept under \"{key}\": {cause.Message}");
    }

    private Dictionary<string, string?> ReadDocument()
    {
        var text = Preferences.GetString(SAVE_KEY);
        if (text.Length == 0)
            return [];
        try
        {
            // The raw text has shown that something is stored; what gets parsed is the decrypted
            // form. A failed decryption is thrown as a JsonException to take the same path as
            // broken JSON.
            if (saveType == SaveType.EncryptedPrefs)
                text = SecurePreferences.Get(SAVE_KEY) ?? throw new JsonException("It cannot be decrypted.");
            return SaveJson.Read<Dictionary<string, string?>>(text) ?? [];
        }
        catch (JsonException exception)
        {
            SetDocumentAside(exception);
            return [];
        }
    }

    private string WriteDocument(Dictionary<string, string?> data)
    {
        if (!IsStored)
            return "";
        var text = SaveJson.Write(data);
        if (saveType == SaveType.EncryptedPrefs)
            SecurePreferences.Set(SAVE_KEY, text);
        else
            Preferences.Set(SAVE_KEY, text);
        return text;
    }
}
