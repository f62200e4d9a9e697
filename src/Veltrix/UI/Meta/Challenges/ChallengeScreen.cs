/*
 * Shows one track, daily or weekly by challengeType, and passes its claims on to ChallengeManager.
 * LoadData fits the list of rows to the missions and fills each row through Show, which hands it
 * callbacks that lead back to Claim. The big reward has its own setters and ends in
 * ClaimBigReward, at once or by way of a VideoOffer. Each frame updates that offer and, once the
 * player's data has loaded, the countdown, which asks the manager for the next period when time
 * has run out.
 */
namespace Veltrix.UI;

/// <summary>The missions, the big reward and the countdown of one track.</summary>
public sealed class ChallengeScreen : Component
{
    /// <summary>
    /// The last slot rounds a numeric goal to at most two decimals, so 2.567 prints as 2.57 and 10
    /// as 10.
    /// </summary>
    private const string ProgressFormat = "{0} / {1}{2:0.##}";
    private const string CountFormat = "{0} / {1}";
    private const float DimmedVideoAlpha = 0.7f;

    public ChallengeInterval challengeType;
    public required Label timerText;
    public required SceneObject challengeRowParent;

    /// <summary>A hidden row that the shown ones are copies of.</summary>
    public required ChallengeRow challengeRowTemplate;

    public required SceneObject raysEffectImage;
    public required Button rewardClaimButton;
    public required Button rewardClaimButtonDouble;
    public required Label rewardClaimButtonText;
    public required Animator rewardClaimButtonAnim;
    public required Label bigRewardAmtText;
    public required Label bigRewardProgressText;
    public required Image bigRewardProgressBar;
    public required Image videoImg;

    public List<ChallengeRow> rowItems = [];

    private VideoOffer doubleButton => field ??= new(rewardClaimButtonDouble.Object, AD.AdNames.buff_mfzs);

    /// <summary>False while the doubled claim waits for a video.</summary>
    public bool myShow => !doubleButton.IsWaiting;

    private bool IsDaily => challengeType == ChallengeInterval.DailyChallenge;
    private static UserData Player => GameManager.Instance.UserData;

    /// <summary>
    /// Needs a progress entry at the index of each challenge, since both lists are read with the
    /// same index.
    /// </summary>
    public void LoadData(ChallengeScreenData screenData)
    {
        challengeRowTemplate.Object.Active = false;
        var count = screenData.Challenges.Count;
        // A shorter list than before keeps its spare rows for later, out of sight.
        foreach (var spare in rowItems.Skip(count))
            spare.Object.Active = false;
        // Dropped rows stay children of challengeRowParent, where SpareRow can find them again.
        // Going from 5 missions to 3 hides and drops two rows, and going back to 5 takes those two
        // up before the template is copied.
        if (rowItems.Count > count)
            rowItems.RemoveRange(count, rowItems.Count - count);
        while (rowItems.Count < count)
            rowItems.Add(SpareRow() ?? NewRow());

        for (var i = 0; i < count; i++)
            Show(rowItems[i], screenData.Challenges[i], screenData.ChallengeProgressData[i]);
    }

    /// <summary>
    /// The caption follows the claim flag in the player's data, while the buttons, the rays and the
    /// video icon follow the argument. A claim must therefore be stored before this call for the
    /// caption to change, and the caller must pass false to switch the buttons off.
    /// </summary>
    public void SetBigRewardUnlocked(bool unlocked)
    {
        var isClaimed = IsDaily ? Player.DailyChallengeBigRewardClaimed : Player.WeeklyChallengeBigRewardClaimed;
        rewardClaimButtonText.Term = isClaimed ? "Challenges/Claimed" : "Challenges/Claim";
        rewardClaimButton.Interactable = unlocked;
        rewardClaimButtonDouble.Interactable = unlocked;
        rewardClaimButtonAnim.Enabled = unlocked;
        if (!unlocked)
            rewardClaimButtonAnim.Object.LocalScale = Vector3.One;
        raysEffectImage.Active = unlocked;
        VideoBtnShow();
        videoImg.Alpha = unlocked ? 1 : DimmedVideoAlpha;
    }

    public void SetBigRewardProgress(int finishedChallenges, int totalChallenges)
    {
        bigRewardProgressText.Text = string.Format(CountFormat, finishedChallenges, totalChallenges);
        // The cast keeps the division from dropping its fraction: 2 of 5 fills 0.4. More finished
        // than the total stays at 1, and a total of zero gives an empty bar without dividing.
        bigRewardProgressBar.FillAmount =
            totalChallenges > 0 ? Math.Clamp((float)finishedChallenges / totalChallenges, 0, 1) : 0;
    }

