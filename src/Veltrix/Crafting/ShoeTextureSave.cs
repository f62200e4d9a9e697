using System.Threading.Tasks;
using Task = System.Threading.Tasks.Task;

namespace Veltrix.Game;

/// <summary>One write of a shoe's three paint maps. They are copied at once, then encoded and written on a worker.</summary>
public sealed class ShoeTextureSave
{
    // Every level writes to the same working files, so each save waits for the one before.
    private static Task latest = Task.CompletedTask;

    private readonly SavedShoeTexturePaths files;
    private readonly Task<bool> writing;

    public ShoeTextureSave(SavedShoeTexturePaths files, Texture albedo, Texture metallic, Texture normal)
    {
        this.files = files;
        (string?, Texture)[] copies =
        [
            (files.AlbedoFilePath, albedo.Copy()),
            (files.MetallicFilePath, metallic.Copy()),
            (files.NormalFilePath, normal.Copy()),
        ];
        latest = writing = latest.ContinueWith(_ => Write(copies), TaskScheduler.Default);
    }

    public bool IsFinished => writing.IsCompleted;

    public static void WaitForAll() => latest.Wait();

    /// <summary>Waits for the write and, only if all of it succeeded, renames its files.</summary>
    public bool TryCommit(SavedShoeTexturePaths target) =>
        writing.Result
        && ShoeTextureManager.RenameTexture(files.MetallicFilePath, target.MetallicFilePath)
        && ShoeTextureManager.RenameTexture(files.NormalFilePath, target.NormalFilePath)
        && ShoeTextureManager.RenameTexture(files.AlbedoFilePath, target.AlbedoFilePath);

    private static bool Write((string? File, Texture Copy)[] copies)
    {
        var isWhole = true;
        foreach (var (file, copy) in copies)
        {
            isWhole = isWhole && ShoeTextureManager.SaveTexture(file, copy);
            copy.Destroy();
        }
        return isWhole;
    }
}
