/*
 * Loads the shop at two scroll positions, drains the wallet to show a purchase that cannot be
 * paid, then loads the trial offer for a paint, the spray and a pedestal in turn. Each screen is
 * closed before a different one loads, while the wallet stays drained for the rest of the chapter.
 */
using Veltrix.Data;
using Veltrix.Game;
using Veltrix.UI;

namespace Playtest.Gallery;

/// <summary>The shop, and the trial offers of the workbench.</summary>
public sealed class ShopChapter : GameChapter
{
    protected override void Play(Player player, Studio studio)
    {
        var accessories = ContentManager.Instance.AccessoriesLibrary;
        var shop = Screens.AccessoriesScreen;
        shop.Load(new AccessoriesScreenData(ScrollToItem: accessories.ShoeBoxAccessoryData[0]));
        studio.ScreenInEachLanguage("shop", 1.5f);

        // The paints end with the gifts that the shop does not sell.
        shop.Load(new AccessoriesScreenData(ScrollToItem: accessories.PremiumPaints[^1]));
        studio.ScreenInEachLanguage("paints", 1.5f);

        var wallet = GameManager.Instance.UserData;
        // Spends all but 100: a balance of 2,500 spends 2,400. The price in the tap below is
        // compared with the same figure.
        wallet.SpendCurrency(wallet.CurrentCurrency - 100);
        // Takes a row that can be pressed but costs more than is left; Last throws if there is
        // none.
        player.Tap(shop.Rows.Last(row => row.unlockButton.Interactable && row.AccessoryData!.Price > 100).unlockButton);
        studio.ScreenInEachLanguage("poor", 0.3f);
        player.Wait(1);
        shop.CloseSelf();

        Screens.AccessoryTestScreen.Load(new AccessoryTestScreenData(accessories.PremiumPaints[0], true));
        studio.ScreenInEachLanguage("trial", 1.5f);
        Screens.AccessoryTestScreen.CloseSelf();

        var spray = ContentManager.Instance.BrushLibrary.FindItemById(AccessoryTestScreen.SprayId)!;
        Screens.AccessoryTestScreen.Load(new AccessoryTestScreenData(spray, true));
        studio.ScreenInEachLanguage("spray", 1.5f);
        Screens.AccessoryTestScreen.CloseSelf();

        Screens.AccessoryTestScreen.Load(new AccessoryTestScreenData(accessories.Pedestals[1], true, isYanliao: false));
        studio.ScreenInEachLanguage("pedestal", 1.5f);
        Screens.AccessoryTestScreen.CloseSelf();
    }
}
