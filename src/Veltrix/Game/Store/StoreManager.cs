namespace Veltrix.Game;

/// <summary>The store floor, with one shelf for each model.</summary>
public sealed class StoreManager : MonoSingleton<StoreManager>
{
    public void Load(List<UserLevelSaveData> completedLevels) { }

    public void AddToEditedLevels(string levelId) { }
}
