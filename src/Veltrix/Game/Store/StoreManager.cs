namespace Veltrix.Game;

/// <summary>The store floor, with one shelf for each model.</summary>
public sealed partial class StoreManager : MonoSingleton<StoreManager>
{
    private const float FocusOffset = -5;

    // When each of the first three models has one design, their shelves invite the player back for another.
    private const int ModelsAtFirstPulse = 3;

    private readonly List<string> editedLevelIds = [];

    private List<ShoeShelf> shelves => field ??= Object.AllBelow<ShoeShelf>();

    private static UserData Player => GameManager.Instance.UserData;
    private static LevelLibrary Levels => ContentManager.Instance.LevelLibrary;

    public void Load(List<UserLevelSaveData> completedLevels)
    {
        var pulse =
            completedLevels.Count == ModelsAtFirstPulse && Player.GetCompletedDesignCount() == ModelsAtFirstPulse;
        PaintShelvesNearView();
        foreach (var (level, shelf) in Levels.NormalLevelData.Zip(shelves))
        {
            if (completedLevels.Find(record => record.LevelID == level.Id) is { } saved)
            {
                editedLevelIds.Remove(level.Id);
                shelf.Load(level.Id, level.ShopPrefab.Value, saved, pulse);
            }
            else
                shelf.Load(level.Id, level.ShopPrefab.Value, Player.HasUnlockedLevel(level.Id));
        }
    }

    /// <summary>The shelf at a position, counted from 1; none where there is no such position.</summary>
    public ShoeShelf? FindShelf(int position) => shelves.ElementAtOrDefault(position - 1);

    /// <summary>Starts a new model's guided design, or else shows the model's details.</summary>
    public void SelectLevel(string levelId)
    {
        var guided = Levels.FindNormalLevelById(levelId)?.Designs.FirstOrDefault(IsGuided);
        if (guided is not null && Player.GetCompletedDesignIds(levelId) is null or [])
            GameManager.Instance.LoadLevel(levelId, guided.Id);
        else
            UIManager.Instance.LevelDetailsScreen.Load(new LevelDetailsScreenData(levelId));

        static bool IsGuided(DesignData design) => design.DesignType == DesignType.Guided;
    }

    public void FocusCameraOnFigurine(string levelId)
    {
        if (FindShelf(Levels.NormalLevelData.IndexOfId(levelId) + 1) is { } shelf)
            CameraManager.Instance.SetStoreCameraX(shelf.Object.Position.X + FocusOffset);
    }

    public void AddToEditedLevels(string editedLevelId)
    {
        if (!editedLevelIds.Contains(editedLevelId))
            editedLevelIds.Add(editedLevelId);
    }
}
