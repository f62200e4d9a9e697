/// <summary>Saves and loads at the press of a developer's button.</summary>
public sealed class SaveTesting : Component
{
    public void CallSave() => SaveManager.Instance.Save();

    public void CallLoad() => SaveManager.Instance.Load();
}
