namespace Veltrix.Game;

/// <summary>The three textures of a saved design; one whose file is missing is absent.</summary>
public sealed record DesignTextures(DesignFiles Files, Texture? Albedo, Texture? Metallic, Texture? Normal)
{
    /// <summary>Decodes the files. Safe on any thread.</summary>
    public static DesignTextures Read(DesignFiles files)
    {
        var (albedo, metallic, normal) = files.Paths;
        return new DesignTextures(files, Load(albedo), Load(metallic), Load(normal));

        Texture? Load(string? fileName) => ShoeTextureManager.LoadTextureFile(fileName, files.IsReduced);
    }

    public void Destroy()
    {
        Albedo?.Destroy();
        Metallic?.Destroy();
        Normal?.Destroy();
    }
}
