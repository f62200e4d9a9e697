/*
 * Turns a pull of the pointer into lacing progress. Load takes the LacesController and, after
 * openDelay, CR_Open sets up the rings, whose pointer events call back into OnBeginDrag,
 * OnPointerEnterTarget and OnEndDrag. While a drag lasts, OnUpdate moves the lace animation
 * between two eyelets; reaching the next ring commits the step in the controller and moves the
 * rings along. After the last step CR_Done finishes the stage and destroys the rings. Load has to
 * come first, since the rest reads the controller it stores.
 */
namespace Veltrix.UI;

public sealed record LaceUpScreenData(LacesController LacesController);

/// <summary>
/// Takes the input of the lacing stage: rings over the current and the next eyelet, and a pull from one to the other
/// that laces the next. Indicator positions are screen pixels, from the bottom left corner.
/// </summary>
public sealed class LaceUpScreen : UIScreen<LaceUpScreenData>
{
    public const string Trig_Current = "Trig_Current";
    /// <summary>
    /// One ring for the current eyelet, one for the next, and one spare, because a ring that has
    /// been passed is still busy with its despawn animation when the following one is needed.
    /// </summary>
    public const int EyeletSpawnAmount = 3;

    public float openDelay = 1;
    /// <summary>
    /// Seconds from the last eyelet to the end of the stage; values under 0.3 act as 0.3.
    /// </summary>
    public float completeDelay = 0.5f;

    /// <summary>How much of the gap between the two eyelets on the screen a ring may span, and its least scale.</summary>
    public float ringShareOfGap = 0.8f;
    public float smallestRingScale = 0.45f;
    public required Template lacingIndicatorPrefab;
    public required LacingTutorialController lacingTutorial;

    private LacesController lacesController = null!;
    private bool dragging;
    private bool isDone;
    private List<EyeletIndicator> indicators = [];
    /// <summary>
    /// Both rings are null before the setup and again after CR_Done, and OnUpdate does nothing
    /// then.
    /// </summary>
    private EyeletIndicator? currentIndicator;
    private EyeletIndicator? nextIndicator;

    /// <summary>
    /// The gaps between eyelets, as a float so that the divisions keep their fraction: with 7
    /// eyelets there are 6 steps, and order 3 gives 0.5.
    /// </summary>
    private float Steps => lacesController.NumEyelets - 1;

    public override void Load(LaceUpScreenData data, bool openOnTop)
    {
        ArgumentNullException.ThrowIfNull(data);
        lacesController =
            data.LacesController ?? throw new InvalidOperationException("No LacesController present in provided data.");
        (dragging, isDone) = (false, false);
        base.Load(data, openOnTop);
        Run(CR_Open());
    }

    /// <summary>
    /// One pull can call this twice, from the press and from the start of the drag; the second call
    /// repeats the same values and changes nothing.
    /// </summary>
    public void OnBeginDrag()
    {
        dragging = true;
        lacesController.UpdateAnimator(lacesController.CurrentEyeletOrder / Steps);
    }

    public void OnEndDrag()
    {
        dragging = false;
        // Letting go between two eyelets drops the partial pull: the lace returns to the last
        // eyelet reached.
        lacesController.UpdateAnimator(lacesController.CurrentEyeletOrder / Steps);
    }

    public void OnPointerEnterTarget()
    {
        // The rings of the last step stay until their animation ends; the lace is only finished once.
        if (!dragging || isDone)
            return;
        // Advances the controller first, because the ring update and the HasLacedUp test below
        // read its new state.
        lacesController.LaceUp();
        UpdateIndicatorPositions();
        if (lacesController.HasLacedUp)
        {
            isDone = true;
            Run(CR_Done());
        }
        SoundManager.Instance.PlaySound(SoundClipNames.SFX.Lace_Loop_Ding);
    }

    public static Vector2 ScreenToRectPosition(Vector2 screenPoint) => screenPoint;

    public static Vector2 WorldToRectPosition(Vector3 world) =>
        ScreenToRectPosition(CameraManager.Instance.CurrentMainCamera.WorldToScreen(world).XY);

