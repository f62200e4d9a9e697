namespace Bake.Geometry;

/// <summary>The plain material of a <see cref="Node"/>; vertex colours multiply its colour.</summary>
public sealed record Finish(string Name, Color Color, float Roughness = 0.6f, float Metallic = 0)
{
    /// <summary>White, for shapes that carry their own colours.</summary>
    public static readonly Finish Matte = new("Matte", Color.White);

    /// <inheritdoc cref="Matte"/>
    public static readonly Finish Vinyl = new("Vinyl", Color.White, Roughness: 0.36f);

    /// <inheritdoc cref="Matte"/>
    public static readonly Finish Gloss = new("Gloss", Color.White, Roughness: 0.1f);

    /// <inheritdoc cref="Matte"/>
    public static readonly Finish Metal = new("Metal", Color.White, Roughness: 0.22f, Metallic: 1);

    /// <inheritdoc cref="Matte"/>
    public static readonly Finish Glow = new("Glow", Color.White) { IsUnlit = true };

    /// <summary>For baked shadows, whose vertices carry their colour and opacity.</summary>
    public static readonly Finish Shadow = new(nameof(MeshKind.Shadow), Color.White)
    {
        IsUnlit = true,
        IsTransparent = true,
    };

    public bool IsUnlit { get; init; }
    public bool IsTransparent { get; init; }
}
