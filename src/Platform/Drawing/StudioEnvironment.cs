/*
 * Paints a square picture of the surroundings by following, for each texel, the ray that a unit
 * sphere would mirror towards a viewer on +Z. Bake turns texels into normals and rays, Levels
 * gathers a brightness for four roughnesses into the four channels, and Brightness adds softboxes
 * to a graded floor and sky. Softbox does its test in its own space, where it faces +Z.
 */
namespace Platform.Drawing;

/// <summary>What shiny things mirror: a floor, a sky and four softboxes, as a sphere map of four roughnesses.</summary>
internal static class StudioEnvironment
{
    /// <summary>
    /// Brightness is stored as the square root of its share of this, so a reader squares a channel
    /// and multiplies by 16. The root leaves more of the 8-bit steps to dark tones.
    /// </summary>
    private const int Size = 160;
    private const float Brightest = 16;

    // Shoes are seen from above, so untilted they would mirror mostly floor, and gold would look brown.
    private static readonly Vector3 Tilt = new(0, 0.28f, 0);

    private static readonly Softbox[] Softboxes =
    [
        new(7, new Vector3(-0.42f, 0.84f, 0.56f), new Vector2(0.42f, 0.24f)),
        new(3.2f, new Vector3(0.9f, 0.25f, 0.3f), new Vector2(0.1f, 0.6f)),
        new(3, new Vector3(0.3f, 0.8f, -1), new Vector2(0.7f, 0.15f)),
    ];

    private static readonly Softbox Strip = new(3.5f, new Vector3(-0.75f, 0.3f, 0.65f), new Vector2(0.45f, 0.05f));
    private static readonly Softbox Glint = new(5, new Vector3(-0.93f, 0.12f, 0.3f), new Vector2(0.14f, 0.1f));

    public static Texture Bake()
    {
        var texels = new uint[Size * Size];
        for (var i = 0; i < texels.Length; i++)
        {
            var point = new Vector2(i % Size + 0.5f, i / Size + 0.5f) * 2 / Size - Vector2.One;
            // Beyond the sphere's rim Z is held at 0, so the corners repeat the rim's normal
            // rather than take the root of a negative number.
            var normal = point.WithZ(MathF.Sqrt(MathF.Max(0, 1 - point.LengthSquared()))).Normalized;
            texels[i] = Color
                .From(Vector4.SquareRoot(Levels(Vector3.Reflect(-Vector3.UnitZ, normal)) / Brightest))
                .Pack();
        }
        return new Texture(Size, Size, texels) { Name = "Studio" };
    }

    private static Vector4 Levels(Vector3 ray)
    {
        var tilted = (ray + Tilt).Normalized;
        var gloss = Brightness(tilted, 0.07f, Glint);
        // The sharpest level is given more contrast: 1 becomes 0.4, while 3 becomes 1.2 + 2.6 =
        // 3.8.
        return new Vector4(
            0.4f * gloss + 1.3f * MathF.Max(gloss - 1, 0),
            Brightness(tilted, 0.21f, Strip),
            Brightness(ray, 0.4f, Strip),
            Brightness(ray, 0.75f, Strip)
        );
    }

    private static float Brightness(Vector3 ray, float roughness, Softbox accent)
    {
        // Half the width of a soft edge: about 0.03 at roughness 0.07, and 0.92 at 0.75.
        var blur = 0.02f + 1.6f * roughness * roughness;
        var floor = float.Lerp(0.12f, 0.53f, Scalar.SmoothStep(0, 0.7f, -ray.Y));
        var sky = float.Lerp(0.92f, 0.32f, Scalar.SmoothStep(0, 0.9f, ray.Y));
        var total = float.Lerp(floor, sky, Scalar.SmoothStep(-blur, blur, ray.Y)) + accent.Along(ray, blur);
        foreach (var softbox in Softboxes)
            total += softbox.Along(ray, blur);
        return total;
    }

    private sealed class Softbox(float strength, Vector3 direction, Vector2 halfSize)
    {
        private readonly Quaternion toOwnSpace = Quaternion.Inverse(Space.Facing(direction));

        // An evenly bright box would look like a painted stripe, so it is graded upwards.
        public float Along(Vector3 ray, float blur)
        {
            var local = toOwnSpace.Rotate(ray);
            // A ray pointing away would be mirrored into the box by the division below, and Z of 0
            // would divide by zero.
            if (local.Z <= 0)
                return 0;
            var point = local.XY / local.Z;
            var outside = Vector2.Abs(point) - halfSize;
            // Along each axis this is 1 deeper inside than the blur, one half on the edge and 0
            // beyond the blur.
            var shape = Scalar.SmoothStep(blur, -blur, outside.X) * Scalar.SmoothStep(blur, -blur, outside.Y);
            var grade = float.Lerp(0.12f, 1.35f, Scalar.Fraction(-halfSize.Y - blur, halfSize.Y + blur, point.Y));
            return strength * shape * grade / (1 + 2 * blur);
        }
    }
}
