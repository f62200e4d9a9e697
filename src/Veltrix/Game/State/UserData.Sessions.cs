/*
 * Counts play sessions and gift days, each by its own clock rule. A session begins when focus
 * returns after at least 30 minutes without a focus change, while a gift day depends on the
 * calendar date and is counted only when CheckIfNewDay is called.
 */
namespace Veltrix.Game;

public sealed partial class UserData
{
    private const string CountedDayGiftId = "0";

    private static readonly TimeSpan SessionTimeout = TimeSpan.FromMinutes(30);

    public int CumulativeDaysPlayed => cumulativeDaysPlayed;
    public bool IsFirstSession => sessionCount == 1;
    public int LevelsCompletedThisSession { get; set; }
    public List<string> UnlockedGiftIds => unlockedGiftIds;
    public int CurrentGiftDay => unlockedGiftIds.Count + 1;

    public void OnGiftClaimed(string id) => unlockedGiftIds.Add(id);

    /// <summary>Counts a new gift day if one has begun. However long the player was away, it counts as one.</summary>
    public bool CheckIfNewDay()
    {
        var today = Clock.Now.Date;
        var days = (today - lastLogin).TotalDays;
        Log.Error($"CheckIfNewDay()=>{days}");
        // A clock set back gives a negative number and counts nothing. With too few sessions
        // lastLogin stays as it was, so the day can still be counted later.
        if (days <= 0 || sessionCount < ContentManager.DailyGiftLibrary.Constants.MinSessionsForGifts)
            return false;
        lastLogin = today;
        SetValue(ref cumulativeDaysPlayed, cumulativeDaysPlayed + 1);
        // The added entry moves CurrentGiftDay on by one.
        OnGiftClaimed(CountedDayGiftId);
        return true;
    }

    /// <summary>For the debug menu: acts as if a day had passed.</summary>
    public void ForceIncreaseCumulativeDays()
    {
        sessionCount++;
        lastLogin = lastLogin.AddDays(-1);
        dailyChallengeStart = dailyChallengeStart.AddDays(-1);
        weeklyChallengeStart = weeklyChallengeStart.AddDays(-1);
        ChallengeManager.Instance.LoadChallenges(true);
        OnDataChanged?.Invoke();
    }

    private void OnApplicationFocusChanged(bool focused)
    {
        if (focused && Clock.Now - lastActivity >= SessionTimeout)
        {
            sessionCount++;
            GameManager.Instance.ReloadLevel(false);
            SeenAccessoriesThisSession = [];
        }
        // Stamped on losing focus as well as on regaining it, so the next return measures the time
        // away: leaving at 10:00 and returning at 10:30 starts a session, returning at 10:29 does
        // not.
        lastActivity = Clock.Now;
    }
}
