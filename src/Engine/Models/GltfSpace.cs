namespace Engine.Models;

/// <summary>
/// The names and conventions of glTF, which is right-handed, counts v downwards and keeps linear colours.
/// </summary>
public static class GltfSpace
{
    public const string Positions = "POSITION";
    public const string Normals = "NORMAL";
    public const string Uvs = "TEXCOORD_0";
    public const string Colors = "COLOR_0";
    public const string Occlusion = "_OCCLUSION";
    public const string BaseColor = "BaseColor";
    public const string Surface = "MetallicRoughness";
    public const string Roughness = "RoughnessFactor";
    public const string Metallic = "MetallicFactor";

    private const float Gamma = 2.2f;

    /// <summary>A point or direction in the other space.</summary>
    public static Vector3 Mirror(Vector3 vector) => vector with { Z = -vector.Z };

    /// <summary>A rotation in the other space.</summary>
    public static Quaternion Mirror(Quaternion rotation) => rotation with { X = -rotation.X, Y = -rotation.Y };

    /// <summary>Texture coordinates in the other space.</summary>
    public static Vector2 Mirror(Vector2 uv) => uv with { Y = 1 - uv.Y };

    /// <summary>A colour as a file keeps it.</summary>
    public static Vector4 ToLinear(Color color) => Raise(color.ToVector(), Gamma);

    /// <summary>The colour that a file means.</summary>
    public static Color FromLinear(Vector4 linear) => Color.From(Raise(linear, 1 / Gamma));

    private static Vector4 Raise(Vector4 rgba, float power) =>
        new(MathF.Pow(rgba.X, power), MathF.Pow(rgba.Y, power), MathF.Pow(rgba.Z, power), rgba.W);
}
