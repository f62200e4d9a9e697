namespace Veltrix.Game;

/// <summary>The price tag on a box, which the level-complete screen counts up.</summary>
public sealed class ShoeBoxUI
{
    public List<LevelCompleteChecklistItem> ChecklistItems = [];
    public SceneObject? CostLabelContainer;
    public Label? CostLabel;
}
