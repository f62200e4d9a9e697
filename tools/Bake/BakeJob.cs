using System.Security.Cryptography;

namespace Bake;

/// <summary>Generates one folder of assets, and only when the files it is made from have changed.</summary>
/// <param name="Folder">The folder it fills; the game finds it under content/.</param>
/// <param name="Generate">Writes the assets into the empty folder it is given.</param>
/// <param name="Sources">Files and folders, from the repository's root, that decide the result.</param>
public sealed record BakeJob(string Folder, Action<string> Generate, params string[] Sources)
{
    /// <summary>Returns whether there was anything to do.</summary>
    public bool Run(string repository, string output)
    {
        var folder = Path.Combine(output, Folder);
        var stampFile = folder + ".stamp";
        var stamp = HashSources(repository);
        if (Directory.Exists(folder) && File.Exists(stampFile) && File.ReadAllText(stampFile) == stamp)
            return false;

        Directory.CreateDirectory(output);
        File.Delete(stampFile);
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
        Directory.CreateDirectory(folder);
        Generate(folder);
        File.WriteAllText(stampFile, stamp);
        return true;
    }

    private string HashSources(string repository)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        var files = Sources
            .Select(source => Path.Combine(repository, source))
            .SelectMany(path =>
                File.Exists(path) ? [path] : Directory.GetFiles(path, "*", SearchOption.AllDirectories)
            );
        foreach (var file in files.Order(StringComparer.Ordinal))
            hash.AppendData(File.ReadAllBytes(file));
        return Convert.ToHexString(hash.GetHashAndReset());
    }
}
