namespace Veltrix.UI;

/// <summary>The tray of laces. A pick counts only while the shoe's laces may still change.</summary>
public sealed class LacesTray : ToolTray<LacesTrayButton, LacesAccessoryData>
{
    public override void Load()
    {
        base.Load();
        Setup(ContentManager.Instance.AccessoriesLibrary.LacesAccessoryData, selectFirst: true);
    }

    public override void ItemPicked(LacesTrayButton button, LacesAccessoryData data)
    {
        if (LevelManager.Instance.LacesController is { CanChangeMaterial: true })
            base.ItemPicked(button, data);
    }
}
