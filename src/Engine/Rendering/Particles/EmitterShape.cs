namespace Engine.Rendering;

/// <summary>Where particles are born and which way they leave, in the emitter's space.</summary>
public sealed class EmitterShape
{
    private readonly Func<(Vector3 Offset, Vector3 Direction)> draw;

    private EmitterShape(Func<(Vector3, Vector3)> draw) => this.draw = draw;

    /// <summary>From within a ball, outwards.</summary>
    public static EmitterShape Sphere(float radius = 0) => new(() => Outwards(Within(Vector3.UnitY, 180), radius));

    /// <summary>From within a disc in the xy plane, outwards: the burst for a screen.</summary>
    public static EmitterShape Disc(float radius = 0) => new(() => Outwards(Flat(Rng.Between(0, 360)), radius));

    /// <summary>From within a ball, up to some degrees off a direction.</summary>
    public static EmitterShape Cone(Vector3 direction, float degrees, float radius = 0) =>
        new(() => (Outwards(Within(Vector3.UnitY, 180), radius).Offset, Within(direction, degrees)));

    /// <summary>From within a box, up to some degrees off a direction.</summary>
    public static EmitterShape Box(Vector3 size, Vector3 direction, float degrees = 0) =>
        new(() => (size * new Vector3(Centred(), Centred(), Centred()), Within(direction, degrees)));

    internal (Vector3 Offset, Vector3 Direction) Draw() => draw();

    private static float Centred() => Rng.Between(-0.5f, 0.5f);

    private static Vector3 Flat(float degrees) => Space.Euler(0, 0, degrees).Rotate(Vector3.UnitX);

    private static (Vector3 Offset, Vector3) Outwards(Vector3 direction, float radius) =>
        (direction * radius * MathF.Sqrt(Rng.Between(0, 1)), direction);

    private static Vector3 Within(Vector3 direction, float degrees)
    {
        var along = Rng.Between(MathF.Cos(degrees * Scalar.Degree), 1);
        var aboutZ = (Flat(Rng.Between(0, 360)).XY * MathF.Sqrt(MathF.Max(0, 1 - along * along))).WithZ(along);
        return Space.Between(Vector3.UnitZ, direction).Rotate(aboutZ);
    }
}
