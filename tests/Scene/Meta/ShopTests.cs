using Veltrix.Data;
using Veltrix.UI;

namespace Tests.SceneTests;

public class ShopTests : SceneTestBase
{
    private static AccessoriesScreen Shop => Screens.AccessoriesScreen;

    [GameFact]
    public void AnItemIsBoughtByPointerAndItsPriceLeavesTheSave()
    {
        StartInStore(currency: 1000);
        Player.Tap(Screens.MainMenuScreen.accessoriesButton);
        RunUntil(() => Shop.HasFinishedOpening);
        var row = Shop.Rows.First(row => row.unlockButton.Interactable);
        var price = row.AccessoryData!.Price;
        Player.ScrollIntoView(row.unlockButton);
        Player.Tap(row.unlockButton);
        Host.Step(5);
        App.Shutdown();

        Assert.True(Screens.AccessoryUnlockedScreen.IsActiveOrCovered());
        Assert.Equal(1000 - price, (float)SavedGame.Read()["currentCurrency"]!, 1f);
    }
}
