/// <summary>Where something may appear: at this object's position.</summary>
public class SpawnZone : Component
{
    public virtual Vector3 SpawnPoint => Object.Position;

    protected static Vector3 AnyPointInCube(float halfSide) =>
        new Vector3(Rng.Between(-1, 1), Rng.Between(-1, 1), Rng.Between(-1, 1)) * halfSide;
}

/// <summary>Anywhere in the cube of side 1 in its object's space.</summary>
public sealed class CubeSpawnZone : SpawnZone
{
    public override Vector3 SpawnPoint => Object.PointToWorld(AnyPointInCube(0.5f));
}

/// <summary>Anywhere in the sphere of radius 1 in its object's space.</summary>
public sealed class SphereSpawnZone : SpawnZone
{
    public override Vector3 SpawnPoint
    {
        get
        {
            Vector3 point;
            do point = AnyPointInCube(1);
            while (point.LengthSquared() > 1);
            return Object.PointToWorld(point);
        }
    }
}
