/*
 * Turns a single drag control into the steps of boxing a shoe. OnBoxingDragEvent sends presses to
 * PressBox and movement to DragBox, which picks the action from the Boxing stage: raise the box,
 * turn a lid or draw the seal. Between those stages Boxing is None, so input does nothing while
 * the camera and box move on timers. The stages share controllingLid, its hit point and
 * m_PrevScreenPos, which a press sets up for the movement that follows.
 */
using Engine.Physics;

namespace Veltrix.Game;

public sealed partial class LevelManager
{
    private const float FrontViewSeconds = 1.5f;
    private const float LidStageSeconds = 2;
    private const float LidDropSeconds = 0.5f;
    private const float SealStageSeconds = 0.25f;

    /// <summary>The one drag of the boxing stage: it raises the box, then shuts each lid, then draws the seal.</summary>
    public void OnBoxingDragEvent(float dragValue, PointerState state)
    {
        if (CurrentShoe is not { } shoe || !IsBoxingPhase || ShoeBox is not { } box)
            return;

        var pointer = InGameScreen.InputCanvas.CurrentPosition;
        switch (state)
        {
            case PointerState.Hold or PointerState.Drag:
                DragBox(shoe, box, dragValue, pointer);
                // Updated after DragBox, because TurnLid needs the pointer's movement since the
                // previous event. A press sets it too, so a new drag starts from zero movement.
                m_PrevScreenPos = pointer;
                break;
            case PointerState.Down:
                m_PrevScreenPos = pointer;
                PressBox(box, pointer);
                break;
            case PointerState.Up:
                // IsSealActive is set only by a press that hit the box, so releasing a press that
                // missed it does not bring up the submit button.
                if (Boxing == BoxingStage.Sealing && box.IsSealActive)
                {
                    InGameScreen.applySealText?.Active = false;
                    box.HideSealIndicator();
                    InGameScreen.ToggleSubmitButton(true);
                }
                box.IsSealActive = false;
                controllingLid = null;
                break;
        }
    }

    private void DragBox(Shoe shoe, ShoeBox box, float dragValue, Vector2 pointer)
    {
        switch (Boxing)
        {
            case BoxingStage.Boxing:
                RaiseBox(box, dragValue, shoe.CurrentPedestal?.height ?? 0);
                break;
            case BoxingStage.ClosingLid when controllingLid is { } lid:
                TurnLid(box, lid, pointer);
                // Checked right after TurnLid, which may have just shut the second lid; the lids
                // can be shut in either order.
                if (box is { LeftLidFinished: true, RightLidFinished: true })
                    BoxingSealingStage();
                break;
            case BoxingStage.Sealing when box.IsSealActive:
                DrawSeal(box, pointer);
                break;
        }
    }

    private void RaiseBox(ShoeBox box, float dragValue, float pedestalHeight)
    {
        var start = boxingController.ShoeBoxStartY;
        // Negative drag values raise the box. A value of -1 gives t = 0.5, so with a pedestal
        // height of 1 the box stands 4 above its start, half of 9 - 1. The stage ends only once
        // the value is below -2; the clamp keeps the box at its top height on that last event.
        var t = -0.5f * dragValue;
        var y = float.Lerp(start, start + BoxTravel - pedestalHeight, Scalar.Clamp01(t));
        if (t > 1)
        {
            InGameScreen.InputCanvas.DiscardCurrentTouch(callPointerUp: false);
            BoxingFrontView();
            Haptics.Play(HapticFeedbackType.Success);
        }
        else
            Haptics.Play(HapticFeedbackType.LightImpact);
        box.Object.LocalPosition = box.Object.LocalPosition with { Y = y };
    }

    private void TurnLid(ShoeBox box, Collider lid, Vector2 pointer)
    {
        // The lid counts as shut when it is less than 5 degrees from ClosedRotation on either
        // side; until then it just follows the pointer.
        var angle = box.UpdateLidAngle(lid, controllingLidHitPoint, pointer - m_PrevScreenPos);
        if (MathF.Abs(angle - ShoeBox.ClosedRotation) >= LidSnapDegrees)
            return;

        box.SetLidAngleFor(lid, ShoeBox.ClosedRotation);
        // A shut lid knocks into its place as a piece of the shoe does, or the drag would end in silence.
        SoundManager.Instance.PlaySound(SoundClipNames.SFX.Construction_Piece_Placed);
        // Ends this touch, so that the other lid needs a press of its own, which is where PressBox
        // chooses the lid to control.
        InGameScreen.InputCanvas.DiscardCurrentTouch(callPointerUp: false);
        var isLeft = box.IsLeftCollider(lid);
        if (isLeft)
            box.LeftLidFinished = true;
        else if (box.IsRightCollider(lid))
            box.RightLidFinished = true;
        if (box is { LeftLidFinished: true, RightLidFinished: true })
            box.HideLidTutorial();
        else if (isLeft)
            boxingController.ShowBoxCloseRightLidTutorial();
        else
            boxingController.ShowBoxCloseLeftLidTutorial();
    }

