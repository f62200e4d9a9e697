namespace Engine.Physics;

/// <summary>Lets its object fly and fall until the colliders below it come to rest on something solid. It never tumbles.</summary>
public sealed class RigidBody : Component
{
    private const float Gravity = 9.81f;

    // A body that rests on a surface may, by rounding, be this far inside it.
    private const float Skin = 0.01f;

    private readonly List<Collider> colliders = [];
    private Collider? support;

    /// <summary>Whether only code moves it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
                (Velocity, support) = (Vector3.Zero, null);
        }
    }

    public bool UsesGravity { get; set; } = true;

    /// <summary>World units a second.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>One of its colliders entered a trigger, which is the argument.</summary>
    public event Action<Collider>? Entered;

    /// <summary>Adds to its velocity, unless it is kinematic. Every body has mass 1.</summary>
    public void Push(Vector3 impulse) => Velocity += IsKinematic ? Vector3.Zero : impulse;

    internal void NoteEntered(Collider trigger) => Entered?.Invoke(trigger);

    protected override void OnFixedUpdate()
    {
        if (IsKinematic)
            return;
        if (UsesGravity)
            Velocity -= Vector3.UnitY * Gravity * Clock.Delta;
        var step = Velocity * Clock.Delta;
        if (step.Y < 0 && FindLanding(-step.Y) is var (foot, ground, drop))
        {
            Object.Position -= Vector3.UnitY * drop;
            Land(foot, ground);
            return;
        }
        support = null;
        Object.Position += step;
    }

    private void Land(Collider foot, Collider ground)
    {
        Velocity = Vector3.Zero;
        if (support == ground)
            return;
        support = ground;
        ground.NoteStruck(foot);
    }

    private (Collider Foot, Collider Ground, float Drop)? FindLanding(float maxDrop)
    {
        (Collider, Collider, float)? landing = null;
        colliders.Clear();
        Object.Collect(colliders);
        foreach (var foot in colliders)
        {
            if (!foot.IsRunning || foot.IsTrigger)
                continue;
            foreach (var ground in Collider.All)
            {
                if (ground.IsTrigger || ground.Object.IsWithin(Object))
                    continue;
                if (DropOnto(foot.Bounds, ground.Bounds) is { } drop && drop <= maxDrop)
                    (landing, maxDrop) = ((foot, ground, drop), drop);
            }
        }
        return landing;
    }

    private static float? DropOnto(Bounds foot, Bounds ground)
    {
        var drop = foot.Min.Y - ground.Max.Y;
        var column = foot with { Min = foot.Min with { Y = float.MinValue } };
        return drop >= -Skin && column.Overlaps(ground) ? drop : null;
    }
}
