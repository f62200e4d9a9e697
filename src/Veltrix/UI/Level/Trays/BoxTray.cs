namespace Veltrix.UI;

/// <summary>The tray of shoe boxes. A pick counts only while a shoe is being boxed.</summary>
public sealed class BoxTray : ToolTray<BoxTrayButton, ShoeBoxAccessoryData>
{
    public override void Load()
    {
        base.Load();
        Setup(ContentManager.Instance.AccessoriesLibrary.ShoeBoxAccessoryData, selectFirst: true);
    }

    public override void ItemPicked(BoxTrayButton button, ShoeBoxAccessoryData data)
    {
        if (LevelManager.Instance.IsBoxingPhase)
            base.ItemPicked(button, data);
    }
}
