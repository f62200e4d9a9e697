using Veltrix.Game;
using Veltrix.UI;

namespace Playtest.Gallery;

/// <summary>The offers of models: a locked one for a video, a VIP model, and a new special one.</summary>
public sealed class OffersChapter : GameChapter
{
    protected override void Play(Player player, Studio studio)
    {
        var game = GameManager.Instance;
        Screens.UnlockFigurineScreen.Load(new UnlockFigurineScreenData(game.GetNextLockedLevel()!));
        studio.ScreenInEachLanguage("unlock", 2);
        Screens.UnlockFigurineScreen.CloseSelf();
    }
}
