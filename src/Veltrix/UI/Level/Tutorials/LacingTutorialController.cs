/*
 * Shows the lacing hint once per player: StartLacing fades the group in and loops the hand between
 * two eyelets, and LacesTouched fades it out and ends the loop. OnEnable keeps the group
 * transparent until then. The hint is recorded as completed when it starts, so it is not repeated
 * even if the laces are never touched.
 */
namespace Veltrix.UI;

/// <summary>The first lacing's hint: a hand moving from the current eyelet to the next until the laces are touched.</summary>
public sealed class LacingTutorialController : Component
{
    public const string LacingTutorialId = "LacingTutorial";

    private const float FadeInSeconds = 0.5f;
    private const float FadeOutSeconds = 1;
    private const float MoveSeconds = 1.5f;
    private const float PauseSeconds = 1;

    public required CanvasGroup lacingGroup;
    public required UIRect lacingHandImage;

    private bool isActive;

    private static UserData Player => GameManager.Instance.UserData;

    public void StartLacing(Vector2 eyeletA, Vector2 eyeletB)
    {
        if (Player.IsTutorialCompleted(LacingTutorialId))
            return;

        lacingGroup.FadeTo(1, FadeInSeconds);
        lacingHandImage.Offset = eyeletA;
        // One loop lasts 1.5 + 1 = 2.5 seconds. At t = 0.6 the ratio reaches 1, and Min holds the
        // hand on the second eyelet for the last second. The outer ease must stay linear, or that
        // timing shifts.
        var loop = MoveSeconds + PauseSeconds;
        lacingHandImage
            .Tween(
                loop,
                t =>
                    lacingHandImage.Offset = Vector2.Lerp(
                        eyeletA,
                        eyeletB,
                        Ease.InOutCubic.At(MathF.Min(1, t * loop / MoveSeconds))
                    )
            )
            .Eased(Ease.Linear)
            .Repeat();
        isActive = true;
        Player.SetTutorialCompleted(LacingTutorialId);
    }

    public void LacesTouched()
    {
        if (!isActive)
            return;
        isActive = false;
        lacingGroup.FadeTo(0, FadeOutSeconds).Then(() => lacingHandImage.StopTweens());
    }

    protected override void OnEnable() => lacingGroup.Alpha = 0;
}
