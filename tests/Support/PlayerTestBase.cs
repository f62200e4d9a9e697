using Veltrix;
using Veltrix.Data;
using Veltrix.Game;
using Veltrix.Scene;

namespace Tests.Support;

/// <summary>Boots the managers alone: content, save, player and challenges, with no screens, store or idle sales.</summary>
public abstract class PlayerTestBase : GameTestBase
{
    protected static UserData Player => GameManager.Instance.UserData;
    protected static ContentManager Content => ContentManager.Instance;

    /// <summary>Starts from a saved player (see <see cref="SavedGame.Write"/>), or a new one, and waits until loaded.</summary>
    protected void Boot(string? userDataJson = null)
    {
        StartEngine();
        if (userDataJson is not null)
            SavedGame.Write(userDataJson);
        Sdk.Current = LocalSdk.Create(SdkCardsLayout.Build());
        var managers = ManagerObjects.Build();
        foreach (var item in managers.Tree())
        {
            item.Find<GameManager>()?.Enabled = false;
            item.Find<SalesManager>()?.Enabled = false;
        }
        World.Add(managers);
        RunUntil(() => Player.IsDataLoaded);
    }

    /// <summary>Records a design as finished, under its usual file names.</summary>
    protected static void Complete(string levelId, string designId, int rating = 5, bool premium = false) =>
        Player.SetLevelCompleted(new(levelId, designId, rating, SavedShoeTexturePaths.Of(levelId, designId), premium));
}
