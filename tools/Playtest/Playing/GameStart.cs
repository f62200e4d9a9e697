using Marnook.UI;
using Veltrix.Scene;
using Veltrix.UI;

namespace Playtest;

/// <summary>Starts the real game for a <see cref="Player"/>.</summary>
public static class GameStart
{
    /// <summary>Loads the scene, from a prepared save if given, and waits until the first screen has opened.</summary>
    public static Player StartGame(this Headless host, PreparedSave? save = null)
    {
        save?.Write();
        GameScene.Load();
        var player = new Player(host);
        player.WaitUntil(() => UIManager.Instance.ScreenManager.CurrentView is UIView { HasFinishedOpening: true });
        return player;
    }
}
