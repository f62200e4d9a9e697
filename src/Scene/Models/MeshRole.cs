namespace Veltrix.Scene;

/// <summary>
/// What a mesh of a baked shoe is for; all but <see cref="Trim"/> are the names of materials in its file.
/// </summary>
public enum MeshRole
{
    Trim,
    Paint,
    Stitches,
    Laces,
    Bow,
}
