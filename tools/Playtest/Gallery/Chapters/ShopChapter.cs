using Veltrix.Data;
using Veltrix.UI;

namespace Playtest.Gallery;

/// <summary>The shop, and the trial offers of the workbench.</summary>
public sealed class ShopChapter : GameChapter
{
    protected override void Play(Player player, Studio studio)
    {
        var accessories = ContentManager.Instance.AccessoriesLibrary;
        Screens.AccessoriesScreen.Load(new AccessoriesScreenData(ScrollToItem: accessories.ShoeBoxAccessoryData[0]));
        studio.ScreenInEachLanguage("shop", 1.5f);
        Screens.AccessoriesScreen.CloseSelf();

        Screens.AccessoryTestScreen.Load(new AccessoryTestScreenData(accessories.PremiumPaints[0], true));
        studio.ScreenInEachLanguage("trial", 1.5f);
        Screens.AccessoryTestScreen.CloseSelf();
    }
}
