namespace Engine;

/// <summary>Directions and rotations of the world: left-handed, y up, z forward, angles in degrees.</summary>
public static class Space
{
    extension(Vector3 vector)
    {
        /// <summary>The x and y components.</summary>
        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>The same direction with length 1, or zero for a vector too short to have one.</summary>
        public Vector3 Normalized => vector.LengthSquared() < 1e-12f ? Vector3.Zero : Vector3.Normalize(vector);

        /// <summary>Steps towards a target without passing it.</summary>
        public Vector3 Approach(Vector3 target, float maxStep) =>
            Vector3.Distance(vector, target) <= maxStep ? target : vector + (target - vector).Normalized * maxStep;
    }

    extension(Vector2 vector)
    {
        /// <summary>The same direction with length 1, or zero for a vector too short to have one.</summary>
        public Vector2 Normalized => vector.LengthSquared() < 1e-12f ? Vector2.Zero : Vector2.Normalize(vector);

        /// <summary>This point in 3D, at a depth.</summary>
        public Vector3 WithZ(float z = 0) => new(vector, z);

        /// <summary>Degrees from this direction to another, counter-clockwise positive, within -180..180.</summary>
        public float DegreesTo(Vector2 other) =>
            MathF.Atan2(vector.X * other.Y - vector.Y * other.X, Vector2.Dot(vector, other)) / Scalar.Degree;
    }

    extension(Quaternion rotation)
    {
        /// <summary>Turns a vector by this rotation.</summary>
        public Vector3 Rotate(Vector3 vector) => Vector3.Transform(vector, rotation);

        /// <summary>Euler angles that give this rotation: x within -90..90, y and z within -180..180.</summary>
        public Vector3 ToEuler()
        {
            var m = Matrix4x4.CreateFromQuaternion(rotation);
            var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
            var x = MathF.Atan2(-m.M32, level);
            // Looking straight up or down, y and z turn about the same axis: y takes it all.
            var angles =
                level < 1e-4f
                    ? new Vector3(x, MathF.Atan2(-m.M13, m.M11), 0)
                    : new Vector3(x, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22));
            return angles / Scalar.Degree;
        }
    }

    /// <summary>The rotation about z, then x, then y.</summary>
    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>The rotation about z, then x, then y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Scalar.Degree, x * Scalar.Degree, z * Scalar.Degree);

    /// <summary>The rotation about an axis.</summary>
    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Scalar.Degree);

    /// <summary>The rotation whose z axis points along <paramref name="forward"/>, kept as upright as it can be.</summary>
    public static Quaternion Facing(Vector3 forward, Vector3? up = null)
    {
        var z = forward.Normalized;
        var x = Vector3.Cross(up ?? Vector3.UnitY, z).Normalized;
        if (x == Vector3.Zero)
            return Between(Vector3.UnitZ, z);
        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(
            Matrix4x4.Create(new Vector4(x, 0), new Vector4(y, 0), new Vector4(z, 0), Vector4.UnitW)
        );
    }

    /// <summary>The shortest rotation that turns one direction into another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Normalized, to.Normalized);
        var w = 1 + Vector3.Dot(from, to);
        return w < 1e-6f
            ? About(Vector3.Cross(from, MathF.Abs(from.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitX), 180)
            : Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), w));
    }
}
