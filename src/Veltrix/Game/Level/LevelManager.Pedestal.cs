/*
 * Puts a pedestal under the shoe and lets the player turn it by dragging, then hands over to
 * boxing. Touches arrive through the TapHoldControl bound by StartPedestal and count only while
 * IsPedestalPhase is set. PreFinishPedestal unbinds the control, and FinishPedestal starts the
 * boxing.
 */
using Engine.Physics;

namespace Veltrix.Game;

public sealed partial class LevelManager
{
    private const float PedestalReach = 300;
    private const float PedestalDegreesPerPixel = -0.5f;

    private bool controllingPedestal;

    public void StartPedestal()
    {
        IsPedestalPhase = true;
        InGameScreen.TrayHolder.Active = true;
        InGameScreen.ToggleTray(true);
        BindInput(new TapHoldControl(OnPedestalPhaseTouchEvent));
        OnStartPedestal?.Invoke(CurrentLevelData, CurrentDesignData);
    }

    public void UpdatePedestal(Template template)
    {
        if (IsPedestalPhase)
            CurrentShoe?.SpawnPedestal(template);
    }

    public void PreFinishPedestal()
    {
        BindInput(null);
        IsPedestalPhase = controllingPedestal = false;
        SetStateController(null);
    }

    public void FinishPedestal()
    {
        IsPedestalPhase = controllingPedestal = false;
        OnFinishPedestal?.Invoke(CurrentLevelData, CurrentDesignData);
        StartBoxing();
    }

    private void OnPedestalPhaseTouchEvent(Vector2 screenPosition, PointerState state)
    {
        if (!IsPedestalPhase || CurrentShoe is not { } shoe)
            return;

        if (state is PointerState.Down or PointerState.Up)
            controllingPedestal = state == PointerState.Down && IsOnPedestal(screenPosition);
        else if (controllingPedestal)
        {
            Haptics.Play(HapticFeedbackType.LightImpact);
            // A drag of 100 pixels to the right turns the pedestal by 100 * -0.5 = -50 degrees
            // about Y.
            var degrees = (screenPosition.X - m_PrevScreenPos.X) * PedestalDegreesPerPixel;
            shoe.CurrentPedestal?.Object.Turn(Vector3.UnitY * degrees);
        }
        // Kept on Down as well, so the first move is measured from where the finger landed.
        m_PrevScreenPos = screenPosition;
    }

    private static bool IsOnPedestal(Vector2 screenPosition)
    {
        var ray = CameraManager.Instance.CurrentMainCamera.RayThrough(screenPosition);
        // A ray that hits nothing gives null, which does not match the tag, so the touch takes no
        // control.
        return Rays.Cast(ray, PedestalReach, Shoe.Layer)?.Object.Tag == Pedestal.Tag;
    }
}
