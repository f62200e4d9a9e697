namespace Veltrix.Construction;

/// <summary>A piece of a model that the player drags from where it waits to where it belongs.</summary>
public sealed class ConstructionPiece : Component
{
    private const float SnapSeconds = 0.12f;
    private const float ReturnSeconds = 0.25f;

    public Vector3 clickOffset;

    /// <summary>Where the piece belongs, in its parent's space: where it was authored.</summary>
    public Vector3 correctPosition;

    /// <summary>Where the piece waits, and goes back to, in its parent's space.</summary>
    public Vector3 startingPosition;

    public float xScaleFactor = 3;
    public float yScaleFactor = 3;
    public bool IsFitted;

    /// <summary>The target that the piece is over now, if it is its own.</summary>
    public ConstructionTarget? target;

    /// <summary>The last touch, in the world.</summary>
    public Vector3 prevPos;

    public void SetToStart()
    {
        correctPosition = Object.LocalPosition;
        Object.LocalPosition = startingPosition;
    }

    /// <summary>Moves the piece as far as the touch has moved since the last one, in x and y only.</summary>
    public void SetPositionFromTouch(Vector3 touch)
    {
        Object.Position += new Vector3(touch.X - prevPos.X, touch.Y - prevPos.Y, 0);
        prevPos = touch;
    }

    public void UpdateOnRelease()
    {
        if (target is { } place)
        {
            IsFitted = true;
            place.PlayStars();
            Object.StopTweens();
            Object.MoveLocallyTo(correctPosition, SnapSeconds);
            LevelManager.Instance.ConstructionPiecePlaced();
            HapticManager.TriggerFeedback(HapticFeedbackType.MediumImpact);
            SoundManager.Instance.PlaySound(SoundClipNames.SFX.Construction_Piece_Placed);
        }
        else
        {
            IsFitted = false;
            ReturnToStartingPosition();
        }
    }

    public void ReturnToStartingPosition()
    {
        Object.StopTweens();
        Object.MoveLocallyTo(startingPosition, ReturnSeconds);
    }

    public void FitToCorrectPosition(ConstructionTarget place) => target = place;

    /// <summary>Takes hold of the piece at a touch, stopping it on its way back if it was.</summary>
    public void SetStartTouchPos(Vector3 touch)
    {
        Object.StopTweens();
        prevPos = touch;
    }
}
