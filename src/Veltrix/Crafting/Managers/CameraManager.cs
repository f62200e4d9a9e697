namespace Veltrix.Managers;

/// <summary>Owns the cameras, and moves them between the store and the stages of a level.</summary>
public sealed partial class CameraManager : MonoSingleton<CameraManager>
{
    public const string Bool_FirstTime = "Bool_FirstTime";

    private const float FocusSeconds = 0.25f;

    public required Camera storeCamera;
    public required Animator storeCameraAnimator;
    public required Camera uiCamera;

    /// <summary>Where the store camera starts, and the left end of its track.</summary>
    public required SceneObject leftBound;
    public required SceneObject rightBound;

    // Where a move of the store camera ends; none while a finger moves it.
    private float? storeGoal;

    /// <summary>The camera that the pointer's rays go through: the store's in the store, the game's in a level.</summary>
    public Camera CurrentMainCamera
    {
        get => field ?? storeCamera;
        private set;
    }

    public Camera UICamera => uiCamera;

    /// <summary>
    /// The stretch of the store's track, in world x, that the store camera stands on and is on its way to; while
    /// another camera is in use, the place where the store opens again.
    /// </summary>
    public (float From, float To) StoreView
    {
        get
        {
            if (!storeCamera.Object.Active)
                return (leftBound.Position.X, leftBound.Position.X);
            var x = storeCamera.Object.Position.X;
            var goal = storeGoal ?? x;
            return (Math.Min(x, goal), Math.Max(x, goal));
        }
    }

    public void SetCameraToStore()
    {
        SwitchTo(storeCamera);
        storeCamera.Object.Position = leftBound.Position;
        storeGoal = null;
    }

    public void SetCameraToGame()
    {
        SwitchTo(gameCamera);
        if (shouldResetEnvironment)
            ResetEnvironmentCamera();
    }

    public void TriggerStoreCameraOnOpen() => storeCameraAnimator.Trigger(Bool_FirstTime);

    public void PanStoreCamera(float amount)
    {
        if (!UIManager.Instance.MainMenuScreen.IsActiveView())
            return;
        storeGoal = null;
        PlaceStoreCamera(OnTrack(storeCamera.Object.Position.X + amount));
    }

    public void SetStoreCameraX(float x)
    {
        storeCamera.StopTweens();
        storeGoal = OnTrack(x);
        storeCamera.Tween(() => storeCamera.Object.Position.X, PlaceStoreCamera, OnTrack(x), FocusSeconds);
    }

    private void SwitchTo(Camera camera)
    {
        gameCamera.Object.Active = environmentCamera.Object.Active = camera == gameCamera;
        storeCamera.Object.Active = camera == storeCamera;
        CurrentMainCamera = camera;
    }

    private float OnTrack(float x) => Math.Clamp(x, leftBound.Position.X, rightBound.Position.X);

    private void PlaceStoreCamera(float x) => storeCamera.Object.Position = storeCamera.Object.Position with { X = x };
}