    public void SetBigRewardAmountText(string rewardText) => bigRewardAmtText.Text = rewardText;

    public void VideoBtnShow() => doubleButton.Show();

    public void OnChallengeClaimButtonPressed(ChallengeRow row) => Claim(row, isDouble: false);

    public void OnChallengeClaimButtonPressedDouble(ChallengeRow row) => Claim(row, isDouble: true);

    public void OnBigRewardClaimButtonPressed()
    {
        AD.OpenPlaque(AD.AdNames.level_up);
        ClaimBigReward(isDouble: false);
    }

    public void OnBigRewardClaimButtonPressedDouble() => doubleButton.Play(() => ClaimBigReward(isDouble: true));

    protected override void OnUpdate()
    {
        doubleButton.Update();
        // The countdown reads the player's start times, so it waits until the game manager exists
        // and its data has loaded.
        if (GameManager.InstanceOrNull?.UserData is { IsDataLoaded: true })
            ShowCountdown();
    }

    private void ShowCountdown()
    {
        var start = IsDaily ? Player.DailyChallengeStart : Player.WeeklyChallengeStart;
        // A daily track begun at 08:00 has two and a half hours left at 05:30 the next day, and
        // shows 02:30:00.
        var remaining = start + TimeSpan.FromDays(IsDaily ? 1 : 7) - Clock.Now;
        // Only a negative remainder moves the track on; at exactly zero the label still shows
        // zeros. The return leaves the label as it was for this frame.
        if (remaining.TotalMinutes < 0)
        {
            if (IsDaily)
                ChallengeManager.Instance.GoToNextDailyChallenge();
            else
                ChallengeManager.Instance.GoToNextWeeklyChallenge();
            return;
        }
        // Hours holds only what is left after whole days, so the weekly track needs Days as a part
        // of its own: two days and three hours read 02:03:00:00.
        var parts = IsDaily
            ? (int[])[remaining.Hours, remaining.Minutes, remaining.Seconds]
            : [remaining.Days, remaining.Hours, remaining.Minutes, remaining.Seconds];
        timerText.Text = string.Join(":", parts.Select(part => part.ToString("00")));
    }

    private void Show(ChallengeRow row, ChallengeData challenge, ChallengeProgressData entry)
    {
        row.Object.Active = true;
        row.SetButtonInteractable(entry.Finished && !entry.RewardClaimed);
        row.SetClaimed(entry.RewardClaimed);
        var goal = entry.TargetGoal;
        // The bar is held between 0 and 1, while the text takes its number from
        // GetDisplayableProgress, so the two are worked out separately.
        var fill = Math.Clamp(challenge.CalculateProgress(entry, goal), 0, 1);
        var shown = challenge.GetDisplayableProgress(entry, goal);
        var progress = string.Format(ProgressFormat, shown, "", goal);
        row.Init(
            challenge.GetMissionTitle(goal),
            progress,
            challenge.GetRewardText(entry) ?? "",
            fill,
            OnChallengeClaimButtonPressed,
            OnChallengeClaimButtonPressedDouble
        );
    }

    /// <summary>
    /// Finds a row under the parent that rowItems does not hold. The template is passed over, as it
    /// must stay hidden and be the source of copies. A null result makes LoadData copy a new row.
    /// </summary>
    private ChallengeRow? SpareRow() =>
        challengeRowParent
            .Children.Select(child => child.Find<ChallengeRow>())
            .FirstOrDefault(row => row is not null && row != challengeRowTemplate && !rowItems.Contains(row));

    private ChallengeRow NewRow()
    {
        // LoadData has switched the template off before any copy is made, so the copy is switched
        // on explicitly.
        var row = challengeRowTemplate.Object.Copy(challengeRowParent).Get<ChallengeRow>();
        row.Object.Active = true;
        return row;
    }

    private void Claim(ChallengeRow row, bool isDouble)
    {
        // The manager knows a mission by its index, which works because LoadData keeps the rows in
        // the order of the challenges. A row that has left the list gives -1, and its press is
        // ignored.
        var index = rowItems.IndexOf(row);
        if (index < 0)
            return;
        if (IsDaily)
            ChallengeManager.Instance.OnDailyChallengeClaimButtonPressed(index, isDouble);
        else
            ChallengeManager.Instance.OnWeeklyChallengeClaimButtonPressed(index, isDouble);
    }

    private void ClaimBigReward(bool isDouble)
    {
        if (IsDaily)
            ChallengeManager.Instance.OnDailyChallengeBigRewardClaimButtonPressed(isDouble);
        else
            ChallengeManager.Instance.OnWeeklyChallengeBigRewardClaimButtonPressed(isDouble);
    }
}
