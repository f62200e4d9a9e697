/*
 * Drives the popup that shows progress towards the next shoe, from opening to closing. Load puts
 * the bar at the previous progress, hides the buttons and spawns a silhouette, then a coroutine
 * waits for the opening to finish before the bar runs to the current progress. When the bar stops,
 * a claim or continue button pops in; the first accepted tap sets hasChosen, and the popup closes
 * after its animation. CloseSelf then decides whether a reward screen follows.
 */
namespace Veltrix.UI;

/// <summary>
/// The bar runs from PrevProgress to CurrentProgress, both on the same scale as the unlock
/// thresholds they are compared with. A null NewUnlockedLevel leads to the continue button, any
/// other value to the claim.
/// </summary>
public sealed record ShoeProgressScreenData(
    string NextShoeLevelId,
    float PrevProgress,
    float CurrentProgress,
    NormalLevelData? NewUnlockedLevel = null
);

/// <summary>Shows how near the next model is, and hands it over once it is reached.</summary>
public sealed partial class ShoeProgressScreen : UIScreen<ShoeProgressScreenData>
{
    public const string Bool_IsOpen = OPEN_PARAM_NAME;
    public const string Bool_ShowShoe = "Bool_ShoeClaim";
    public const string Trig_ShoeMovement = "Trig_ShoeMovement";
    public const string State_Closing = CLOSING_STATE_NAME;
    public const string State_ClosingShoeClaim = "ClosingShoeClaim";

    // The one model whose silhouette stands too tall for the popup.
    private const string ShrunkModel = "红帽子";
    private const float ShrunkScale = 0.75f;
    private const float UnlockDelay = 0.75f;
    private const float ButtonSeconds = 0.5f;
    private const float ProgressHapticSeconds = 0.15f;

    public required Label unlockedItemName;
    public required Label titleLabel;
    public required SceneObject confetti;
    public required SceneObject unlockPFX;
    public required UIShoeSpawner shoePairSpawner;
    public SceneObject? unknownModel;
    public required SceneObject claimButton;
    public required SceneObject continueButton;
    public required RewardedVideoButton speedUpButton;
    public required SceneObject speedUpGo;
    public required FillBar progressBar;

    private ShoeProgressScreenData data = null!;
    /// <summary>
    /// Where the bar is heading, not where it stands while it animates.
    /// </summary>
    private float progress;
    /// <summary>
    /// The silhouette on show; null when no model was found or once it has left for its shelf.
    /// </summary>
    private SceneObject? shoe;
    /// <summary>
    /// Made on first use, since it needs speedUpGo, and then kept for the life of the screen.
    /// </summary>
    private VideoOffer speedUp => field ??= new(speedUpGo, AD.AdNames.FastMfzs);

    // Whether the bar has room left for a speed-up to fill.
    private bool isSpeedUpWorth;

    // Set by the first claim or continue, so that a second tap cannot close the popup twice.
    private bool hasChosen;

    public static event Action? OnProgressSpedUp;

    private static GameManager Game => GameManager.Instance;
    /// <summary>
    /// The bar counts from the latest unlock, not from zero: with Latest 2, Next 5 and a progress
    /// of 3 it shows 1 of 3.
    /// </summary>
    private float Latest => Game.GetLatestLevelUnlock();
    private float Next => Game.GetNextLevelUnlock();

    public override void Load(ShoeProgressScreenData data, bool openOnTop)
    {
        Log.Error("====open");
        this.data = data;
        hasChosen = false;
        // Animation is off so that the bar jumps to its starting value instead of sliding there
        // from the last visit's.
        progressBar.animate = false;
        progressBar.SetValue(data.PrevProgress - Latest, Next - Latest);
        isSpeedUpWorth = data.PrevProgress - Latest < Next - Latest;
        progress = data.CurrentProgress;
        confetti.Active = unlockPFX.Active = false;
        // Scale zero hides both buttons until PopIn grows the right one.
        claimButton.Scaled(0);
        continueButton.Scaled(0);
        speedUpButton.SetInteractivity(false);
        OfferSpeedUp();
        unlockedItemName.Object.Active = false;
        titleLabel.Object.Active = true;
        SpawnSilhouette();
        base.Load(data, openOnTop);
        Run(CR_UpdateWhenOpen());
        AD.CloseHutui();
    }

    public override void CloseSelf()
    {
        base.CloseSelf();
        Game.ProgressUnlockFlow();
        // At most one screen follows, and the off reward goes before the offer to sell a design.
        if (Game.ViewOffReward)
            UIManager.Instance.OffRewardScreen.Load(new OffRewardScreenData(0));
        else if (ShowRewardView())
            UIManager.Instance.SellMyDesignScreen.Load(new SellMyDesignScreenData());
    }

