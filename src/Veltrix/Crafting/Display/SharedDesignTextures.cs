using System.Threading.Tasks;
using Task = System.Threading.Tasks.Task;

namespace Veltrix.Game;

/// <summary>
/// The textures of the designs that display shoes show, other than the store's, decoded once for all the shoes that show the same
/// files, such as the two of a pair, and destroyed when the last of them lets go.
/// </summary>
public static class SharedDesignTextures
{
    private static readonly Dictionary<DesignFiles, (DesignTextures Textures, int Users)> InUse = [];
    private static readonly Dictionary<DesignFiles, Task<DesignTextures>> Expected = [];

    /// <summary>The textures of some files, decoded now unless another shoe shows them already or they were expected.</summary>
    public static DesignTextures Take(DesignFiles files)
    {
        var (textures, users) = InUse.GetValueOrDefault(files);
        if (Expected.Remove(files, out var decoding))
            textures ??= decoding.GetAwaiter().GetResult();
        textures ??= DesignTextures.Read(files);
        InUse[files] = (textures, users + 1);
        return textures;
    }

    /// <summary>Starts decoding some files on another core, for a <see cref="Take"/> soon after.</summary>
    public static void Expect(DesignFiles files)
    {
        if (!InUse.ContainsKey(files) && !Expected.ContainsKey(files))
            Expected[files] = Task.Run(() => DesignTextures.Read(files));
    }

    /// <summary>Drops what was expected and not taken, once no shoe will come for it.</summary>
    public static void ForgetExpected() => Expected.Clear();

    /// <summary>Lets go of textures, taken here or not; they are destroyed once nothing shows them.</summary>
    public static void Release(DesignTextures textures)
    {
        var isShared = InUse.TryGetValue(textures.Files, out var entry) && ReferenceEquals(entry.Textures, textures);
        if (isShared && entry.Users > 1)
        {
            InUse[textures.Files] = (textures, entry.Users - 1);
            return;
        }
        if (isShared)
            InUse.Remove(textures.Files);
        textures.Destroy();
    }
}
