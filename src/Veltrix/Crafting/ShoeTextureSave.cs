using System.Threading.Tasks;
using Task = System.Threading.Tasks.Task;

namespace Veltrix.Game;

/// <summary>One write of a shoe's three paint maps. A worker reads and encodes them, so painting must be over.</summary>
public sealed class ShoeTextureSave
{
    // Every level writes to the same working files, so each save waits for the one before.
    private static Task latest = Task.CompletedTask;

    private readonly SavedShoeTexturePaths files;
    private readonly Task<bool> writing;

    public ShoeTextureSave(SavedShoeTexturePaths files, Texture albedo, Texture metallic, Texture normal)
    {
        this.files = files;
        (string?, Texture)[] maps =
        [
            (files.AlbedoFilePath, Held(albedo)),
            (files.MetallicFilePath, Held(metallic)),
            (files.NormalFilePath, Held(normal)),
        ];
        latest = writing = latest.ContinueWith(_ => Write(maps), TaskScheduler.Default);
    }

    public bool IsFinished => writing.IsCompleted;

    public static void WaitForAll() => latest.Wait();

    /// <summary>Waits for the write and, only if all of it succeeded, renames its files over the target's.</summary>
    public bool TryCommit(SavedShoeTexturePaths target)
    {
        if (!writing.Result)
            return false;
        (string? From, string? To)[] renames =
        [
            (files.MetallicFilePath, target.MetallicFilePath),
            (files.NormalFilePath, target.NormalFilePath),
            (files.AlbedoFilePath, target.AlbedoFilePath),
        ];
        for (var done = 0; done < renames.Length; done++)
        {
            if (ShoeTextureManager.RenameTexture(renames[done].From, renames[done].To))
                continue;

            // A design of new maps over old ones would show neither as painted.
            foreach (var (_, replaced) in renames[..done])
                ShoeTextureManager.RestoreBackup(replaced);
            return false;
        }
        return true;
    }

    // Shares the texels, and keeps them should the shoe be destroyed before they are written.
    private static Texture Held(Texture map) => map.Share();

    private static bool Write((string? File, Texture Map)[] maps) =>
        Array.TrueForAll(maps, item => ShoeTextureManager.SaveTexture(item.File, item.Map));
}
