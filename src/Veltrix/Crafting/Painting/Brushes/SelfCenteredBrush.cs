/*
 * Runs the painting brush from LoadBrush, which pops it up at its default place, to HideBrush,
 * which shrinks it away. In between, ToggleControl hands it to the finger or takes it back. While
 * it is controlled, OnUpdate calls MoveBrush, which also switches the effects through
 * SetIsPainting; otherwise the brush settles at targetPosition. The section selector's event sets
 * hasSectionSelected, without which no effects show over a surface.
 */
using Engine.Painting;

namespace Veltrix.Game;

/// <summary>The brush of the painting stage. It jumps to a press on the shoe, then moves as the finger does.</summary>
public sealed partial class SelfCenteredBrush : BrushBase
{
    private const float PopSeconds = 0.25f;

    private bool hasSectionSelected;
    private bool isPainting;

    public bool IsControlled { get; private set; }

    public void LoadBrush()
    {
        ResetToDefaultPosition();
        // Removing the handler first keeps it single when LoadBrush runs twice with no HideBrush
        // between; removing one that is not there does nothing.
        SectionSelector.OnSectionSelectionChanged -= OnSectionSelectionChanged;
        SectionSelector.OnSectionSelectionChanged += OnSectionSelectionChanged;
        ToggleControl(false);
        hasSectionSelected = false;
        this.StopTweens();
        this.Scaled(0).ScaleTo(1, PopSeconds).Eased(Ease.OutBack);
        deltaMultiplier = ContentManager.Instance.BrushLibrary.Constants.BrushDeltaMultiplier;
        canTeleport = UIManager.InstanceOrNull?.DebugMenuScreen.TeleportBrush ?? canTeleport;
    }

    public void HideBrush()
    {
        SectionSelector.OnSectionSelectionChanged -= OnSectionSelectionChanged;
        ToggleControl(false);
        this.StopTweens();
        this.ScaleTo(0, PopSeconds).Eased(Ease.InBack);
        paintLoopSound?.Stop();
    }

    public void ToggleControl(bool isControlled)
    {
        // With justControlled set, the MoveBrush call below counts no finger movement and may jump
        // to the press instead. That call clears it, so later frames move by the finger's
        // difference.
        IsControlled = justControlled = isControlled;
        Object.Find<PaintStroke>()?.Lift();
        if (isControlled)
            MoveBrush();
        else
            SetIsPainting(false);
    }

    public void SetIsPainting(bool painting) => ShowPaintFX(isPainting = painting);

    public override void ApplyConfig(BrushAccessoryData brush)
    {
        base.ApplyConfig(brush);
        StartPaintSound(brush.PaintingSFX);
    }

    protected override void OnCreate() => targetPosition = defaultPosition = Object.Position;

    protected override void OnUpdate()
    {
        if (!IsControlled)
            SetPosition(targetPosition, CalculateTargetRotation(Vector2.Zero));
        else if (UIManager.Instance.InGameScreen.IsActiveView())
            MoveBrush();
        // Comes after the move, so that the volume follows this frame's isPainting and positions.
        UpdatePaintSoundVolume();
    }

    protected override void OnDestroy() => SectionSelector.OnSectionSelectionChanged -= OnSectionSelectionChanged;

    private void OnSectionSelectionChanged(SectionSelector.SelectionState state, ShoeSection? section)
    {
        var isSelecting = state == SectionSelector.SelectionState.Selecting;
        // A section counts once selecting has ended with one. While selecting goes on, the dot
        // takes the place of the radius indicator.
        hasSectionSelected = !isSelecting && section is not null;
        (rig.selectionDot.Active, rig.radiusIndicator.Active) = (isSelecting, !isSelecting);
        if (hasSectionSelected)
            HapticManager.TriggerFeedback(HapticFeedbackType.LightImpact);
    }
}
