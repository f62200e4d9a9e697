using Veltrix.UI;

namespace Playtest.Gallery;

/// <summary>A chapter that pictures the running game.</summary>
public abstract class GameChapter : Chapter
{
    /// <summary>The save that the game starts from; null for a new player.</summary>
    protected virtual PreparedSave? Save => new(7) { Currency = 1284.5f };

    protected static UIManager Screens => UIManager.Instance;

    public sealed override void Shoot(Studio studio)
    {
        Prepare();
        var player = studio.Host.StartGame(Save);
        player.WaitUntil(() => !Screens.hideSceneCanvas.Object.Active);
        Play(player, studio);
    }

    /// <summary>Sets up what the game reads as it starts, such as preferences.</summary>
    protected virtual void Prepare() { }

    /// <summary>Plays the game, or opens its screens, and takes the pictures.</summary>
    protected abstract void Play(Player player, Studio studio);
}
