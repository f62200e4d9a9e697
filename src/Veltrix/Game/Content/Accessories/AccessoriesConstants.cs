namespace Veltrix.Data;

/// <summary>What every player owns from the start, and the finish of plain paint.</summary>
public sealed class AccessoriesConstants
{
    public string DefaultUnlockedLacesId { get; init; } = "";
    public string DefaultUnlockedShoeBoxId { get; init; } = "";
    public string DefaultUnlockedPedestalId { get; init; } = "";

    public Asset<Texture> DefaultBrushMetallicTexture { get; init; }
    public Asset<Texture> DefaultBrushNormalTexture { get; init; }
    public Vector3 DefaultBrushTextureScale { get; init; }

    // The paint groups that tell a shoe's three maps apart.
    public int AlbedoGroup { get; init; }
    public int MetallicGroup { get; init; }
    public int NormalGroup { get; init; }

    public string LocalizationPrefix { get; init; } = "AccessoryTypes/";
}
