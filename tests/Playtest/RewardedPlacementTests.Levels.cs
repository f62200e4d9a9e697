using System.Globalization;
using Playtest;
using Tavik;
using Veltrix.Data;
using Veltrix.Game;
using Veltrix.UI;

namespace Tests.PlaytestTests;

// The videos offered on the way through a level, each taken the first time that it can be pressed.
public partial class RewardedPlacementTests
{
    private static LevelManager Level => LevelManager.Instance;
    private static InGameScreen Workbench => Screens.InGameScreen;

    // The design whose price a video raised, and that price.
    private (string Level, string Design, float Price) boosted;

    /// <summary>A button that plays a placement's video, and what to check once it has played.</summary>
    private sealed record Offer(string Placement, ISceneNode? Button, Func<Action> Pays);

    // Takes one offer, or opens the tab that shows one; true when it did either.
    private bool TakeAnOffer()
    {
        // A tray item bought for a video is handed over by a popup of its own.
        if (Screens.AccessoryUnlockedScreen is var handOver && handOver.IsActiveView())
        {
            Player.Tap(handOver.collectButton);
            return true;
        }
        foreach (var offer in Offers())
        {
            if (played.Contains(offer.Placement) || offer.Button is not { Object.IsLive: true } button)
                continue;
            Player.ScrollIntoView(button);
            if (!Player.CanPress(button))
                continue;
            var check = offer.Pays();
            Watch(button, offer.Placement);
            check();
            return true;
        }
        return OpenThePremiumPaints();
    }

    private IEnumerable<Offer> Offers()
    {
        var trial = Screens.AccessoryTestScreen;
        if (trial.IsActiveView())
            yield return new(trial.adNames, trial.collectButton, () => TrialPays(trial.adNames));
        if (Workbench.externalPremiumPaintButton is { Object.IsLive: true } hud)
            yield return new(AD.AdNames.upgrade_dj_mfzs, hud, () => Unlocks(hud.AccessoryId!));
        // The trays are scrolled only while no popup covers them.
        if (
            Workbench.IsActiveView() && VideoItem(Workbench.premiumPaintTray.Items, item => item.PaintData) is { } paint
        )
            yield return new(AD.AdNames.SkinMfzs, paint, () => Unlocks(paint.AccessoryId!));
        if (
            Workbench.IsActiveView()
            && Level.IsPedestalPhase
            && VideoItem(Workbench.pedestalTray.Items, item => item.Data) is { } pedestal
        )
            yield return new(AD.AdNames.BoxMfzs, pedestal, () => Unlocks(pedestal.Data!.Id));
        var complete = Screens.LevelCompleteScreen;
        if (complete.IsActiveView() && Money(complete.bonusText) > 0)
            yield return new(AD.AdNames.DoubleMfzs, complete.claimBonusButton.button, () => DoublesThePrice(complete));
        var progress = Screens.ShoeProgressScreen;
        if (progress.IsActiveView())
            yield return new(AD.AdNames.FastMfzs, progress.speedUpButton.button, SpeedsUpTheNextModel);
        var sell = Screens.SellMyDesignScreen;
        if (sell.IsActiveView())
            yield return new(AD.AdNames.MissionMfzs, sell.videoBtn, () => Earns(90));
    }

    // A player looks through the premium paints while painting, once nothing covers the workbench.
    private bool OpenThePremiumPaints()
    {
        if (
            played.Contains(AD.AdNames.SkinMfzs)
            || !Level.IsPaintingPhase
            || Workbench.premiumPaintTray.Object.IsLive
            || !Workbench.IsActiveView()
            || !Player.CanPress(Workbench.premiumPaintTab)
        )
            return false;
        Player.Tap(Workbench.premiumPaintTab);
        Player.Wait(0.5f);
        return true;
    }

    // The first item of a tray that is still to be had for a video.
    private static TItem? VideoItem<TItem>(List<TItem> items, Func<TItem, AccessoryData?> data)
        where TItem : Component =>
        items.Find(item =>
            item.Object.IsLive
            && data(item) is { UnlockType: AccessoryUnlockType.RV } accessory
            && !State.GetAllUnlockedItemIds().Contains(accessory.Id)
        );

    // The spray is lent for the level and shows as the brush in hand; a paint or a pedestal is the player's to keep.
    private static Action TrialPays(string placement)
    {
        var library = ContentManager.Instance;
        if (placement == AD.AdNames.ItemMfzs)
        {
            var spray = library.BrushLibrary.FindItemById(AccessoryTestScreen.SprayId)!;
            return () => Assert.Same(spray.Icon.Value, Workbench.brushTray.currentBrushImage.Sprite);
        }
        var kind =
            placement == AD.AdNames.Skin
                ? library.AccessoriesLibrary.PremiumPaints.Cast<AccessoryData>()
                : library.AccessoriesLibrary.Pedestals;
        var before = State.GetAllUnlockedItemIds().ToList();
        return () => Assert.Single(State.GetAllUnlockedItemIds().Except(before), id => kind.Any(item => item.Id == id));
    }

    private static Action Unlocks(string id)
    {
        Assert.DoesNotContain(id, State.GetAllUnlockedItemIds());
        return () => Assert.Contains(id, State.GetAllUnlockedItemIds());
    }

    // The price grows by half again, rounded to even as the bonus is, and the design is sold at it.
    private Action DoublesThePrice(LevelCompleteScreen complete)
    {
        var (price, bonus) = (Money(complete.CostLabelText), Money(complete.bonusText));
        Assert.Equal(MathF.Round(price * 0.5f, MidpointRounding.ToEven), bonus);
        return () =>
        {
            Assert.Equal(price + bonus, Money(complete.CostLabelText));
            boosted = (Level.CurrentLevelData.Id, Level.CurrentDesignData.Id, price + bonus);
        };
    }

    private static Action SpeedsUpTheNextModel()
    {
        var before = State.GetDesignProgress();
        return () => Assert.True(State.GetDesignProgress() > before, "The speed-up added no progress.");
    }

    private static float Money(Label label) =>
        float.Parse(label.Text, NumberStyles.Number, CultureInfo.InvariantCulture);
}
