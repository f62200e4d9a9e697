/*
 * Exercises the accessories shop through its own controls: buying, tabs, choosing owned items,
 * free coins and opening at a given item. OpenShop enters through the main menu button and waits
 * until the opening is over, since taps come right after it. Results are read from the rows, from
 * the running balance or, after a shutdown, from the stored save.
 */
using Veltrix.Data;
using Veltrix.Game;
using Veltrix.UI;

namespace Tests.SceneTests;

public class ShopTests : SceneTestBase
{
    private static AccessoriesScreen Shop => Screens.AccessoriesScreen;
    private static AccessoriesLibrary Library => ContentManager.Instance.AccessoriesLibrary;

    [GameFact]
    public void AnItemIsBoughtByPointerAndItsPriceLeavesTheSave()
    {
        StartInStore(currency: 1000);
        OpenShop();
        // Takes whichever row can be bought with 1000, and its price is read before the tap, while
        // the row still stands for the unbought item.
        var row = Shop.Rows.First(row => row.unlockButton.Interactable);
        var price = row.AccessoryData!.Price;
        // The row may lie outside the visible part of the list, where a pointer could not reach
        // it.
        Player.ScrollIntoView(row.unlockButton);
        Player.Tap(row.unlockButton);
        Host.Step(5);
        App.Shutdown();

        Assert.True(Screens.AccessoryUnlockedScreen.IsActiveOrCovered());
        Assert.Equal(1000 - price, (float)SavedGame.Read()["currentCurrency"]!, 1f);
    }

    [GameFact]
    public void TooLittleMoneyFlashesTheNoticeForASecondAndSpendsNothing()
    {
        StartInStore(currency: 10);
        OpenShop();
        var failures = 0;
        AccessoriesScreen.OnPurchaseFailed += () => failures++;
        Player.Tap(Shop.Rows[1].unlockButton);
        // The whole shop ignores input while the notice shows; the 1.2 second wait outlasts it.
        Assert.False(Shop.canvasGroup.Interactable);
        Player.Wait(1.2f);

        Assert.Equal(1, failures);
        Assert.True(Shop.canvasGroup.Interactable);
        Assert.False(Screens.AccessoryUnlockedScreen.IsActiveOrCovered());
        Assert.Equal(10, State.CurrentCurrency, 0.5f);
    }

    [GameFact]
    public void TabsListTheirOwnItemsScrollOnlyWhenLongAndReuseTheirRows()
    {
        StartInStore();
        // Set before the shop opens, so the first tab is already judged by it: six rows are fewer
        // than ten and show no scrollbar, while the paints are enough to bring it.
        Shop.minItemsToScroll = 10;
        OpenShop();
        var scrollbar = Shop.scrollObjects[0];
        Assert.Equal((6, false), (Shop.Rows.Count, scrollbar.Active));

        Player.Tap(TabOf(AccessoryType.PremiumPaint));
        Assert.Equal((Library.PremiumPaints.Count, true), (Shop.Rows.Count, scrollbar.Active));
        Assert.True(Shop.listScroll.Vertical);
        var reused = Shop.Rows[0];

        Player.Tap(TabOf(AccessoryType.Pedestal));
        Assert.Equal(Library.Pedestals.Select(item => item.Id), Shop.Rows.Select(row => row.AccessoryData!.Id));
        // The same row object now shows a pedestal, so changing tabs fills existing rows instead
        // of building new ones.
        Assert.Same(reused, Shop.Rows[0]);
        // Rows left over from a longer tab must be inactive, or old items would show below the
        // pedestals.
        Assert.Equal(Library.Pedestals.Count, Shop.listScroll.Content.Object.Children.Count(row => row.Active));
    }

    [GameFact]
    public void TappingAnOwnedLacesRowChoosesThem()
    {
        StartInStore();
        State.UnlockAccessory("BlackLaces");
        OpenShop();
        // Relies on the black laces being the second row of the tab that opens first.
        Player.Tap(Shop.Rows[1]);
        App.Shutdown();

        Assert.Equal("BlackLaces", (string?)SavedGame.Read()["selectedLacesId"]);
    }

    [GameFact]
    public void ATabIsMarkedAsSoonAsTheBalanceReachesItsCheapestItem()
    {
        StartInStore(currency: 40);
        OpenShop();
        var laces = TabOf(AccessoryType.Laces).exclaimationObject;
        Assert.False(laces.Active);
        // Raises the balance from 40 to 75 with the shop open; the mark has to appear without the
        // tab being reloaded.
        State.AddCurrency(35);

        Assert.True(laces.Active);
    }

    [GameFact]
    public void FreeCoinsArePaidOnceWhenTheFirstLands()
    {
        StartInStore();
        OpenShop();
        var before = State.CurrentCurrency;
        Player.Tap(Shop.freeCurrencyButton);
        WatchVideo();
        // Gives the coins time to land. The 25 arrive as one sum, not once for each coin.
        Player.Wait(3);

        Assert.Equal(before + 25, State.CurrentCurrency, 0.5f);
        Assert.True(Shop.freeCurrencyGo.Active);
    }

    [GameFact]
    public void FreeCoinsArePaidOnceAlsoWhenTheShopClosesBeforeTheyLand()
    {
        StartInStore();
        OpenShop();
        var before = State.CurrentCurrency;
        Player.Tap(Shop.freeCurrencyButton);
        WatchVideo();
        // Closing while the coins are in flight must neither lose the 25 nor let them be paid
        // again by the landing.
        Shop.OnPressClose();
        Player.Wait(3);

        Assert.False(Shop.IsActiveOrCovered());
        Assert.Equal(before + 25, State.CurrentCurrency, 0.5f);
    }

    [GameFact]
    public void OpeningAtAnItemListsItsTabAndBringsItsRowIntoView()
    {
        StartInStore();
        var item = Library.Pedestals[^1];
        Shop.Load(new AccessoriesScreenData(ScrollToItem: item));
        // A vertical position of 1 is the top of the list. Loading starts there, and the scroll to
        // the item comes only after the opening.
        Assert.Equal(1, Shop.listScroll.NormalizedPosition.Y);
        RunUntil(() => Shop.HasFinishedOpening);
        Player.Wait(1.5f);

        var row = Shop.Rows.Single(row => row.AccessoryData == item);
        // The last pedestal lies towards the bottom, where the position nears 0. The centre of its
        // row must also be inside the visible list.
        Assert.True(Shop.listScroll.NormalizedPosition.Y < 0.5f);
        Assert.True(Shop.listScroll.UIRect.ScreenRect.Contains(row.UIRect.ScreenRect.Center));
    }

    private void OpenShop()
    {
        Player.Tap(Screens.MainMenuScreen.accessoriesButton);
        RunUntil(() => Shop.HasFinishedOpening);
    }

    private static AccessoriesTabItem TabOf(AccessoryType type) =>
        Shop.Object.AllBelow<AccessoriesTabItem>().Single(tab => tab.accessoryType == type);
}
