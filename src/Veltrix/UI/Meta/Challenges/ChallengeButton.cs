/*
 * Shows or hides a button and its badge through two separate scene objects, and passes itself to
 * the daily or weekly handler of ChallengeManager when pressed, as challengeType decides.
 */
namespace Veltrix.UI;

/// <summary>A button to the challenges, with a badge that counts the unclaimed rewards.</summary>
public sealed class ChallengeButton : Component
{
    public required SceneObject holder;
    public required SceneObject notificationHolder;
    public required Label notificationNumber;
    public required Button button;
    public ChallengeInterval challengeType;

    public void SetNotificationCount(int count)
    {
        notificationHolder.Active = count > 0;
        // A count of 3 shows the badge with a 3, while zero or less hides it and empties its text.
        if (count > 0)
            notificationNumber.SetNumber(count, "0");
        else
            notificationNumber.Text = "";
    }

    public void SetState(bool enabled) => holder.Active = enabled;

    public void OnPress()
    {
        if (challengeType == ChallengeInterval.WeeklyChallenge)
            ChallengeManager.Instance?.OnWeeklyChallengeButtonPressed(this);
        else
            ChallengeManager.Instance?.OnDailyChallengeButtonPressed(this);
    }
}