    private static void DrawSeal(ShoeBox box, Vector2 pointer)
    {
        var ray = CameraManager.Instance.CurrentMainCamera.RayThrough(pointer);
        if (box.CurrentSeal is not { } seal || Rays.Cast(ray, SealReach, BoxLayer, ignoreTriggers: true) is not { } hit)
            return;
        // Accepts only surfaces facing nearly straight up: with unit normals, a dot product of 0.9
        // is a tilt of about 26 degrees, so the sides of the box are ignored.
        if (Vector3.Dot(hit.Normal, Vector3.UnitY) <= FlatSurface)
            return;

        // Flattened to the horizontal plane, so height differences affect neither the seal's
        // direction nor its length. A zero vector has no direction to face, hence the return
        // below.
        var way = (hit.Point - seal.Object.Position) with { Y = 0 };
        if (way == Vector3.Zero)
            return;
        seal.Object.Rotation = Space.Facing(-Vector3.UnitY, -way);
        // Scale 1 corresponds to a seal 3 units long, so a pointer 1.5 units away gives 0.5.
        seal.SealScale = way.Length() / SealLength;
    }

    private void PressBox(ShoeBox box, Vector2 pointer)
    {
        var ray = CameraManager.Instance.CurrentMainCamera.RayThrough(pointer);
        if (Boxing == BoxingStage.ClosingLid)
        {
            // Forgets the lid of the last press first, so a press that misses both lids turns
            // nothing.
            controllingLid = null;
            if (
                Rays.Cast(ray, RayReach, BoxLayer, ignoreTriggers: true) is { } hit
                && (box.IsLeftCollider(hit.Collider) || box.IsRightCollider(hit.Collider))
            )
            {
                (controllingLid, controllingLidHitPoint) = (hit.Collider, hit.Point);
                box.StartControllingLidAngle(hit.Collider);
            }
        }
        else if (Boxing == BoxingStage.Sealing && Rays.Cast(ray, RayReach, BoxLayer, ignoreTriggers: true) is { } hit)
        {
            boxingController.HideHandIndicator();
            box.IsSealActive = true;
            // The seal begins where the press hit; DrawSeal then stretches it from its position
            // towards the pointer.
            box.CreateNewSeal(hit.Point);
        }
    }

    private void BoxingFrontView()
    {
        if (!IsBoxingPhase)
            return;
        // None stops further drags from moving the box. The painting view is shown for 1.5
        // seconds, and the lids can be turned from 2 seconds on, half a second after the camera
        // starts back.
        Boxing = BoxingStage.None;
        boxingController.HideHandIndicator();
        CameraManager.Instance.SetCameraToPainting();
        ExecuteAfter(FrontViewSeconds, CameraManager.Instance.SetCameraToBoxing);
        ExecuteAfter(LidStageSeconds, BoxingLidCloseStage);
    }

    private void BoxingLidCloseStage()
    {
        if (!IsBoxingPhase || ShoeBox is not { } box || CurrentShoe is not { } shoe)
            return;
        Boxing = BoxingStage.ClosingLid;
        // Attached before the box is lowered, so that the shoe goes down with it; keeping the
        // world placement avoids a jump.
        shoe.Object.SetParent(box.Object, keepWorldPlacement: true);
        box.SetLeftLidCollider(true);
        box.SetRightLidCollider(true);
        box.MoveLocallyTo(box.Object.Position - LidDrop * Vector3.UnitY, LidDropSeconds)
            .Then(() =>
            {
                // The lids and the seal are seen from over the box.
                CameraManager.Instance.TriggerBoxOpened();
                boxingController.ShowBoxCloseLeftLidTutorial();
                InGameScreen.closeLidText?.Active = true;
            });
    }

    private void BoxingSealingStage()
    {
        if (!IsBoxingPhase || ShoeBox is not { } box)
            return;
        InGameScreen.closeLidText?.Active = false;
        box.HideLidTutorial();
        // Leaving ClosingLid at once keeps later hold events from starting this stage again. A
        // press can begin a seal only after the 0.25 second delay below.
        Boxing = BoxingStage.None;
        box.SetLeftLidCollider(false);
        box.SetRightLidCollider(false);
        box.ShowSealIndicator();
        InGameScreen.applySealText?.Active = true;
        boxingController.HideHandIndicator();
        ExecuteAfter(
            SealStageSeconds,
            () =>
            {
                Boxing = BoxingStage.Sealing;
                boxingController.ShowSealingTutorial(box.SealStart.Position, box.SealEnd.Position);
            }
        );
    }
}
