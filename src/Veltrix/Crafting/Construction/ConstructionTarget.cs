/*
 * Links a piece to its place while the two overlap. Entering sets the piece's target and leaving
 * clears it; the piece reads that target on release, either snapping in and calling PlayStars or
 * going back to its start.
 */
using Engine.Physics;

namespace Veltrix.Construction;

/// <summary>The trigger at the place of one piece, which tells the piece when it is over its place.</summary>
public sealed class ConstructionTarget : Component
{
    public ParticleEmitter? particleStars;
    public required SceneObject expectedPart;

    /// <summary>
    /// The collider must sit on this same object.
    /// </summary>
    private Collider Trigger => Object.Get<Collider>();

    public void PlayStars() => particleStars?.Play();

    protected override void OnStart() => particleStars?.Stop();

    protected override void OnEnable()
    {
        Trigger.Entered += OnEntered;
        Trigger.Exited += OnExited;
    }

    protected override void OnDisable()
    {
        // Undoes OnEnable, so enabling again does not subscribe the handlers twice.
        Trigger.Entered -= OnEntered;
        Trigger.Exited -= OnExited;
    }

    private void OnEntered(Collider other)
    {
        if (other.Object == expectedPart)
            other.Object.Find<ConstructionPiece>()?.FitToCorrectPosition(this);
    }

    private void OnExited(Collider other)
    {
        if (other.Object == expectedPart && other.Object.Find<ConstructionPiece>() is { } piece)
            piece.target = null;
    }
}
