namespace Veltrix.Scene;

/// <summary>Swings a level's camera about the workbench, between the painting view and the boxing views.</summary>
public sealed class CameraRig
{
    private const float SwingSeconds = 0.7f;

    // Seconds in which a following camera closes most of the way on where it should be.
    private const float FollowSeconds = 0.15f;

    private static readonly View Painting = new(Angles: Vector3.Zero, Shift: Vector3.Zero);

    private readonly SceneObject pivot;
    private readonly float focus;
    private readonly FinishedFraming finished;

    public CameraRig(Camera camera)
    {
        focus = camera.FocusDepth;
        finished = new FinishedFraming(camera);
        pivot = new SceneObject("Pivot", camera.At(-focus * Vector3.UnitZ));
        Root = new SceneObject($"{camera.Object.Name} rig", pivot).At(focus * Vector3.UnitZ);
        Animator = Root.Add(new Animator(Views()));
    }

    public SceneObject Root { get; }
    public Animator Animator { get; }

    // A figurine being posed stands taller than its shoe, so the camera steps back to show its head and hands. While a
    // pedestal is chosen the camera looks low and from further back, so that its shape shows under the sole and
    // the figurine stands whole above the tray; once a box has come, the camera steps back to show it whole, lids
    // and all, as it rises round the figurine and from the front once it is up. Its lids are shut and sealed from over
    // the box, far enough back that the open lids stand clear of the screen's sides. Shut, the box stands above the
    // level's checklist until it is put away. A finished design without a box is seen as it was painted, unless it
    // is too tall for the room under the screen's title.
    private AnimationLayer Views() =>
        new AnimationLayer(
            Swing("Painting", Painting)
                .When(CameraManager.Bool_IsBoxing, true, "Boxing")
                .When(_ => IsPosing, "Posing")
                .When(_ => IsFinished, "Finished"),
            new AnimationState("Finished")
                .Looping()
                .OnEnter(finished.Forget)
                .Track(_ => FollowFinished())
                .When(_ => !IsFinished, "Painting"),
            Swing("Posing", Around(pitch: 0, yaw: 0, height: 2.6f, distance: 24))
                .When(CameraManager.Bool_IsBoxing, true, "Boxing")
                .When(_ => !IsPosing, "Painting"),
            Swing("Pedestal", Around(pitch: 16, yaw: 0, height: 0.9f, distance: 50))
                .When(CameraManager.Bool_IsBoxing, false, "Painting")
                .When(_ => !IsChoosingPedestal, "Boxing"),
            Swing("Boxing", Around(pitch: 28, yaw: 0, height: 1, distance: 30))
                .When(CameraManager.Bool_IsBoxing, false, "Painting")
                .When(_ => IsChoosingPedestal, "Pedestal")
                .When(_ => HasBox, "BoxRising"),
            Swing("BoxRising", Around(pitch: 28, yaw: 0, height: 5, distance: 42))
                .When(CameraManager.Bool_IsBoxing, false, "BoxFront"),
            Swing("BoxFront", Around(pitch: 0, yaw: 0, height: 5, distance: 40))
                .When(CameraManager.Bool_IsBoxing, true, "BoxRising")
                .When(_ => !HasBox, "Painting"),
            Swing("BoxSelected", Around(pitch: 50, yaw: 0, height: -1, distance: 30))
                .On(CameraManager.Trig_BoxClosed, "BoxShut"),
            Swing("BoxShut", Around(pitch: 20, yaw: -18, height: 0.8f, distance: 105))
                .When(CameraManager.Bool_IsBoxing, true, "Boxing")
                .When(_ => !HasBox, "Painting")
        ).On(CameraManager.Trig_BoxSelected, "BoxSelected");

    private static bool IsChoosingPedestal => LevelManager.InstanceOrNull?.IsPedestalPhase == true;

    private static bool HasBox => LevelManager.InstanceOrNull?.ShoeBox is not null;

    private bool IsFinished => !HasBox && finished.Room is not null;

    private static bool IsPosing =>
        LevelManager.InstanceOrNull?.CurrentShoe?.PoseController?.poseCanvas is { IsLive: true };

    private AnimationState Swing(string name, View view) =>
        new AnimationState(name, SwingSeconds)
            .Glide(() => pivot.LocalEuler, angles => pivot.LocalEuler = angles, view.Angles)
            .Glide(() => pivot.LocalPosition, shift => pivot.LocalPosition = shift, view.Shift);

    // The lens widens as the price is shown, so the camera keeps following the framing rather than gliding to it.
    private void FollowFinished()
    {
        if (finished.Room is not { } room)
            return;
        var shift = finished.Shift(Root.Position - focus * Vector3.UnitZ, room);
        var step = 1 - MathF.Exp(-Clock.Delta / FollowSeconds);
        pivot.LocalPosition = Vector3.Lerp(pivot.LocalPosition, shift, step);
        pivot.LocalEuler = Vector3.Lerp(pivot.LocalEuler, Vector3.Zero, step);
    }

    // Looking down by a pitch and round by a yaw, in degrees, from a distance, at a point a height above the point of
    // the painting view.
    private View Around(float pitch, float yaw, float height, float distance)
    {
        var angles = new Vector3(pitch, yaw, 0);
        return new View(
            angles,
            height * Vector3.UnitY + Space.Euler(angles).Rotate((focus - distance) * Vector3.UnitZ)
        );
    }

    /// <param name="Angles">The camera's Euler angles.</param>
    /// <param name="Shift">How far the point that it looks at has moved.</param>
    private readonly record struct View(Vector3 Angles, Vector3 Shift);
}
