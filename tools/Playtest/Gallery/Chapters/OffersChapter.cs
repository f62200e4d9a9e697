/*
 * Loads three offer screens in turn, each with a model picked from the library by its state, and
 * closes the first two before the next is opened.
 */
using Veltrix.Data;
using Veltrix.Game;
using Veltrix.UI;

namespace Playtest.Gallery;

/// <summary>The offers of models: a locked one for a video, a VIP model, and a new special one.</summary>
public sealed class OffersChapter : GameChapter
{
    protected override void Play(Player player, Studio studio)
    {
        var game = GameManager.Instance;
        // The prepared save must leave at least one model locked.
        Screens.UnlockFigurineScreen.Load(new UnlockFigurineScreenData(game.GetNextLockedLevel()!));
        studio.ScreenInEachLanguage("unlock", 2);
        Screens.UnlockFigurineScreen.CloseSelf();

        // Entries marked as fake data are passed over; First throws if no other is left.
        var vip = game.LevelLibrary.VIPLevelData.First(level => !level.IsFakeData);
        Screens.VIPLevelScreen.Load(new VIPLevelScreenData(vip));
        studio.ScreenInEachLanguage("vip", 4);
        Screens.VIPLevelScreen.CloseSelf();

        // Takes the first special model in library order and shows its main design.
        var special = game.LevelLibrary.NormalLevelData.First(level => level.DisplayType == DisplayType.Special);
        Screens.UnlockedSpecialDesignScreen.Load(new UnlockedSpecialDesignData(special, special.MainDesignData.Id));
        studio.ScreenInEachLanguage("special", 1.5f);
    }
}
