namespace Veltrix.Scene;

/// <summary>The joints that a paintable shoe hangs from, and the animator that bounces, spins and levels it.</summary>
public sealed class ShoeMotion
{
    private const string Resting = "Shoe_Rest";
    private const string Swaying = "Shoe_Sway";

    private readonly Workbench.Stance stance;
    private readonly SceneObject turn;
    private readonly SceneObject bounce;
    private readonly List<Renderer> shadows;

    /// <param name="bodies">What moves: the shoe, and its posable twin if it has one.</param>
    public ShoeMotion(Workbench.Stance stance, SceneObject shadow, params IEnumerable<SceneObject?> bodies)
    {
        this.stance = stance;
        shadows = shadow.AllBelow<Renderer>();
        bounce = new SceneObject("Bounce", bodies);
        turn = new SceneObject("Turn", shadow, bounce).Turned(0, stance.Turn, 0);
        Root = new SceneObject("Tip", turn) { LocalRotation = stance.Tip };
    }

    public SceneObject Root { get; }

    /// <param name="spins">False for a shoe that ends up in a box, where it has no room to.</param>
    public Animator Animate(bool spins) =>
        new Animator(
            new AnimationLayer(
                State(Resting),
                State(Shoe.IdleState, 0.55f).Track(t => Jiggle(t, 0.07f)),
                State("Shoe_Lacing", 0.55f).Track(t => Jiggle(t, 0.04f)),
                Hop("Shoe_DesignComplete"),
                State("Shoe_Spin", 1.3f).Track(t => Turn(-360 * t), Ease.InOutCubic).Then(Swaying),
                State(Swaying, 7).Track(t => Turn(14 * MathF.Sin(t * MathF.Tau))).Looping(),
                State("Shoe_Spawn", 0.45f).Track(Grow, Ease.OutBack).Then(Resting),
                State(Shoe.DespawnState, 0.3f).Track(t => Grow(1 - t), Ease.InBack).When(Respawns, "Shoe_Spawn")
            )
                .On(Shoe.Trig_Despawn, Shoe.DespawnState)
                .On(Shoe.Trig_Lacing, "Shoe_Lacing")
                .On(Shoe.Trig_DesignComplete, "Shoe_DesignComplete")
                .On(Shoe.Trig_Spin, spins ? "Shoe_Spin" : Resting)
                .On(Shoe.Trig_Sharing, Resting)
        )
            .Follow(Shoe.Bool_Straight, 0.7f, Straighten, Ease.InOutSine)
            .Follow(Shoe.Bool_ShadowVisible, 0.3f, ShowShadow);

    private bool Respawns(Animator animator) => turn.LocalScale.X <= 0 && animator.ResetTrigger(Shoe.Trig_Spawn);

    // Each state starts from the plain stance, whatever the one before was cut short in.
    private AnimationState State(string name, float seconds = 0) =>
        new AnimationState(name, seconds).OnEnter(() =>
        {
            bounce.ResetPlacement();
            Grow(1);
        });

    private AnimationState Hop(string name) =>
        State(name, 0.9f)
            .Track(0, 0.45f, t => bounce.At(0, 1.5f * t * (1 - t), 0).Turned(0, 0, 7 * MathF.Sin(t * MathF.Tau)))
            .Track(0.45f, 0.9f, t => Jiggle(t, 0.1f));

    private void Jiggle(float t, float depth)
    {
        var squash = depth * MathF.Sin(t * MathF.PI * 3) * (1 - t);
        bounce.LocalScale = new Vector3(1 + squash / 2, 1 - squash, 1 + squash / 2);
    }

    private void Grow(float size)
    {
        turn.Scaled(size);
        Turn(120 * (1 - size));
    }

    private void Turn(float degrees) => turn.Turned(0, stance.Turn + degrees, 0);

    private void Straighten(float amount) =>
        Root.LocalRotation = Quaternion.Slerp(stance.Tip, Quaternion.Identity, amount);

    // A little stays, or a finished shoe would seem to float over what it stands on.
    private void ShowShadow(float amount)
    {
        foreach (var shadow in shadows)
            shadow.Tint = Color.White.WithAlpha(float.Lerp(0.6f, 1, amount));
    }
}
