/*
 * Handles the presses of the debug menu. A handler typically flips a flag or changes the player's
 * data, then rewrites the caption that reports it; others pass straight to the managers of ads,
 * levels and the game. The flags take effect where other code reads them, or through the two
 * static events for the UI and the ads. Captions changed here are mostly set again from the
 * current state by Load.
 */
namespace Veltrix.UI;

public sealed partial class DebugMenuScreen
{
    private const float UnlockCheckDelay = 0.25f;

    private static AdMediator Mediator => AdsManager.Instance.AdMediator;
    private static bool IsInLevel => UIManager.Instance.InGameScreen.IsActiveOrCovered();

    public void OnPressHideAds()
    {
        // Flipped first, so that the caption and the event both follow the new value: while ads
        // show, the button offers to hide them.
        IsShowingAds = !IsShowingAds;
        hideAdsButtonLabel.Text = IsShowingAds ? "Hide Ads" : "Show Ads";
        OnHideAdsChanged?.Invoke(IsShowingAds);
    }

    public void OnPressHideUI()
    {
        IsShowingUI = !IsShowingUI;
        hideUIButtonLabel.Text = IsShowingUI ? "Hide UI" : "Show UI";
        OnHideUIChanged?.Invoke(IsShowingUI);
    }

    public void OnPressUseBlueBackground()
    {
        UseBlueBackground = !UseBlueBackground;
        ShowBlueBackgroundLabel();
        // Called before the level is reloaded, so that the reload comes after the change of
        // library. Outside a level there is nothing to reload.
        Content.LoadDesignerLibrary(UseBlueBackground);
        if (IsInLevel)
            GameManager.Instance.ReloadLevel(false);
    }

    public void OnPressShowMediationDebugger() => Mediator.ShowMediationDebugger();

    public void OnPressShowInterstitial() => Mediator.ShowInterstitialAd();

    public void OnPressShowRV() => Mediator.ShowRewardedAd();

    public void OnPressResetProgress()
    {
        // Set before the reset starts, so code that runs during it can already see the flag. The
        // next Load of this menu clears it.
        JustResetProgress = true;
        Player.OnFirstLoad();
        GameManager.Instance.OnResetProgress();
    }

    public void OnPressToggleBackground()
    {
        // Wraps at the end of the library: with 4 designers, index 3 goes on to 0.
        currentGameBackground = (currentGameBackground + 1) % Content.DesignerLibrary.Content.Count;
        ShowBackgroundLabel();
        ShowDesignerSky();
        BackgroundOverride = true;
    }

    /// <summary>
    /// Applies the same sky as the toggle, but leaves the override off, so a call also ends an
    /// override set earlier.
    /// </summary>
    public void ShowDebugBackground()
    {
        ShowDesignerSky();
        BackgroundOverride = false;
    }

    public void OnPressToggleCopyrightedShoes()
    {
        AreShoesIllegal = !AreShoesIllegal;
        ShowShoeModelsLabel();
    }

    public void OnPressUnlockAllShoes()
    {
        if (AreAllShoesUnlocked)
            return;
        // Skips the same fake entries as AreAllShoesUnlocked; the two filters must agree, or the
        // caption and the early return would no longer match what was unlocked.
        foreach (var level in Content.LevelLibrary.NormalLevelData.Where(level => !level.IsFakeData))
            Player.SetLevelUnlocked(level.Id, affectsChallenges: true);
        unlockAllShoesButtonLabel.Text = "All figurines unlocked";
    }

    public void OnPressUnlockRandomShoe()
    {
        if (AreAllShoesUnlocked)
        {
            unlockRandomShoeButtonLabel.Text = "All figurines unlocked";
            return;
        }
        // Uses the same test as the check above, which has just failed, so at least one level is
        // left to pick from.
        var locked = Content.LevelLibrary.NormalLevelData.Where(level => !level.IsFakeData && !IsUnlocked(level));
        var level = Rng.Pick([.. locked]);
        Player.SetLevelUnlocked(level.Id, affectsChallenges: true);
        // GameManager runs the delayed check because this screen closes itself below, and the
        // check must not depend on it staying open.
        GameManager.Instance.Run(EngineUtils.CR_Delay(UnlockCheckDelay, () => GameManager.Instance.CheckForUnlocks(1)));
        StoreManager.Instance.FocusCameraOnFigurine(level.Id);
        CloseSelf();
    }

    public void OnPressUnlockAllAccessories()
    {
        if (AreAllAccessoriesUnlocked)
            return;
        // Brushes count as accessories in AreAllAccessoriesUnlocked, so both libraries are
        // unlocked here.
        foreach (var id in Content.AccessoriesLibrary.GetAllUnlockableAccessoryIds())
            Player.UnlockAccessory(id);
        foreach (var id in Content.BrushLibrary.GetAllUnlockableBrushDataIds())
            Player.UnlockBrush(id);
        unlockAllAccessoriesButtonLabel.Text = "All accessories unlocked";
    }

    public void OnPressAddCash() => Player.AddCurrency(cashToAdd);

    public void OnPressToggleReferenceImage()
    {
        HideReferenceImage = !HideReferenceImage;
        ShowToggleLabels();
    }

    public void OnPressToggleHeader()
    {
        HideHeader = !HideHeader;
        ShowToggleLabels();
    }

    public void OnPressToggleSubmit()
    {
        HideSubmit = !HideSubmit;
        ShowToggleLabels();
    }

    public void OnPressToggleDiscard()
    {
        HideDiscard = !HideDiscard;
        ShowToggleLabels();
    }

    public void OnPressToggleBrushTeleport()
    {
        TeleportBrush = !TeleportBrush;
        ShowToggleLabels();
    }

    public void OnPressPlayZorvaneLevel()
    {
        var level = Content.GameLibrary.Constants.DebugZorvyLevelData;
        GameManager.Instance.LoadLevel(level, level.Designs[0]);
    }

    public void OnPressSkipLevel() => LevelManager.Instance.SkipLevel();

    public void OnPressNextVIPLevel()
    {
        var levels = Content.LevelLibrary.VIPLevelData;
        // Offers the levels in library order, one for each press. With three levels the third
        // press empties the list of offered ids, and the fourth offers the first again. An empty
        // library offers nothing. The count check relies on each level having its own id.
        if (levels.FirstOrDefault(level => !debugOfferedVipLevelIds.Contains(level.Id)) is not { } level)
            return;
        UIManager.Instance.VIPLevelScreen.Load(new VIPLevelScreenData(level));
        debugOfferedVipLevelIds.Add(level.Id);
        if (debugOfferedVipLevelIds.Count == levels.Count)
            debugOfferedVipLevelIds.Clear();
    }

    public void OnPressCumulativeDaysButton()
    {
        addedCumulativeDays++;
        Player.ForceIncreaseCumulativeDays();
        cumulativeDaysLabel.Text = string.Format(
            CumulativeDaysFormat,
            Player.CumulativeDaysPlayed + addedCumulativeDays
        );
    }

    private void ShowDesignerSky()
    {
        var designer = Content.DesignerLibrary.Content[currentGameBackground];
        CameraManager.Instance.SetLevelSkyBox(designer.BackgroundTopColour, designer.BackgroundBottomColour);
    }
}
