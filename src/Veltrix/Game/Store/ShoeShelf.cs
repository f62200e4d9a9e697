/*
 * Shows one model as locked, as a silhouette or as a finished design, and answers taps on it.
 * StoreManager calls one of the two Load methods; both begin with Stock, which records the model
 * and its lock state, sets the pips and provides a shoe, and then give that shoe its look. Taps
 * and sales arrive through static events while the shelf is enabled, and are judged by the level
 * id and lock state that the last Load recorded.
 */
using Engine.Physics;

namespace Veltrix.Game;

/// <summary>One model's place in the store: its shoe, its pips, its lock, and the tap that opens it.</summary>
public sealed partial class ShoeShelf : Component
{
    public required Collider tapCollider;
    public DisplayType displayType;
    public required SceneObject _modelPlacement;
    public required SceneObject shoeElementsContainer;
    public List<ShoeShelfCompletedDesignElement> shoeElements = [];

    /// <summary>
    /// May still refer to a shoe that was destroyed, so read it through CurrentShoe, which gives
    /// null in that case.
    /// </summary>
    private DisplayShoe? currentShoe;
    private string levelId = "";
    private bool isUnlocked;

    // Until the store has said how near the view it is.
    private bool keepsPaint;

    public DisplayType DisplayType => displayType;

    /// <summary>The display shoe that stands on it.</summary>
    public DisplayShoe? CurrentShoe => currentShoe.OrNull();

    private static UserData Player => GameManager.Instance.UserData;
    private NormalLevelData? Level => ContentManager.Instance.LevelLibrary.FindNormalLevelById(levelId);

    /// <summary>Whether its shoe holds its design's paint, which a shelf far from view does without.</summary>
    public bool KeepsPaint
    {
        get => keepsPaint;
        set
        {
            // Remembered even when no shoe stands here, so that Stock can pass it on to the next
            // one.
            keepsPaint = value;
            CurrentShoe?.KeepsPaint = value;
        }
    }

    /// <summary>Shows a model that has no completed design.</summary>
    public void Load(string levelId, Template storePrefab, bool isUnlocked)
    {
        var shoe = Stock(levelId, storePrefab, isUnlocked);
        // From now on OnUpdate switches the icon as a video becomes ready or stops being so; the
        // call below sets the first icon without waiting for the poll.
        myRVStatus = true;
        SetRVIcon();
        if (isUnlocked)
            shoe.LoadAsSilhouette(isStoreShoe: true);
        else
            shoe.LoadAsLocked(isStoreShoe: true);
        shoe.DisableColliders();

        // Two cases call for attention: an open model while the player has no finished design at
        // all, and a model whose threshold has just been reached.
        if ((isUnlocked && Player.GetCompletedDesignCount() == 0) || IsJustUnlocked())
            Beckon();
    }

    /// <summary>Shows the design that the player chose for the shelf.</summary>
    public void Load(string levelId, Template storePrefab, UserLevelSaveData saveData, bool pulseShoe)
    {
        // A record without designs has nothing to display, and DisplayedDesign would index an
        // empty list, so the shelf shows the model as one not yet made.
        if (saveData.Designs is [])
        {
            Load(levelId, storePrefab, Player.HasUnlockedLevel(levelId));
            return;
        }
        var shoe = Stock(levelId, storePrefab, isUnlocked: true);
        tapCollider.Enabled = true;
        shoe.Load(DisplayedDesign(saveData), isStoreShoe: true);
        if (pulseShoe)
            shoe.PulseShoe(true);
    }

    public void DisplayCompletedDesignCount()
    {
        shoeElementsContainer.Active = true;
        // A missing list counts as 0. The pips fill in list order, whichever designs are done:
        // with 2 completed and 4 pips, those at index 0 and 1 are lit. Designs beyond the number
        // of pips are not shown.
        var completed = Player.GetCompletedDesignIds(levelId)?.Count ?? 0;
        foreach (var (index, pip) in shoeElements.Index())
            pip.Load(index < completed);
    }

    protected override void OnEnable()
    {
        ShoeGestureManager.OnColliderTapped += OnColliderTapped;
        SalesManager.OnSalesUpdated += OnSalesUpdated;
        // Drawn once for each enabling, so the shelf keeps the same lag from one sale to the next.
        saleRandomDelay = Rng.Between(0, 1);
        DespawnUnlockVFX();
    }

    protected override void OnDisable()
    {
        ShoeGestureManager.OnColliderTapped -= OnColliderTapped;
        SalesManager.OnSalesUpdated -= OnSalesUpdated;
    }

    /// <summary>
    /// Needs at least one design, which Load has checked. A bad index is also mended in the record
    /// itself: index 3 with 2 designs is logged, set to 0, and the first design is returned.
    /// </summary>
    private static UserLevelDesignData DisplayedDesign(UserLevelSaveData saveData)
    {
        var (index, count) = (saveData.DisplayDesignIndex, saveData.Designs.Count);
        if (index < 0 || index >= count)
        {
            Log.Error($"DisplayDesignIndex is out of range - Index:{index} Design Count:{count}. Resetting to 0.");
            saveData.DisplayDesignIndex = 0;
        }
        return saveData.Designs[saveData.DisplayDesignIndex];
    }

    // What every look begins with; returns the shoe to give that look to.
    private DisplayShoe Stock(string levelId, Template storePrefab, bool isUnlocked)
    {
        (this.levelId, this.isUnlocked) = (levelId, isUnlocked);
        ToggleLockedState(!isUnlocked);
        if (isUnlocked)
            DisplayCompletedDesignCount();
        else
            shoeElementsContainer.Active = false;

        // A shoe is replaced when it is locked but the model is now open, or when it came from
        // another template; otherwise it stays and only its look changes. It must be gone at once,
        // because the next statement spawns a new shoe only if CurrentShoe is null.
        if (CurrentShoe is { } old && ((old.IsLocked && isUnlocked) || old.Object.Template != storePrefab))
            old.Object.DestroyNow();
        currentShoe = CurrentShoe ?? storePrefab.Spawn<DisplayShoe>(_modelPlacement);
        currentShoe.KeepsPaint = keepsPaint;
        return currentShoe.Scaled(currentShoe.displayScale);
    }

    private void OnColliderTapped(Collider target)
    {
        var menu = UIManager.Instance.MainMenuScreen;
        // A tap on any collider is reported to each enabled shelf, so a shelf first drops those
        // that are not its own.
        if (
            target != tapCollider
            || ExitGameManager.showAgainVideo
            || !menu.IsActiveView()
            || !menu.CanEditUnlockedShoe
        )
            return;
        // An open model is handed to the store. A locked one offers its unlock screen only while a
        // video is ready; without one, the tap gets no sound or vibration.
        if (isUnlocked)
        {
            GameManager.Instance.RemoveUnlockedLevel(levelId);
            AnswerTap(HapticFeedbackType.MediumImpact);
            StoreManager.Instance.SelectLevel(levelId);
        }
        else if (IsVideoReady && Level is { } level)
        {
            UIManager.Instance.UnlockFigurineScreen.Load(new UnlockFigurineScreenData(level));
            AnswerTap(HapticFeedbackType.LightImpact);
        }
    }

    private static void AnswerTap(HapticFeedbackType feedback)
    {
        SoundManager.Instance.PlaySound(SoundClipNames.SFX.Button_Shoe);
        HapticManager.TriggerFeedback(feedback);
    }
}
