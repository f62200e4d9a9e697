/*
 * Keeps the list of registered saveables and the document in allData, and carries values between
 * the two. RegisterToSave makes sure Init has loaded the document, then gives the newcomer its
 * entry; Load reads the document again for all those registered, and Save rebuilds it from them.
 * Pausing and quitting trigger a save if the flags allow. A saveable hears OnLoadComplete if its
 * entry could be copied in, and OnFirstLoad otherwise.
 */
using System.Text.Json;

/// <summary>
/// Keeps every registered saveable in one JSON document among the preferences: an object from each saveable's id to
/// the JSON text of its members.
/// </summary>
public sealed partial class SaveManager : MonoSingleton<SaveManager>
{
    public SaveType saveType = SaveType.EnginePrefs;
    public bool saveOnPause = true;
    public bool saveOnQuit = true;
    public bool clearOnAwake;
    public bool clearOnQuit;
    public bool isDebugging;

    private readonly List<SaveableBehaviour> saveBehaviours = [];
    private Dictionary<string, string?> allData = [];
    private bool isInitialised;

    public delegate void SaveComplete(string saveData);

    public delegate void LoadComplete(Dictionary<string, string?> saveData);

    public static event SaveComplete? OnSave;
    public static event LoadComplete? OnLoad;

    public bool IsLoadComplete { get; private set; }
    public SaveMetaData? MetaData { get; private set; }

    /// <summary>Sets the members that <paramref name="json"/> holds; when one cannot be converted, none is set.</summary>
    public static void Copy(SaveableBehaviour existing, JsonElement json)
    {
        // Thrown as a JsonException so that TryCopy handles it like broken JSON; an entry whose
        // text is "null" ends up here too.
        if (json.ValueKind != JsonValueKind.Object)
            throw new JsonException($"The entry of {existing.UUID} is not an object.");
        var options = SaveJson.OptionsWith(existing.ConverterCollection);
        List<(SavedMember Member, object? Value)> converted = [];
        foreach (var member in SavedMember.Of(existing))
        {
            // A member missing from the entry keeps its present value.
            if (json.TryGetProperty(member.Name, out var stored))
                converted.Add((member, stored.Deserialize(member.Type, options)));
        }
        foreach (var (member, value) in converted)
            member.Set(existing, value);
    }

    /// <summary>Has a saveable kept from now on, and loads it at once.</summary>
    public void RegisterToSave(SaveableBehaviour saveable)
    {
        // A saveable may register before the manager has initialised itself, and its entry can be
        // found only once the document is loaded.
        Init();
        if (!saveBehaviours.Contains(saveable))
            saveBehaviours.Add(saveable);
        // Init's own Load may have run before this saveable was listed, so it is loaded here.
        // Registering again loads it again without listing it twice.
        LoadSaveable(saveable);
    }

    public bool HasData(SaveableBehaviour saveable) =>
        saveBehaviours.Contains(saveable) && allData.GetValueOrDefault(saveable.UUID) is not null;

    public void Load()
    {
        IsLoadComplete = false;
        // When nothing is stored, allData from the last Save is the document and must not be
        // replaced.
        if (IsStored)
            allData = ReadDocument();
        // The callbacks may register more saveables, which would break a loop over the list
        // itself.
        foreach (var saveable in saveBehaviours.ToArray())
            LoadSaveable(saveable);
        if (isDebugging)
            Log.Info($"[SaveManager]::Finished loading from {Location}");
        OnLoad?.Invoke(allData);
        IsLoadComplete = true;
    }

    public void Save()
    {
        // The document is built afresh from the registered saveables. Their ids must differ, as
        // ToDictionary throws on a duplicate before anything is written: two components of one
        // class with no uuid set would clash.
        allData = saveBehaviours.ToDictionary(saveable => saveable.UUID, string? (saveable) => Describe(saveable));
        var text = WriteDocument(allData);
        if (isDebugging && IsStored)
            Log.Info($"[SaveManager]::Data saved to {SaveType.EnginePrefs}");
        OnSave?.Invoke(text);
    }

    public void ReplaceSaveData(Dictionary<string, string?> newData)
    {
        WriteDocument(newData);
        Load();
    }

    public void ClearAndQuit()
    {
        // Makes OnQuit clear the data; otherwise it could save the current state on the way out.
        clearOnQuit = true;
        App.Quit();
    }

    protected override void Init()
    {
        if (isInitialised)
            return;
        // Set before loading, because a callback that registers a saveable calls Init again and
        // would otherwise start a second load.
        isInitialised = true;
        // Must come before Load, or the old values would already be in allData.
        if (clearOnAwake)
            ClearData();
        MetaData = Object.Find<SaveMetaData>();
        Load();
    }

    protected override void OnPauseChanged(bool isPaused)
    {
        if (isPaused && saveOnPause)
            Save();
    }

    protected override void OnQuit()
    {
        // Clearing rules out saving, which would write the document back.
        if (clearOnQuit)
            ClearData();
        else if (saveOnQuit)
            Save();
    }

    /// <summary>
    /// The values are typed as object, so each is written by its run-time type. The saveable's own
    /// converters take part in Copy, not here.
    /// </summary>
    private static string Describe(SaveableBehaviour saveable) =>
        SaveJson.Write(SavedMember.Of(saveable).ToDictionary(member => member.Name, member => member.Get(saveable)));

    private void LoadSaveable(SaveableBehaviour saveable)
    {
        if (HasData(saveable) && TryCopy(saveable, allData[saveable.UUID]!))
            saveable.OnLoadComplete();
        else
            saveable.OnFirstLoad();
    }

    private bool TryCopy(SaveableBehaviour saveable, string loadedData)
    {
        try
        {
            Copy(saveable, SaveJson.Read<JsonElement>(loadedData));
            return true;
        }
        catch (JsonException exception)
        {
            // Sets aside the whole stored document, not just this entry. Removing the entry makes
            // HasData false for this saveable, while the other entries can still be loaded.
            SetDocumentAside(exception);
            allData.Remove(saveable.UUID);
            return false;
        }
    }
}