    /// <summary>Whether closing offers to sell a design: after every fourth one.</summary>
    public bool ShowRewardView()
    {
        var total = Game.UserData.GetCompletedDesignCount();
        Log.Error("=totalCompletedDesigns=>" + total);
        // The first test keeps out 0, which is also divisible by 4; totals of 4, 8 and 12 pass.
        return total > 3 && total % 4 == 0;
    }

    public void OnClickNextOrder()
    {
        if (!Choose())
            return;
        animator.SetFlag(Bool_ShowShoe, false);
        animator.SetFlag(Bool_IsOpen, false);
        Run(CR_AfterState(State_Closing, () => CloseOnTop()));
    }

    public void OnPressSpeedUp()
    {
        speedUpButton.SetInteractivity(false);
        speedUpGo.Active = false;
        speedUp.Play(OnSpeedUpPlayed);
    }

    protected override void Init()
    {
        base.Init();
        this.Require(unlockedItemName);
        this.Require(titleLabel);
        this.Require(confetti);
        this.Require(unlockPFX);
        this.Require(shoePairSpawner);
        this.Require(claimButton);
        this.Require(continueButton);
        this.Require(speedUpButton);
        this.Require(progressBar);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Before the first Load isSpeedUpWorth is still false, so this leaves the offer hidden.
        OfferSpeedUp();
    }

    protected override void OnUpdate()
    {
        speedUp.Update();
        // Checked on each update because the bar may fill up while the offer is showing.
        HideFullSpeedUp();
    }

    // Shown once a video is ready, and only while the bar has room for what it adds.
    private void OfferSpeedUp()
    {
        speedUp.Show();
        HideFullSpeedUp();
    }

    /// <summary>
    /// Only hides and never shows, so it can run after Show or on any update without bringing the
    /// offer back.
    /// </summary>
    private void HideFullSpeedUp()
    {
        if (!isSpeedUpWorth || progressBar.NormalizedValue >= 1)
            GameTest.MySetActive(speedUpGo, false);
    }

    private bool Choose()
    {
        // A tap made while another view is on top is refused without setting hasChosen, so a later
        // tap still counts.
        if (hasChosen || !IsActiveView())
            return false;
        return hasChosen = true;
    }

    private void OnSpeedUpPlayed()
    {
        Game.OnWatchIncreaseProgressRV(data.CurrentProgress);
        OnProgressSpedUp?.Invoke();
    }

    private void SpawnSilhouette()
    {
        // Needed even though spawning clears too: when no level or prefab is found nothing is
        // spawned, and the last shoe would stay.
        shoePairSpawner.DespawnAllShoes();
        var level = ContentManager.Instance.LevelLibrary.FindNormalLevelById(data.NextShoeLevelId);
        Log.Error("unlockedLevel.Name=>" + level?.Name);
        shoe = level?.ShopPrefab.OrNull is { } template ? shoePairSpawner.SpawnShoeAsSilhouette(template) : null;
        unknownModel?.Active = shoe is null;
        if (shoe?.Find<DisplayShoe>() is { } displayShoe)
            shoe.Scaled(displayShoe.unlockScreenScale * (level!.Name == ShrunkModel ? ShrunkScale : 1));
    }

    // Runs a step once the animator has been in a state and left it.
    private IEnumerator<Wait> CR_AfterState(string state, Action then)
    {
        // The animator may not have reached the state yet when this starts; without this first
        // wait the second would pass at once. If the state is never entered, the step never runs.
        yield return Wait.Until(() => animator.State.Name == state);
        yield return Wait.Until(() => animator.State.Name != state);
        then();
    }

    // Closing closes the view on top, and the back key may have opened one over this while it faded or flew: that
    // one closes first.
    private void CloseOnTop(Action? then = null) => Run(CR_CloseOnTop(then));

    private IEnumerator<Wait> CR_CloseOnTop(Action? then)
    {
        yield return Wait.Until(IsActiveView);
        CloseSelf();
        then?.Invoke();
    }

    private IEnumerator<Wait> CR_Progress(Action then)
    {
        SoundManager.Instance.PlaySound(SoundClipNames.SFX.Shoe_Progress);
        // Gives the bar a frame to begin moving, so that the loop does not take it for finished.
        yield return Wait.NextFrame;
        while (progressBar.IsAnimating)
        {
            HapticManager.TriggerFeedback(HapticFeedbackType.LightImpact);
            // The bar is looked at only between pulses, so the next step can come up to 0.15
            // seconds after it stops.
            yield return Wait.Seconds(ProgressHapticSeconds);
        }
        then();
    }

    /// <summary>
    /// OutBack overshoots full size a little before settling, which gives the pop.
    /// </summary>
    private void PopIn(SceneObject button) => button.ScaleTo(1, ButtonSeconds).Eased(Ease.OutBack);
}
