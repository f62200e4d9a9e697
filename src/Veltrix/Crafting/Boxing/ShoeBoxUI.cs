namespace Veltrix.Game;

/// <summary>The price tag on a box.</summary>
public sealed class ShoeBoxUI
{
    public List<LevelCompleteChecklistItem> ChecklistItems = [];
    public SceneObject? CostLabelContainer;
    public Label? CostLabel;
}
