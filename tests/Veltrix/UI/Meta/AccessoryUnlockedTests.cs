/*
 * Loads the unlock screen with a premium paint and with a brush, and checks that the item is
 * already granted before the claim is pressed. The claim decides where the player goes next: back
 * to the accessories shop after a purchase, or on to the main menu when the data asks for the game
 * flow to progress.
 */
using Veltrix.Data;
using Veltrix.Game;
using Veltrix.UI;

namespace Tests.UI;

public class AccessoryUnlockedTests : SceneTestBase
{
    private static AccessoryUnlockedScreen Screen => Screens.AccessoryUnlockedScreen;
    private static AccessoriesLibrary Accessories => ContentManager.Instance.AccessoriesLibrary;

    [GameFact]
    public void AShopPurchaseIsGrantedAtOnceAndClaimingItReturnsToTheShop()
    {
        StartInStore();
        var gold = Accessories.PremiumPaints.First(paint => paint.Id == "GoldGloss");
        Screen.Load(new AccessoryUnlockScreenData(gold, UnlockedInGame: false));
        Assert.True(State.IsAccessoryUnlocked("GoldGloss"));
        // Load also writes this preference, before any press.
        Assert.Equal(1, Preferences.GetInt("day3Get"));

        // The claim waits for the icon to have grown.
        Assert.False(Screen.buttonsCanvas.Interactable);
        Tap(Screen, "AccessoryUnlockedScreen/ButtonClaim");
        RunUntil(() => Screens.AccessoriesScreen.IsActiveView());
    }

    [GameFact]
    public void AGiftedBrushJoinsTheBrushesAndClaimingItGoesOnWithTheGifts()
    {
        StartInStore();
        // Picks a brush that is not yet owned, since otherwise finding it among the unlocked ones
        // would prove nothing.
        var brush = ContentManager.Instance.BrushLibrary.Content.First(item =>
            !State.GetUnlockedBrushIds().Contains(item.Id)
        );
        Screen.Load(new AccessoryUnlockScreenData(brush, UnlockedInGame: true, ProgressGameFlow: true));
        Assert.Contains(brush.Id, State.GetUnlockedBrushIds());
        // Brushes are recorded apart from the other accessories, so the general check stays false
        // even for an owned brush.
        Assert.False(State.IsAccessoryUnlocked(brush.Id));
        Assert.Equal(GameLibrary.GetLocalizedString(brush.AccessoryLocalizationKey), Screen.accessoryNameLabel.Text);

        Tap(Screen, "AccessoryUnlockedScreen/ButtonClaim");
        RunUntil(() => Screens.MainMenuScreen.IsActiveView());
        Assert.False(Screens.AccessoriesScreen.IsActiveOrCovered());
    }
}
