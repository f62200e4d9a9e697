/*
 * Builds the lacing screen's object tree and returns its LaceUpScreen component with the fields
 * filled in. Build makes the hint first, because the tutorial controller attached to it needs its
 * canvas group and hand. Rings are not placed here: the screen gets the Indicator template, whose
 * factory BuildIndicator joins a look, an animator and an EyeletIndicator.
 */
namespace Veltrix.Scene;

/// <summary>
/// The layout of the <see cref="LaceUpScreen"/>: rings that pop up over the eyelets, the current one glossy and
/// pulsing, and the hand of the first lacing's hint.
/// </summary>
public static class LaceUpLayout
{
    private const float RingSide = 96;
    private const float PopSeconds = 0.25f;

    private static readonly Template Indicator = new("Eyelet indicator", BuildIndicator);

    public static LaceUpScreen Build()
    {
        // The hint starts at alpha 0 and lets presses through, so it stays active but unseen until
        // its group is changed.
        var hint = Group("Lacing hint", HandHint().CenteredOn(Anchor.BottomLeft).As(out var hand))
            .Fill()
            .With(new CanvasGroup { Alpha = 0, BlocksPresses = false }.As(out var group));
        var tutorial = hint.Object.Add(
            new LacingTutorialController { lacingGroup = group, lacingHandImage = hand.UIRect }
        );
        return View("LaceUpScreen", hint)
            .Object.Add(new LaceUpScreen { lacingIndicatorPrefab = Indicator, lacingTutorial = tutorial });
    }

    private static SceneObject BuildIndicator()
    {
        var ring = Ui.Image(Art.Ring()).Fill();
        var knob = Ui.Image(Art.Disc(Ramp.Sun)).Sized(RingSide * 0.5f).Inactive();
        var look = Group("Look", ring, knob).Fill();
        // The first layer scales the ring in and out, and the second shows or hides the knob. As
        // they are separate, a ring can become current without leaving its place in the pop cycle.
        var animator = new Animator(
            new AnimationState(EyeletIndicator.Inactive_State)
                .OnEnter(() => Pop(0))
                .On(EyeletIndicator.Trig_Spawn, "Spawn"),
            new AnimationState("Spawn", PopSeconds).Track(Pop, Ease.OutBack).Then("Idle"),
            new AnimationState("Idle").On(EyeletIndicator.Trig_Despawn, "Despawn"),
            new AnimationState("Despawn", PopSeconds)
                .Track(t => Pop(1 - t), Ease.InBack)
                .Then(EyeletIndicator.Inactive_State)
        )
        {
            ResetsWhenDisabled = true,
        }.Layer(
            new AnimationState("Plain")
                .OnEnter(() => knob.Object.Active = false)
                .On(LaceUpScreen.Trig_Current, "Current"),
            new AnimationState("Current").OnEnter(() => knob.Object.Active = true)
        );
        return Element("Eyelet indicator", new EyeletIndicator { animator = animator }, look)
            .Sized(RingSide)
            .CenteredOn(Anchor.BottomLeft)
            .With(animator)
            .Object;

        // Scales the inner look, not the element, whose own size stays RingSide. Despawn passes 1
        // - t, so the scale runs from 1 back to 0.
        void Pop(float size) => look.Object.LocalScale = new Vector3(size);
    }
}
