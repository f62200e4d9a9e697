using Bake.Geometry;

namespace Bake.Shoes;

/// <summary>
/// What covers a shape: a section's paint, or a fixed finish. The game tells nodes apart by finish name.
/// </summary>
public sealed record Coat(Finish Finish, Color Tint, string? Section = null)
{
    public const string SectionKey = "section";

    public static readonly Finish Paintable = new("Paint", Color.White);
    public static readonly Finish Thread = new(nameof(MeshKind.Stitches), Color.White);

    public static readonly Coat Shadow = new(Finish.Shadow, Color.White);
    public static readonly Coat Laces = new(new Finish("Laces", Color.White, Roughness: 0.9f), Color.White);
    public static readonly Coat Bow = new(Laces.Finish with { Name = "Bow" }, Color.White);
    public static readonly Coat Silver = new(Finish.Metal, Color.Hex(0xE4E7F2));
    public static readonly Coat Gold = new(Finish.Metal, Color.Hex(0xFFD66E));

    public static Coat Matte(uint rgb) => new(Finish.Matte, Color.Hex(rgb));

    public static Coat Gloss(uint rgb) => new(Finish.Gloss, Color.Hex(rgb));

    /// <summary>A node that wears this coat.</summary>
    public Node On(Shape shape)
    {
        var node = new Node(Section ?? Finish.Name, shape.Tinted(Tint), Finish);
        return Section is null ? node : node.With(SectionKey, Section);
    }
}
