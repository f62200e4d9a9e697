using Engine.Models;

namespace Veltrix.Scene;

/// <summary>One of the parts that a baked shoe is put together from.</summary>
/// <param name="offset">The place of the piece's parent in the shoe's space.</param>
public sealed class BakedPiece(Model model, Vector3 offset)
{
    public string Name => model.Name;
    public bool IsFigurine => model.Extras.ContainsKey("figurine");

    // Measured once: fitting a model's pieces on the screen asks for them again and again.
    private Bounds? bounds;

    /// <summary>The box round it, in the shoe's space.</summary>
    public Bounds Bounds =>
        bounds ??= BakedShoe
            .BoundsOf(model.Meshes(), Quaternion.Identity)
            .Transform(Matrix4x4.CreateTranslation(offset));

    /// <summary>
    /// The piece in its place in the shoe's space, with its origin in the middle of <see cref="Bounds"/>.
    /// </summary>
    public SceneObject Build(Material paint, Material laces) =>
        Build(node =>
            BakedShoe.RoleOf(node) switch
            {
                MeshRole.Paint or MeshRole.Stitches => paint,
                MeshRole.Laces or MeshRole.Bow => laces,
                _ => null,
            }
        );

    /// <summary>The piece in its place, all in one material.</summary>
    public SceneObject Build(Material all) => Build(_ => all);

    private SceneObject Build(Func<Model, Material?> materialOf)
    {
        var center = Bounds.Center;
        return new SceneObject(Name, model.Build(materialOf).At(model.Position + offset - center)).At(center);
    }
}
