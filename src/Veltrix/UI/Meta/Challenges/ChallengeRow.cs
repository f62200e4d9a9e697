/*
 * Displays the mission values it is given and reports presses back through two callbacks, so it
 * changes no progress itself. Init sets the texts, the bar and the callbacks, while
 * SetButtonInteractable and SetClaimed set the claim state separately. A plain claim calls back at
 * once, and a doubled claim goes through a VideoOffer, which the row updates once a frame.
 */
namespace Veltrix.UI;

/// <summary>One mission: what to do, how far the player is, and its reward, plain or doubled by video.</summary>
public sealed class ChallengeRow : Component
{
    private const float DimmedVideoAlpha = 0.7f;

    public required Label title;
    public required Label rewardAmount;
    public required Label progressText;
    public required Image progressBar;
    public required Button claimButton;
    public required Button claimButtonDouble;
    public required Label claimButtonText;
    public required Animator claimButtonAnimator;
    public required Image videoImg;
    public required Image rewardImage;

    /// <summary>Whether the row shows a mission that is claimed, for looks that follow it.</summary>
    public bool IsClaimed { get; private set; }

    /// <summary>
    /// Both callbacks are null until Init, and a press before then reaches no handler.
    /// </summary>
    public Action<ChallengeRow>? onPressClaim;
    public Action<ChallengeRow>? onPressClaimDouble;

    /// <summary>
    /// Made on first use and then kept, because the offer carries its waiting state from one frame
    /// to the next.
    /// </summary>
    private VideoOffer doubleButton => field ??= new(claimButtonDouble.Object, AD.AdNames.buff_mfzs);

    /// <summary>False while the doubled claim waits for a video.</summary>
    public bool myShow => !doubleButton.IsWaiting;

    public void Init(
        string title,
        string progressText,
        string rewardText,
        float progress,
        Action<ChallengeRow> onPressClaim,
        Action<ChallengeRow> onPressClaimDouble
    )
    {
        this.title.Text = title;
        this.progressText.Text = progressText;
        rewardAmount.Text = rewardText;
        progressBar.FillAmount = progress;
        (this.onPressClaim, this.onPressClaimDouble) = (onPressClaim, onPressClaimDouble);
    }

    public void SetClaimed(bool claimed)
    {
        IsClaimed = claimed;
        claimButtonText.Term = claimed ? "Challenges/Claimed" : "Challenges/Claim";
    }

    public void SetButtonInteractable(bool interactable)
    {
        claimButton.Interactable = interactable;
        claimButtonDouble.Interactable = interactable;
        claimButtonAnimator.Enabled = interactable;
        // A stopped animator can leave the button at whatever scale it last had, so the scale is
        // put back to one.
        if (!interactable)
            claimButtonAnimator.Object.LocalScale = Vector3.One;
        VideoBtnShow();
        videoImg.Alpha = interactable ? 1 : DimmedVideoAlpha;
    }

    public void VideoBtnShow() => doubleButton.Show();

    public void OnPressClaim()
    {
        AD.OpenPlaque(AD.AdNames.level_up);
        onPressClaim?.Invoke(this);
    }

    public void OnPressClaimDouble() => doubleButton.Play(() => onPressClaimDouble?.Invoke(this));

    protected override void OnUpdate() => doubleButton.Update();
}
