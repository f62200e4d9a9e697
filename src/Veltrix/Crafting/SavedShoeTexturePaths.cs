namespace Veltrix.Game;

/// <summary>The names of one design's three pictures in the data folder.</summary>
public sealed record SavedShoeTexturePaths(
    string? AlbedoFilePath = null,
    string? MetallicFilePath = null,
    string? NormalFilePath = null
)
{
    /// <summary>The files of the design being painted.</summary>
    public static SavedShoeTexturePaths Working { get; } = WithStem("CurrentDesign");

    /// <summary>The files that a design is committed to.</summary>
    public static SavedShoeTexturePaths Of(string levelId, string designId) => WithStem($"{levelId}_{designId}");

    /// <summary>The files that a saved design names.</summary>
    public static SavedShoeTexturePaths Of(UserLevelDesignData design) =>
        new(design.SavedTexturePath, design.SavedMetallicTexturePath, design.SavedNormalTexturePath);

    internal static SavedShoeTexturePaths WithStem(string stem) =>
        new(
            $"{stem}{ShoeTextureManager.PNGFileExtension}",
            $"{stem}_Metallic{ShoeTextureManager.PNGFileExtension}",
            $"{stem}_Normal{ShoeTextureManager.PNGFileExtension}"
        );
}
