namespace Veltrix.Scene;

/// <summary>Swings a level's camera about the workbench, between the painting view and the boxing view.</summary>
public sealed class CameraRig
{
    private const float SwingSeconds = 0.7f;

    private static readonly View Painting = new(Angles: Vector3.Zero, Shift: Vector3.Zero);
    private static readonly View Boxing = new(Angles: new(28, 0, 0), Shift: new(0, -0.3f, 0));
    private static readonly View OverTheBox = new(Angles: new(50, 0, 0), Shift: new(0, -3, 0));

    private readonly SceneObject pivot;

    public CameraRig(Camera camera)
    {
        var focus = Vector3.UnitZ * camera.FocusDepth;
        pivot = new SceneObject("Pivot", camera.At(-focus));
        Root = new SceneObject($"{camera.Object.Name} rig", pivot).At(focus);
        Animator = Root.Add(new Animator(Views()));
    }

    public SceneObject Root { get; }
    public Animator Animator { get; }

    private AnimationLayer Views() =>
        new AnimationLayer(
            Swing("Painting", Painting).When(CameraManager.Bool_IsBoxing, true, "Boxing"),
            Swing("Boxing", Boxing).When(CameraManager.Bool_IsBoxing, false, "Painting"),
            Swing("BoxSelected", OverTheBox).On(CameraManager.Trig_BoxClosed, "Painting")
        ).On(CameraManager.Trig_BoxSelected, "BoxSelected");

    private AnimationState Swing(string name, View view) =>
        new AnimationState(name, SwingSeconds)
            .Glide(() => pivot.LocalEuler, angles => pivot.LocalEuler = angles, view.Angles)
            .Glide(() => pivot.LocalPosition, shift => pivot.LocalPosition = shift, view.Shift);

    /// <param name="Angles">The camera's Euler angles.</param>
    /// <param name="Shift">How far the point that it looks at has moved.</param>
    private readonly record struct View(Vector3 Angles, Vector3 Shift);
}
