namespace Engine;

public sealed partial class SceneObject
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3? localEuler = Vector3.Zero;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 toWorld;
    private bool isMatrixStale = true;

    /// <summary>Position in its parent's space.</summary>
    public Vector3 LocalPosition
    {
        get
        {
            Placer?.Settle();
            return localPosition;
        }
        set
        {
            Placer?.Moved(value.XY);
            Change(ref localPosition, value);
        }
    }

    /// <summary>Rotation relative to its parent.</summary>
    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localEuler = null;
            Change(ref localRotation, value);
        }
    }

    /// <summary>Rotation relative to its parent in degrees; angles that were set read back exactly.</summary>
    public Vector3 LocalEuler
    {
        get => localEuler ??= localRotation.ToEuler();
        set
        {
            LocalRotation = Space.Euler(value);
            localEuler = value;
        }
    }

    /// <summary>Scale relative to its parent.</summary>
    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    /// <summary>Position in the world.</summary>
    public Vector3 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    /// <summary>Rotation in the world.</summary>
    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>Rotation in the world in degrees, each within -180..180.</summary>
    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Space.Euler(value);
    }

    /// <summary>Its scale times those of its ancestors, ignoring any shear.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);
    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);
    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    /// <summary>The transformation from its own space to the world.</summary>
    public ref readonly Matrix4x4 ToWorld
    {
        get
        {
            Placer?.Settle();
            if (isMatrixStale)
            {
                toWorld = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
                toWorld.Translation = localPosition;
                if (Parent is not null)
                    toWorld *= Parent.ToWorld;
                isMatrixStale = false;
            }
            return ref toWorld;
        }
    }

    /// <summary>The transformation from the world to its own space; all zeros while it is scaled to nothing.</summary>
    public Matrix4x4 ToLocal => Matrix4x4.Invert(ToWorld, out var inverse) ? inverse : default;

    /// <summary>The component that lays it out, if it has one.</summary>
    internal IPlacer? Placer { get; private set; }

    /// <summary>A point of its own space, in the world.</summary>
    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, ToWorld);

    /// <summary>A point of the world, in its own space.</summary>
    public Vector3 PointToLocal(Vector3 world) => Vector3.Transform(world, ToLocal);

    /// <summary>Turns it about its own axes, in degrees.</summary>
    public void Turn(Vector3 degrees) => LocalRotation = Quaternion.Normalize(localRotation * Space.Euler(degrees));

    /// <summary>Puts it at its parent's origin, unturned and at scale 1.</summary>
    public void ResetPlacement() => (LocalPosition, LocalEuler, LocalScale) = (Vector3.Zero, Vector3.Zero, Vector3.One);

    internal void Place(Vector2 position) => Change(ref localPosition, position.WithZ(localPosition.Z));

    private void SetWorldPlacement(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        (Position, Rotation) = (position, rotation);
        var relative = scale / (Parent?.WorldScale ?? Vector3.One);
        if (float.IsFinite(Vector3.Sum(relative)))
            LocalScale = relative;
    }

    private void Change<T>(ref T part, T value)
        where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;
        part = value;
        Invalidate();
    }

    // A stale object never has a fresh descendant, so the walk can stop there.
    private void Invalidate()
    {
        if (isMatrixStale)
            return;
        isMatrixStale = true;
        foreach (var child in children)
            child.Invalidate();
    }
}
