using Engine.Physics;

namespace Veltrix.Game;

/// <summary>Picks the one section that takes paint: the one that the brush is held on for a moment.</summary>
public sealed partial class SectionSelector : Component
{
    /// <summary>From the brush to the middle of the ring, in the world.</summary>
    public Vector3 canvasOffset = new(0, 0.1f, 0);
    public Vector3 rayDirection = Vector3.UnitZ;

    private bool isPaintingState;
    private ShoeSection? currentSection;
    private List<ShoeSection> allSections = [];

    public enum SelectionState
    {
        Unselected,
        Selecting,
        Selected,
        Aborted,
    }

    public static event Action<SelectionState, ShoeSection?>? OnSectionSelectionChanged;

    public SelfCenteredBrush? Brush { get; set; }
    public SelectionState State { get; private set; }

    /// <summary>The section that takes paint.</summary>
    public ShoeSection? CurrentSection { get; private set; }

    public Ray SelectionRay =>
        Brush is null
            ? CameraManager.Instance.CurrentMainCamera.RayThrough(Input.Pointer.Position)
            : new Ray(Brush.Object.Position with { Z = 0 }, rayDirection);

    private static BrushConstants BrushOptions => ContentManager.Instance.BrushLibrary.Constants;
    private static SectionSelectWidget Widget => UIManager.Instance.SectionSelectWidget;

    public void Load(Shoe shoe)
    {
        isPaintingState = true;
        SetState(SelectionState.Unselected, force: true);
        allSections = shoe.Object.AllBelow<ShoeSection>();
    }

    /// <summary>Stops selecting, and leaves no section taking paint or dimmed and the camera at rest.</summary>
    public void Unload()
    {
        if (!isPaintingState)
            return;

        isPaintingState = false;
        Select(null);
        StopZoom();
    }

    public void SetState(SelectionState newState, bool force = false)
    {
        if (newState == State && !force)
            return;

        State = newState;
        if (newState is SelectionState.Unselected or SelectionState.Selecting)
            SetSelectionTime(0);
        if (newState is SelectionState.Unselected or SelectionState.Aborted)
            currentSection = null;
        OnSectionSelectionChanged?.Invoke(newState, currentSection);
        ShowState();
    }

    public void Preselect(ShoeSection? section)
    {
        foreach (var other in allSections)
        {
            if (other != section)
                other.Deselect(otherIsActive: false);
        }
        section?.TogglePreselect(true);
    }

    public void Select(ShoeSection? section)
    {
        foreach (var other in allSections)
        {
            if (other != section)
                other.Deselect(otherIsActive: section is not null);
        }
        section?.Select();
        CurrentSection = section;
    }

    protected override void OnUpdate()
    {
        if (!isPaintingState)
            return;

        // A release counts under a popup too, or the section would still be taking paint at the next press.
        if (!Input.Pointer.IsDown)
            LetGo();
        else if (CanSelect())
            Hold(Rays.Cast(SelectionRay)?.Object.Find<ShoeSection>());
    }

    // A press reaches the brush a frame late, and until then the brush still points at the end of the last stroke.
    private bool CanSelect() =>
        State != SelectionState.Selected
        && UIManager.Instance.InGameScreen.IsActiveView()
        && UIEvents.Selected is null
        && Brush is not { IsControlled: false };

    private void LetGo()
    {
        if (State == SelectionState.Unselected || BrushOptions.DeselectionMode != SectionDeselectionMode.OnRelease)
            return;

        SetState(SelectionState.Unselected);
        Select(null);
    }

    private void Hold(ShoeSection? section)
    {
        if (section is null || elapsedSelectionTime == 0)
            Preselect(section);
        if (section is null || (currentSection is not null && currentSection != section))
        {
            SetState(SelectionState.Aborted);
            SetSelectionTime(0);
            return;
        }

        currentSection = section;
        if (State == SelectionState.Selecting)
            SetSelectionTime(elapsedSelectionTime + Clock.Delta);
        SetState(SelectionState.Selecting);
        UpdateSlider(elapsedSelectionTime);
        if (elapsedSelectionTime < BrushOptions.SelectionPressDuration)
            return;

        Select(section);
        SetState(SelectionState.Selected);
    }
}
