/*
 * Holds the scene references and the per-level state that the stages share, with the helpers they
 * switch through. Init checks references up front; after that a stage picks its controller with
 * SetStateController, takes the input panel with BindInput and queues later steps with
 * ExecuteAfter. The phase flags and the active controller are separate records of the stage, so
 * code that ends a stage has to reset both.
 */
using System.Runtime.CompilerServices;
using Veltrix.Construction;

namespace Veltrix.Game;

/// <summary>Runs the stages of one level: construction, painting, posing, the pedestal and boxing.</summary>
public sealed partial class LevelManager : MonoSingleton<LevelManager>
{
    public required SpriteRenderer rays;
    public required SceneObject constructionShoeContainer;
    public required SceneObject constructionSuccess;
    public required SceneObject constructionTutorial;
    public required SceneObject paintableShoeContainer;
    public required Template paintCompleteEffects;
    public required PaintManager paintManager;
    public required SectionSelector sectionSelector;
    public required XYBounds brushBounds;
    public required Template starParticles;
    public required BoxingController boxingController;
    public required XZBounds boxingBounds;
    public required PaintingStateController paintingStateController;
    public required LacingStateController lacingStateController;
    public required BoxingStateController boxingStateController;
    public required ConstructionStateController constructionStateController;

    private SceneObject[]? stateControllers;
    /// <summary>
    /// Stage code reads this through CurrentShoe, whose OrNull lets a plain null check cover a
    /// missing shoe.
    /// </summary>
    private Shoe? currentShoe;
    private int currentShoeRating;
    private float currentShoePercentagePainted;
    private bool hasUsedPremiumPaint;
    private Vector2 m_PrevScreenPos;

    /// <summary>
    /// Construction, posing and the pedestal have no value here, so IsActiveState cannot be asked
    /// about them.
    /// </summary>
    public enum GameState
    {
        Painting,
        Lacing,
        Boxing,
    }

    public bool HasLevelStarted { get; private set; }
    public bool IsConstructionPhase { get; private set; }
    public bool IsPaintingPhase { get; private set; }
    public bool IsPedestalPhase { get; private set; }
    public bool IsBoxingPhase { get; private set; }

    public LevelData CurrentLevelData
    {
        // Throws until the first LoadLevel. Leaving a level does not clear it, so the last level's
        // data can still be read afterwards.
        get => field ?? throw new InvalidOperationException("No level has been loaded.");
        private set;
    }

    public DesignData CurrentDesignData
    {
        get => field ?? throw new InvalidOperationException("No level has been loaded.");
        private set;
    }

    /// <summary>The paintable shoe, from the start of painting until it is despawned.</summary>
    public Shoe? CurrentShoe => currentShoe.OrNull();
    /// <summary>
    /// Falls back to the container's position while there is no shoe.
    /// </summary>
    public Vector3 CurrentShoePosition => (CurrentShoe?.Object ?? paintableShoeContainer).Position;
    public LacesController? LacesController => CurrentShoe?.LacesController;
    public LevelLibrary LevelLibrary => ContentManager.Instance.LevelLibrary;
    public PaintManager PaintManager => paintManager;
    public PaintingStateController PaintingStateController => paintingStateController;

    private static UIManager Screens => UIManager.Instance;
    private static InGameScreen InGameScreen => Screens.InGameScreen;
    private static UserData UserData => GameManager.Instance.UserData;

    /// <summary>
    /// Built on first use and then kept, so SetStateController would miss a controller assigned
    /// later.
    /// </summary>
    private SceneObject[] StateControllers =>
        stateControllers ??= [
            paintingStateController,
            lacingStateController,
            boxingStateController,
            constructionStateController,
        ];

    public bool IsActiveState(GameState state) =>
        state switch
        {
            GameState.Painting => paintingStateController.Object.Active,
            GameState.Lacing => lacingStateController.Object.Active,
            GameState.Boxing => boxingStateController.Object.Active,
            _ => false,
        };

    /// <summary>
    /// The delay is a routine of this manager, so EndStages drops a pending action when the level
    /// is left or loaded again.
    /// </summary>
    public Routine ExecuteAfter(float seconds, Action? action) => Run(EngineUtils.CR_Delay(seconds, action));

    public Vector3 GetClampedBrushPos(Vector3 position) => brushBounds.Clamp(position);

    protected override void Init()
    {
        Check(paintableShoeContainer);
        Check(paintManager, nameof(PaintManager));
        Check(sectionSelector);
        Check(brushBounds);
        Check(boxingController);
        Check(boxingBounds);
        Check(paintingStateController);
        Check(lacingStateController);
        Check(boxingStateController);
        constructionSuccess.Active = false;
    }

    /// <summary>
    /// The name defaults to the argument's own text: a missing sectionSelector gives "LevelManager
    /// has no sectionSelector assigned."
    /// </summary>
    private static void Check(object? reference, [CallerArgumentExpression(nameof(reference))] string name = "")
    {
        if (reference is null)
            throw new InvalidOperationException($"LevelManager has no {name} assigned.");
    }

    private void SetStateController(SceneObject? controller)
    {
        // Null matches no controller and turns them all off. The array's order decides the order
        // of switching: from boxing to lacing, lacing goes on before boxing goes off.
        foreach (var candidate in StateControllers)
            candidate.Active = candidate == controller;
    }

    /// <summary>Gives the in-level screen's input panel to one control, or to none.</summary>
    private static void BindInput(ITouchControl? control)
    {
        var panel = InGameScreen.InputCanvas;
        // The panel is switched on even when no control is bound, and a touch in progress is
        // discarded so that the next control does not receive the rest of it.
        panel.Object.Active = true;
        panel.UnbindAllControls(discardCurrentTouch: true);
        if (control is not null)
            panel.BindControl(control);
    }
}
