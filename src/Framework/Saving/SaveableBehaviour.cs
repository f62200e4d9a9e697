using System.Text.Json.Serialization;

/// <summary>A component whose <see cref="SavePropertyAttribute"/> members the <see cref="SaveManager"/> keeps.</summary>
public class SaveableBehaviour : Component
{
    public string uuid = "";

    private readonly List<JsonConverter> converters = [];

    /// <summary>The key of its entry in the save document; by default its class's name.</summary>
    public string UUID => uuid.Length > 0 ? uuid : uuid = GetType().Name;

    /// <summary>Converters for reading members that are stored in a form of their own.</summary>
    public virtual ICollection<JsonConverter> ConverterCollection => converters;

    public virtual void OnSaveComplete() { }

    /// <summary>Runs after the stored members were copied in. A stored null arrives as null.</summary>
    public virtual void OnLoadComplete() { }

    /// <summary>Runs instead of <see cref="OnLoadComplete"/> when nothing usable is stored.</summary>
    public virtual void OnFirstLoad() { }

    protected override void OnCreate() => SaveManager.InstanceOrNull?.RegisterToSave(this);
}
