/*
 * Takes a level from loading to its end. LoadLevel and OnLevelExited both go through EndStages,
 * which stops routines, clears the phases and raises levelsLeft. A level ends in CompleteLevel,
 * which hands the result to GameManager, or in SkipLevel, which commits the design as it stands
 * after a short wait and returns to the store. StartAfterAdBreak compares levelsLeft to drop a
 * stage queued by a level that has since been left.
 */
namespace Veltrix.Game;

public sealed partial class LevelManager
{
    private const float SkipDelay = 0.5f;

    // Counts the levels that were left, so that what one of them had queued can tell that it is too late.
    private int levelsLeft;

    public void LoadLevel(LevelData levelData, DesignData designData)
    {
        // Must come before the fields are reset: it hides the pose canvas through CurrentShoe,
        // which is null afterwards.
        EndStages();
        HasLevelStarted = true;
        (CurrentLevelData, CurrentDesignData) = (levelData, designData);
        (currentShoe, textureSave, currentShoeDesignTextures) = (null, null, NoTextures);
        (currentShoeRating, currentShoePercentagePainted) = (0, 0);
        boxingController.DespawnShoebox();
        StartConstruction();
    }

    public void OnLevelExited()
    {
        HasLevelStarted = false;
        EndStages();
        boxingController.LevelExited();
    }

    public void DespawnShoe(bool isInstant) => CurrentShoe?.Despawn(isInstant);

    public void PlaceStandOnModel() => OnPlaceStand?.Invoke();

    /// <summary>For the debug menu: keeps the design as it is now and goes to the store.</summary>
    public void SkipLevel()
    {
        if (CurrentShoe is not { } shoe)
        {
            Log.Info("Level Manager:: currentShoe is null, so cannot skip the level at this time");
            return;
        }

        PutBrushAway();
        SaveShoeTexture(paths => currentShoeDesignTextures = paths);
        Run(CR_WaitAndCommitDesign(shoe));
    }

    /// <summary>
    /// SkipLevel gets here without FinishPainting, so the rating is worked out here. The result is
    /// recorded and saved before OnLevelExited, and no yield may follow that call, because
    /// EndStages stops the manager's routines.
    /// </summary>
    private IEnumerator<Wait> CR_WaitAndCommitDesign(Shoe shoe)
    {
        yield return Wait.Seconds(SkipDelay);
        CommitShoeDesign();
        currentShoeRating = RatingFor(shoe.GetColourAccuracy());
        GameManager.Instance.SetLevelCompleted(
            CurrentLevelData,
            CurrentDesignData,
            currentShoeRating,
            currentShoeDesignTextures,
            hasUsedPremiumPaint
        );
        StoreManager.Instance.AddToEditedLevels(CurrentLevelData.Id);
        SaveManager.Instance.Save();
        OnLevelExited();
        GameManager.Instance.GoToStore();
    }

    private void CompleteLevel()
    {
        // Cleared first, so that a late FinishPainting returns at its guard.
        HasLevelStarted = false;
        GameManager.Instance.LevelComplete(
            CurrentLevelData,
            CurrentDesignData,
            currentShoeRating,
            currentShoePercentagePainted,
            currentShoeDesignTextures,
            hasUsedPremiumPaint,
            boxingController.ShoeBoxUI
        );
    }

    // Whatever stage the level was in, nothing of it goes on.
    private void EndStages()
    {
        levelsLeft++;
        StopRoutines();
        IsConstructionPhase = IsPaintingPhase = IsPedestalPhase = controllingPedestal = false;
        EndBoxingPhase();
        SetStateController(null);
        PutBrushAway();
        CurrentShoe?.PoseController?.SetPoseCanvasVisible(false);
    }

    private void StartAfterAdBreak(int completedDesignCount, Action stage)
    {
        // The callback goes through the dispatcher's queue and is not a routine, so StopRoutines
        // does not cancel it. Queued at 3 and left once, the count is 4 and the stage is dropped.
        var queuedAt = levelsLeft;
        GameManager.Instance.TryShowAd(completedDesignCount, StartUnlessLeft);

        void StartUnlessLeft()
        {
            if (levelsLeft == queuedAt && Object.IsLive)
                stage();
        }
    }

    private void ShowDesignComplete() =>
        Screens.DesignCompleteScreen.Load(new DesignCompleteScreenData(CurrentDesignData, currentShoeRating));
}
