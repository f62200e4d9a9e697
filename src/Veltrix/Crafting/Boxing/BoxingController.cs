/*
 * Brings in the chosen box and carries it from loading to removal. StartBoxing keeps the level and
 * the callback, then LoadShoebox spawns the box and passes OnBoxOpened to its Load; OnBoxOpened
 * runs that callback and starts a hand hint. The hints share one optional hand indicator, so each
 * stops the tweens already on it before starting its own. DespawnShoebox destroys the box and
 * clears the field through which the other methods reach it.
 */
namespace Veltrix.Game;

/// <summary>Brings in the box the player has chosen, widens the view for it, and shows the hand hints of the stage.</summary>
public sealed class BoxingController : Component
{
    private const float DropBelowAnchor = 5;
    private const float HintSeconds = 1;

    public UIRect? boxingHandIndicator;
    public required SceneObject shoeboxContainer;
    public SceneObject? leftShoeSpawn;
    public SceneObject? rightShoeSpawn;
    public float figureBoxedPosY = -1.3f;

    private LevelData? levelData;
    private SavedShoeTexturePaths? designPaths;
    private ShoeBox? shoeBox;
    private Action? onBoxOpen;

    public UIRect? BoxingHandIndicator => boxingHandIndicator;
    public float FigureBoxedPosY => figureBoxedPosY;
    public ShoeBox? ShoeBox => shoeBox.OrNull();
    public ShoeBoxUI? ShoeBoxUI => ShoeBox?.UI;
    public float ShoeBoxStartY { get; private set; }

    private static Camera MainCamera => CameraManager.Instance.CurrentMainCamera;

    public void StartBoxing(LevelData levelData, SavedShoeTexturePaths designPaths, Action onBoxOpen)
    {
        (this.levelData, this.designPaths, this.onBoxOpen) = (levelData, designPaths, onBoxOpen);
        LoadShoebox(levelData);
    }

    public void LoadShoebox(LevelData levelData)
    {
        var id = GameManager.Instance.UserData.SelectedShoeBoxId;
        var boxes = ContentManager.Instance.AccessoriesLibrary.ShoeBoxAccessoryData;
        var chosen = boxes.FirstOrDefault(box => box.Id == id);
        if (chosen is null)
        {
            // A box that the content no longer has must not leave the shoe with nothing to go into.
            Log.Error($"ERROR! Failed to find selected shoebox with ID: {id}");
            // The first box stands in for the missing one. With no boxes at all the method ends
            // before Load, so the stage's callback is not run from here.
            chosen = boxes.FirstOrDefault();
            if (chosen is null)
                return;
        }

        shoeBox = chosen.Prefab.Value.Spawn<ShoeBox>();
        shoeBox.Object.Position = shoeboxContainer.Position - DropBelowAnchor * Vector3.UnitY;
        // Read after the world position is set, since it records the local height which that
        // placement gives.
        ShoeBoxStartY = shoeBox.Object.LocalPosition.Y;
        shoeBox.SealAmount = 0;
        // Only the first colour group is used; a null or empty list leaves the spawned colours
        // alone.
        if (levelData.ColorGroupsPerBox is [var colours, ..])
            shoeBox.ApplyColors([.. colours.Colors]);
        shoeBox.SetDisplayText(levelData.BoxDisplayText);
        MainCamera.ZoomTo(70, 0.5f);
        shoeBox.Load(OnBoxOpened);
    }

    public void OnBoxOpened()
    {
        onBoxOpen?.Invoke();
        Haptics.Play(HapticFeedbackType.Selection);
        if (boxingHandIndicator is not { } hand)
            return;
        hand.Object.Active = true;
        hand.StopTweens();
        hand.Object.LocalScale = Vector3.One;
        var (from, to) = (new Vector2(0, 200), Vector2.Zero);
        hand.Offset = from;
        // The getter returns the fixed start, not the present offset, so the hand runs from (0,
        // 200) to (0, 0).
        hand.Tween(() => from, value => hand.Offset = value, to, HintSeconds).Repeat();
    }

    public void ShowBoxCloseLeftLidTutorial() => ShoeBox?.ShowLeftLidTutorial();

    public void ShowBoxCloseRightLidTutorial() => ShoeBox?.ShowRightLidTutorial();

    /// <summary>Shows a hand drawing the seal from its start to its end, as the player sees them.</summary>
    public void ShowSealingTutorial(Vector3 sealStart, Vector3 sealEnd)
    {
        if (boxingHandIndicator is not { } hand)
            return;
        hand.Object.Active = true;
        hand.StopTweens();
        hand.Object.LocalScale = Vector3.One;
        // The hint hangs from the middle of the screen.
        var from = MainCamera.WorldToScreen(sealStart).XY - Screen.Size / 2;
        // Subtracting half the screen turns a screen point into an offset from the middle: on a
        // 1080 by 1920 screen, (540, 1160) becomes (0, 200).
        var to = MainCamera.WorldToScreen(sealEnd).XY - Screen.Size / 2;
        hand.Offset = from;
        hand.Tween(() => from, value => hand.Offset = value, to, HintSeconds).Repeat();
    }

    public void HideHandIndicator()
    {
        if (boxingHandIndicator is not { } hand)
            return;
        // The hints repeat without end, so they have to be stopped as well as hidden.
        hand.StopTweens();
        hand.Object.Active = false;
    }

    public void FinishBoxing()
    {
        MainCamera.ZoomTo(75, 0.5f);
        HideHandIndicator();
        // The tag waits for the level's result to count the price up on it.
        ShoeBoxUI?.CostLabelContainer?.Active = true;
    }

    public void DespawnShoebox()
    {
        HideHandIndicator();
        ShoeBox?.Object.Destroy();
        shoeBox = null;
    }

    public void LevelExited()
    {
        // A zoom still running would overwrite the field of view set next.
        MainCamera.StopTweens();
        MainCamera.FieldOfView = 60;
        HideHandIndicator();
        // The box must hear of the exit before DespawnShoebox destroys it and clears the field.
        ShoeBox?.LevelExited();
        DespawnShoebox();
    }
}
