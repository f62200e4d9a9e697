/*
 * Handles the ways off the screen and the statistics event sent on continue. Each exit starts with
 * BeginExit, which locks the buttons and stores the price on the design. Continue, next and sell
 * also pay priceTagValue to the player and go to the store, while replay pays nothing and reloads
 * the level. Continue, next and replay leave in the callback given to TryShowAd, whereas a sale
 * leaves once its coins have arrived.
 */
using System.Text.RegularExpressions;

namespace Veltrix.UI;

public sealed partial class LevelCompleteScreen
{
    private const float SellAttractDelay = 0.5f;
    private const int MostCoins = 100;

    public void OnPressContinue()
    {
        AD.OpenPlaque(AD.AdNames.GameWin);
        BeginExit();
        // Paid outside the callback, so the save below includes the money whenever the callback
        // runs.
        Player.AddCurrency(priceTagValue);
        GameManager.Instance.TryShowAd(Player.GetCompletedDesignCount(), () => LeaveForStore(clearHeldSale: true));
        SaveManager.Instance.Save();
        MyGameTj();
    }

    public void OnPressNextFigurine()
    {
        BeginExit();
        Player.AddCurrency(priceTagValue);
        // Looked up before the callback closes the screen. When it is null the player simply ends
        // up in the store.
        var next = NextLevel();
        GameManager.Instance.TryShowAd(
            Player.GetCompletedDesignCount(),
            () =>
            {
                LeaveForStore(clearHeldSale: true);
                if (next is not null)
                    GameManager.Instance.LoadLevel(next, next.Designs[0]);
            }
        );
        SaveManager.Instance.Save();
    }

    public void OnPressSellToCustomer()
    {
        BeginExit();
        // Only the number of coins is capped, not the payment: a price of 37.5 emits 37 coins, 250
        // emits 100, and 0.8 emits none, yet Sell pays the full price.
        var coins = (int)MathF.Min(MostCoins, MathF.Floor(priceTagValue));
        particleHelper.EmitParticles(coins);
        SaveManager.Instance.Save();
        After(SellAttractDelay, Attract);

        void Attract()
        {
            // Without a coin there is no arrival to wait for.
            if (coins == 0)
                Sell();
            else
                particleHelper.AttractParticles(null, Sell, addToTally: false);
        }

        void Sell()
        {
            Player.AddCurrency(priceTagValue);
            LeaveForStore(clearHeldSale: false);
        }
    }

    public void OnPressReplay()
    {
        AD.OpenPlaque(AD.AdNames.RestartGame);
        BeginExit();
        GameManager.Instance.TryShowAd(
            Player.GetCompletedDesignCount(),
            () =>
            {
                CloseAndLeaveLevel();
                GameManager.Instance.ReloadLevel(false);
            }
        );
    }

    /// <summary>Tells the level that it was left.</summary>
    public void OnScreenClosed() => LevelManager.Instance.OnLevelExited();

    /// <summary>Sends the design's statistics event.</summary>
    public void MyGameTj()
    {
        var completedLevels = Player.GetCompletedLevels().Count;
        Log.Error(
            $"GameManager.Instance.UserData.GetCompletedLevels().Count={completedLevels};  screenData.DesignData.Id={DesignId}"
        );
        if (DesignId == "Design1")
        {
            Log.Error("普通款的埋点===========》");
            Tavik.MyGameTj.Selfmodel("model", completedLevels.ToString());
            return;
        }
        // Strips all but the digits, so "Design12" is sent as "12".
        var digits = Regex.Replace(DesignId, "[^0-9]+", "");
        Log.Error("编辑款的埋点===========》" + digits);
        Tavik.MyGameTj.Selfmodel("design", digits);
    }

    // Every exit takes the footer and the bonus out of reach, keeps the price on the design, and redraws the shelf.
    private void BeginExit()
    {
        footerButtons.Interactable = false;
        claimBonusButton.SetInteractivity(false);
        StoreManager.Instance.AddToEditedLevels(LevelId);
        Player.SetDesignPrice(LevelId, DesignId, priceTagValue);
    }

    private void LeaveForStore(bool clearHeldSale)
    {
        if (clearHeldSale)
            Player.SetHoldSaleItem(null);
        CloseAndLeaveLevel();
        GameManager.Instance.GoToStore();
    }

    private void CloseAndLeaveLevel()
    {
        CloseSelf(acceptEmpty: true);
        OnScreenClosed();
    }

    /// <summary>
    /// Gives null when the level is not in the list, is the last one, or is followed by a
    /// placeholder. With five levels, index 4 has no successor because 4 + 1 is not below 5.
    /// </summary>
    private NormalLevelData? NextLevel()
    {
        var normal = Levels.NormalLevelData;
        var index = normal.ToList().IndexOf(screenData.LevelData as NormalLevelData ?? new NormalLevelData());
        return index >= 0 && index + 1 < normal.Count && !normal[index + 1].IsFakeData ? normal[index + 1] : null;
    }
}
