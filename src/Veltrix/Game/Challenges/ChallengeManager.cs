/*
 * Connects the daily and weekly tracks to the player's data, the game's events and the screens. On
 * creation it subscribes to currency changes and starts a coroutine that loads both tracks once
 * the player and the UI are ready. Periods, slots and payment are handled by ChallengeTrack; the
 * methods here pass calls on to one track and redraw when it reports a change.
 */
namespace Veltrix.Game;

/// <summary>Runs the daily and the weekly challenges: their periods, their progress and their rewards.</summary>
public sealed partial class ChallengeManager : Component
{
    private readonly ChallengeTrack daily = new DailyTrack();
    private readonly ChallengeTrack weekly = new WeeklyTrack();

    public static ChallengeManager Instance { get; private set; } = null!;

    /// <summary>Whether both tracks have been loaded.</summary>
    public bool Initialized { get; private set; }

    private static bool IsSwitchedOn => ABTestingManager.Instance.Challenges;
    private static bool IsPlayerLoaded => GameManager.InstanceOrNull is { UserData.IsDataLoaded: true };

    /// <summary>Brings both tracks to the current period; with <paramref name="update"/>, their rows too.</summary>
    public void LoadChallenges(bool update)
    {
        if (!IsSwitchedOn)
            return;
        daily.Load();
        weekly.Load();
        ValidateChallenges(update);
        // Count ignores events until this is set, so no progress is added before the tracks have
        // missions. It stays false if challenges are switched off.
        Initialized = true;
    }

    /// <summary>
    /// A reset moves the period on and empties the slots, but the new missions are taken up only by
    /// the next Load.
    /// </summary>
    public bool CheckResetDailyChallenges() => IsSwitchedOn && daily.CheckReset();

    public bool CheckResetWeeklyChallenges() => IsSwitchedOn && weekly.CheckReset();

    public void GoToNextDailyChallenge() => GoToNext(daily);

    public void GoToNextWeeklyChallenge() => GoToNext(weekly);

    public void OnDailyChallengeClaimButtonPressed(int missionIndex, bool isdouble) =>
        RefreshIf(daily.Claim(missionIndex, isdouble));

    public void OnWeeklyChallengeClaimButtonPressed(int missionIndex, bool isdouble) =>
        RefreshIf(weekly.Claim(missionIndex, isdouble));

    public void OnDailyChallengeBigRewardClaimButtonPressed(bool isDouble) => RefreshIf(daily.ClaimBigReward(isDouble));

    public void OnWeeklyChallengeBigRewardClaimButtonPressed(bool isdouble) =>
        RefreshIf(weekly.ClaimBigReward(isdouble));

    protected override void OnCreate()
    {
        Instance = this;
        UserData.OnCurrencyChanged += OnCurrencyChanged;
        Run(CR_LoadWhenReady());
    }

    protected override void OnDestroy()
    {
        // The event is static, so without this it would keep the destroyed component alive and go
        // on calling it.
        UserData.OnCurrencyChanged -= OnCurrencyChanged;
        Instance = null!;
    }

    // The player is loaded only once the content and the A/B values are there.
    private IEnumerator<Wait> CR_LoadWhenReady()
    {
        yield return Wait.Until(static () => IsPlayerLoaded && UIManager.InstanceOrNull is not null);
        LoadChallenges(true);
    }

    private void GoToNext(ChallengeTrack track)
    {
        // LoadChallenges does the actual step, since each track's Load begins with CheckReset. The
        // other track therefore moves on as well if it is due.
        if (track.IsOverdue)
            LoadChallenges(true);
    }

    private void RefreshIf(bool hasChanged)
    {
        if (hasChanged)
            ValidateChallenges(true);
    }
}
