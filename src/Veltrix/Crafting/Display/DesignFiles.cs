namespace Veltrix.Game;

/// <summary>A design's files as they are at one moment. Two that are equal give the same textures.</summary>
/// <param name="IsReduced">Whether they are wanted at half size, which is all that a shelf can show.</param>
public sealed record DesignFiles(SavedShoeTexturePaths Paths, (DateTime?, DateTime?, DateTime?) Written, bool IsReduced)
{
    public static DesignFiles Find(SavedShoeTexturePaths paths, bool isReduced) =>
        new(
            paths,
            (
                ShoeTextureManager.GetWriteTime(paths.AlbedoFilePath),
                ShoeTextureManager.GetWriteTime(paths.MetallicFilePath),
                ShoeTextureManager.GetWriteTime(paths.NormalFilePath)
            ),
            isReduced
        );
}
