/*
 * Puts the cameras and lights in one tree and hands the cameras to CameraManager. A level is seen
 * by two cameras, game and environment, each in a CameraRig of its own with the same states, so
 * that the backdrop can swing with the shoe. The empty camera has no rig and starts disabled.
 */
using Engine.Audio;

namespace Veltrix.Scene;

/// <summary>The cameras and lights.</summary>
public static partial class CameraObjects
{
    /// <summary>A long lens keeps what is under the pointer under the brush, whose rays all run along z.</summary>
    private const float PaintingSetback = 80;

    // Far enough for the shut box, which the camera steps a long way back from to show it whole.
    private const float LevelFar = 120;

    public static SceneObject Build(Camera uiCamera)
    {
        // Together these two cover every layer but UI: the game camera leaves out the backdrop and
        // the environment camera sees nothing else. The higher order puts the game's picture over
        // the backdrop.
        var game = LevelCamera("Game camera", ~(Layers.UI | Workbench.Backdrop), order: 1).With(new AudioListener());
        var environment = LevelCamera("Environment camera", Workbench.Backdrop, order: 0);
        var empty = LevelCamera("Empty camera", Layers.None, order: 0);
        (game.IsMain, environment.Background, empty.Enabled) = (true, Color.White, false);
        environment.With(new FOVMatcher { sourceCamera = game });

        // A rig takes the camera under its own pivot, so the rig's Root, not the camera, goes into
        // the tree below.
        var gameRig = new CameraRig(game);
        var environmentRig = new CameraRig(environment);
        var sky = Sky.Build(environment);
        var store = StoreCamera(out var storeAnimator, out var leftBound, out var rightBound);
        var root = new SceneObject(
            "Cameras",
            new SceneObject("Game camera root", gameRig.Root).As(out var gameRoot),
            environmentRig.Root,
            empty,
            new SceneObject("Store camera rig", store, leftBound, rightBound),
            uiCamera,
            LightObjects.Build()
        );
        return root.With(
            new CameraManager
            {
                gameCamera = game,
                emptyCamera = empty,
                gameCameraAnimator = gameRig.Animator,
                gameCameraRoot = gameRoot,
                storeCamera = store,
                storeCameraAnimator = storeAnimator,
                skyBox = sky.Gradient,
                uiCamera = uiCamera,
                environmentCamera = environment,
                environmentCameraAnimator = environmentRig.Animator.Layer(sky.VeilForLacing()),
                environmentGradientTint = sky.Veil,
                leftBound = leftBound,
                rightBound = rightBound,
            }
        );
    }

    /// <summary>
    /// FocusDepth must be set before a CameraRig is made, as its constructor reads it once: the
    /// rig's root goes that far forward and the camera the same distance back, so the two cancel
    /// out in the painting view.
    /// </summary>
    private static Camera LevelCamera(string name, Layers sees, int order) =>
        new SceneObject(name).Add(
            new Camera
            {
                Sees = sees,
                Order = order,
                Setback = PaintingSetback,
                FocusDepth = BrushBase.PointerDepth,
                Far = LevelFar,
            }
        );
}
