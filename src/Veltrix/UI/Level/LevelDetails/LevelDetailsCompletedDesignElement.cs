namespace Veltrix.UI;

/// <summary>The pip of one design on a model's details screen.</summary>
public sealed class LevelDetailsCompletedDesignElement : Component
{
    public required Image shoeIcon;
    public required Sprite completedSprite;
    public required Sprite uncompletedSprite;

    public void Load(bool isCompleted) => shoeIcon.Sprite = isCompleted ? completedSprite : uncompletedSprite;

    /// <summary>Fills a model's pips in order, as many as it has completed designs.</summary>
    public static void LoadAll(IReadOnlyList<LevelDetailsCompletedDesignElement> pips, string levelId)
    {
        var completed = GameManager.Instance.UserData.GetCompletedDesignIds(levelId)?.Count ?? 0;
        foreach (var (index, pip) in pips.Index())
            pip.Load(index < completed);
    }

    protected override void OnCreate()
    {
        this.Require(shoeIcon);
        this.Require(completedSprite);
        this.Require(uncompletedSprite);
    }
}
