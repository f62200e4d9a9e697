/*
 * Handles the shoe while it is dropped into its box. ControlShoe holds it still with its colliders
 * off, and DropShoe lets it fall and arms shouldSendBoxedMessage. OnUpdate then waits for the shoe
 * to rest or for the time limit, and ReportBoxed tells the LevelManager. A KillBox trigger reports
 * without that wait.
 */
using Engine.Physics;

namespace Veltrix.Game;

public sealed partial class Shoe
{
    private const float DropImpulse = 30;
    private const float RestingSpeed = 0.05f;
    private const int FramesToRest = 3;

    private readonly List<MeshCollider> boxingColliders = [];
    private bool shouldSendBoxedMessage;
    private float boxedTimer;
    private int restingFrames;
    /// <summary>
    /// Keeps a second KillBox contact from reporting again until LoadForBoxing clears it.
    /// </summary>
    private bool hasBeenKilled;

    public bool CanControl { get; private set; }

    public void LoadForBoxing()
    {
        InterBeforeBox();
        animator.SetFlag(Bool_Straight, true);
        animator.SetFlag(Bool_ShadowVisible, false);
        (CanControl, hasBeenKilled) = (true, false);
        ToggleColliders(collidersEnabled: true, ShoeState.Boxing);
    }

    public void ControlShoe()
    {
        // Stays false after a drop, until LoadForBoxing is called again.
        CanControl = false;
        ToggleColliders(collidersEnabled: false, ShoeState.Boxing);
        SetFalling(false);
    }

    public void DropShoe()
    {
        ToggleColliders(collidersEnabled: true, ShoeState.Boxing);
        SetFalling(true);
        shoeRigidbody?.Push(-Vector3.UnitY * DropImpulse);
        (boxedTimer, restingFrames, shouldSendBoxedMessage) = (0, 0, true);
    }

    public void KillShoe()
    {
        ReportBoxed();
        hasBeenKilled = true;
    }

    protected override void OnUpdate()
    {
        if (!shouldSendBoxedMessage)
            return;

        boxedTimer += Clock.Delta;
        // The count is tested before it grows, so three slow frames in a row lead to a report on
        // the fourth, and one fast frame starts the count again. Without a rigid body the
        // comparison is false, which counts as resting.
        if (restingFrames >= FramesToRest || boxedTimer > LevelConstants.CloseBoxTimer)
            ReportBoxed();
        else
            restingFrames = shoeRigidbody?.Velocity.Length() >= RestingSpeed ? 0 : restingFrames + 1;
    }

    private void CollectBoxingColliders()
    {
        shoeRigidbody?.Entered += OnTriggerEntered;
        foreach (var child in lpColliderContainer?.Children ?? [])
        {
            if (child.Find<MeshCollider>() is not { } collider)
                continue;

            boxingColliders.Add(collider);
            child.Add(new ShoeColliderMessenger()).Load(this);
        }
    }

    private void OnTriggerEntered(Collider trigger)
    {
        if (!hasBeenKilled && trigger.Object.Find<KillBox>() is not null)
            KillShoe();
    }

    private void ReportBoxed()
    {
        // Disarms OnUpdate, which would otherwise report on each later frame.
        shouldSendBoxedMessage = false;
        LevelManager.Instance.OnShoeBoxed();
    }

    private void SetFalling(bool isFalling)
    {
        shoeRigidbody?.IsKinematic = !isFalling;
        shoeRigidbody?.UsesGravity = isFalling;
    }
}
