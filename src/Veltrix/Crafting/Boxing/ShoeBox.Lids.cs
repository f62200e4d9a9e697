/*
 * Turns the box's two lids and runs the hints for closing and sealing it. A lid's angle lives in
 * the x of its local Euler angles: the setters clamp it between ClosedRotation and OpenRotation,
 * and the getters read it back as a signed angle. A drag names its lid by collider, and
 * UpdateLidAngle adds each step to the angle that the lid has at that moment.
 */
using Engine.Physics;

namespace Veltrix.Game;

public sealed partial class ShoeBox
{
    private const float HintSeconds = 1;

    /// <summary>Where the hand of the right lid's hint starts, in the space of the hints; the left one's is mirrored.</summary>
    public static readonly Vector3 LidHintStart = new(0.6f, 3.7f, 0);
    private const float IndicatorLow = 0.1f;
    private const float IndicatorHigh = 0.4f;
    private const float IndicatorSeconds = 0.5f;

    /// <summary>Both lids at one angle, which the perfect-box verdict reads later.</summary>
    public void SetLidAngle(float angle)
    {
        // Only this method stores the shared angle; turning one lid by itself leaves
        // currentLidAngle as it was.
        currentLidAngle = Clamped(angle);
        SetLeftLidAngle(currentLidAngle);
        SetRightLidAngle(currentLidAngle);
    }

    public void SetLeftLidAngle(float angle) => leftLid.LocalEuler = new Vector3(Clamped(angle), -90, -90);

    public void SetRightLidAngle(float angle) => rightLid.LocalEuler = new Vector3(Clamped(angle), 90, 90);

    public void SetLidAngleFor(Collider lid, float angle)
    {
        if (IsLeftCollider(lid))
            SetLeftLidAngle(angle);
        else if (IsRightCollider(lid))
            SetRightLidAngle(angle);
    }

    public float GetLeftLidAngle() => Signed(leftLid.LocalEuler.X);

    public float GetRightLidAngle() => Signed(rightLid.LocalEuler.X);

    public bool IsLeftCollider(Collider c) => leftLidCollider == c;

    public bool IsRightCollider(Collider c) => rightLidCollider == c;

    public void SetLeftLidCollider(bool enabled) => leftLidCollider.Enabled = enabled;

    public void SetRightLidCollider(bool enabled) => rightLidCollider.Enabled = enabled;

    public void StartControllingLidAngle(Collider lid)
    {
        if (IsLeftCollider(lid))
            startLidAngle = GetLeftLidAngle();
        else if (IsRightCollider(lid))
            startLidAngle = GetRightLidAngle();
    }

    /// <summary>
    /// Turns a lid by one step of a drag: the angle, seen along z, by which the pointer's movement (in pixels, at a
    /// hundredth of a unit each) carries the grabbed point about the hinge. Returns the lid's new angle.
    /// </summary>
    public float UpdateLidAngle(Collider lid, Vector3 startHitPos, Vector2 touchDelta)
    {
        // Any collider but the left lid's is taken for the right one here, so pass only a lid's
        // own. The movement must be that since the last call, as the step is added to the present
        // angle.
        var isLeft = IsLeftCollider(lid);
        var delta = isLeft ? touchDelta : -touchDelta;
        var hinge = lid.Object.Position;
        var from = startHitPos.XY - hinge.XY;
        var to = from + 0.01f * delta;
        var step = (MathF.Atan2(to.Y, to.X) - MathF.Atan2(from.Y, from.X)) * 180 / MathF.PI;
        // Brings the step into -180 up to 180, for when the point crosses the negative x axis. On
        // the right lid, a grab at (-1, 0) from the hinge with a movement of (0, 100) gives to =
        // (-1, -1), so -135 - 180 = -315, which becomes 45.
        step = (step + 540) % 360 - 180;
        if (isLeft)
        {
            SetLeftLidAngle(step + GetLeftLidAngle());
            // Read back after setting, so the caller gets the clamped angle and not the plain sum.
            return GetLeftLidAngle();
        }
        SetRightLidAngle(step + GetRightLidAngle());
        return GetRightLidAngle();
    }

    /// <summary>
    /// The hand moves one unit along the diagonal, from (-0.6, 3.7) to about (0.11, 2.99); the
    /// right lid's hint mirrors this.
    /// </summary>
    public void ShowLeftLidTutorial() =>
        ShowLidTutorial(LidHintStart with { X = -LidHintStart.X }, Vector3.Normalize(new(1, -1, 0)));

    public void ShowRightLidTutorial() => ShowLidTutorial(LidHintStart, Vector3.Normalize(new(-1, -1, 0)));

    public void HideLidTutorial()
    {
        if (lidCloseHandTutorial is not { } hand)
            return;
        hand.StopTweens();
        hand.Active = false;
    }

    public void ShowSealIndicator()
    {
        // Comes before the null check, so the seal surface can be hit even on a box without an
        // indicator. Hiding the indicator leaves it enabled; DisableSealCollider turns it off.
        sealSurfaceCollider.Enabled = true;
        if (sealIndicator is not { } indicator)
            return;
        indicator.StopTweens();
        indicator.Alpha = IndicatorLow;
        indicator
            .Tween(() => indicator.Alpha, value => indicator.Alpha = value, IndicatorHigh, IndicatorSeconds)
            .BackAndForth();
    }

    public void HideSealIndicator()
    {
        if (sealIndicator is not { } indicator)
            return;
        indicator.StopTweens();
        indicator.Alpha = 0;
    }

    public void DisableSealCollider() => sealSurfaceCollider.Enabled = false;

    private void ShowLidTutorial(Vector3 start, Vector3 way)
    {
        if (lidCloseHandTutorial is not { } hand)
            return;
        hand.Active = true;
        hand.StopTweens();
        hand.LocalPosition = start;
        hand.MoveLocallyTo(start + way, HintSeconds).Repeat();
    }

    /// <summary>
    /// Math.Clamp throws if ClosedRotation is greater than OpenRotation, so keep them in that
    /// order.
    /// </summary>
    private static float Clamped(float angle) => Math.Clamp(angle, ClosedRotation, OpenRotation);

    /// <summary>
    /// An angle read as 350 becomes -10, so adding a step and clamping work across zero; 180 itself
    /// stays.
    /// </summary>
    private static float Signed(float degrees) => degrees > 180 ? degrees - 360 : degrees;
}
