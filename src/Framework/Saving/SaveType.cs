/// <summary>Where the save document goes.</summary>
public enum SaveType
{
    EnginePrefs,

    /// <summary>Stores nothing: the document lasts only for the run.</summary>
    PersistentDataPath,
    EncryptedPrefs,
}