    public static Vector2? GetTouchPosition() => Input.Pointer.IsDown ? Input.Pointer.Position : null;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!dragging || nextIndicator is null || currentIndicator is null || GetTouchPosition() is not { } touch)
            return;

        // The share is 0 on the current eyelet, 1 on the next and 0.5 halfway. Squared distances
        // make the lace move slowly near either end: a quarter of the way along the line gives 1 /
        // (1 + 9) = 0.1.
        var point = ScreenToRectPosition(touch);
        var (fromCurrent, fromNext) = (
            Vector2.DistanceSquared(point, currentIndicator.TargetPos),
            Vector2.DistanceSquared(point, nextIndicator.TargetPos)
        );
        // The test avoids dividing zero by zero when the pointer and both targets share one point.
        var share = fromCurrent + fromNext > 0 ? fromCurrent / (fromCurrent + fromNext) : 0;
        // With 7 eyelets, order 2 and a share of 0.5 this is 2.5 / 6, about 0.42 of the animation.
        lacesController.UpdateAnimator((lacesController.CurrentEyeletOrder + share) / Steps);
        lacingTutorial.LacesTouched();
    }

    private IEnumerator<Wait> CR_Open()
    {
        yield return Wait.Seconds(openDelay);
        SetupIndicators();
    }

    private void SetupIndicators()
    {
        indicators = [];
        for (var i = 0; i < EyeletSpawnAmount; i++)
            indicators.Add(NewIndicator());
        (currentIndicator, nextIndicator) = (indicators[0], indicators[1]);
        currentIndicator.Spawn();
        nextIndicator.Spawn();
        MakeCurrent(currentIndicator);
        Place(currentIndicator, lacesController.CurrentEyelet.Position);
        nextIndicator.IsCurrent = false;
        Place(nextIndicator, lacesController.NextEyelet.Position);
        // Needs both rings placed, since it measures the distance between their targets.
        FitRings();
        lacingTutorial.StartLacing(currentIndicator.RectTransform.Offset, nextIndicator.RectTransform.Offset);
    }

    private void UpdateIndicatorPositions()
    {
        var (current, next) = (lacesController.CurrentEyelet, lacesController.NextEyelet);
        // The controller gives the same eyelet twice once there is no further one. Both rings then
        // play out and the fields stay set until CR_Done clears them.
        if (current == next)
        {
            currentIndicator!.Despawn();
            nextIndicator!.Animator.Trigger(Trig_Current);
            nextIndicator.Despawn();
            return;
        }

        // The ring will be reused, and it must come back as a next ring, not as a current one.
        currentIndicator!.IsCurrent = false;
        var previous = currentIndicator;
        currentIndicator = nextIndicator!;
        nextIndicator = GetNextIndicator(next.Position);
        previous.Despawn();
        MakeCurrent(currentIndicator);
        FitRings();
    }

    // Eyelets that stand close together on the screen get smaller rings, which would otherwise cover each other.
    private void FitRings()
    {
        var gap = Vector2.Distance(currentIndicator!.TargetPos, nextIndicator!.TargetPos);
        foreach (var ring in (EyeletIndicator[])[currentIndicator, nextIndicator])
        {
            // For a ring 200 wide, a gap of 200 gives 0.8 * 200 / 200 = 0.8. A gap of 100 gives
            // 0.4, raised to 0.45, and a gap of 300 gives 1.2, cut to 1.
            var scale = Math.Clamp(ringShareOfGap * gap / ring.RectTransform.Size.X, smallestRingScale, 1);
            ring.Object.LocalScale = new Vector3(scale);
        }
    }

    private EyeletIndicator GetNextIndicator(Vector3 target)
    {
        // IsSpawned stays true until the despawn animation ends, so a ring still fading is passed
        // over. If lacing outruns the animations, the pool grows by one.
        var indicator = indicators.Find(candidate => !candidate.IsSpawned);
        if (indicator is null)
            indicators.Add(indicator = NewIndicator());
        indicator.Spawn();
        Place(indicator, target);
        return indicator;
    }

    private IEnumerator<Wait> CR_Done()
    {
        yield return Wait.Seconds(0.3f);
        HapticManager.TriggerFeedback(HapticFeedbackType.Success);
        // The rest of the delay after the haptic: 0.5 - 0.3 = 0.2 seconds by default, and never
        // below zero.
        yield return Wait.Seconds(MathF.Max(completeDelay - 0.3f, 0));
        LevelManager.Instance.FinishLacing();
        foreach (var indicator in indicators)
            indicator.Object.Destroy();
        indicators.Clear();
        (currentIndicator, nextIndicator) = (null, null);
    }

    private EyeletIndicator NewIndicator()
    {
        var indicator = lacingIndicatorPrefab.Spawn<EyeletIndicator>(Object);
        // Stays inactive in the pool until Spawn activates it.
        indicator.Object.Active = false;
        return indicator;
    }

    private static void MakeCurrent(EyeletIndicator indicator)
    {
        indicator.IsCurrent = true;
        indicator.Animator.Trigger(Trig_Current);
    }

    private static void Place(EyeletIndicator indicator, Vector3 eyelet)
    {
        // Projected once, on placing, and used later for the pull and the ring size, so the camera
        // has to hold still while the ring is up.
        indicator.TargetPos = WorldToRectPosition(eyelet);
        indicator.RectTransform.Offset = indicator.TargetPos;
    }
}
