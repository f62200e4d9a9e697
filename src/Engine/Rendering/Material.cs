namespace Engine.Rendering;

/// <summary>The ways a surface can be drawn.</summary>
public enum Shading
{
    /// <summary>Lit by the studio, with albedo, metallic-gloss and normal maps.</summary>
    Studio,

    /// <summary>Its colour and texture as they are.</summary>
    Unlit,

    /// <summary>An unlit blend from "_Color1" at the top of the mesh to "_Color2" at its bottom.</summary>
    Gradient,
}

/// <summary>How a surface looks: a shading and its named colours and textures.</summary>
public sealed class Material(string name, Shading shading = Shading.Studio)
{
    public const string MainColor = "_Color";
    public const string EmissionColor = "_EmissionColor";
    public const string TopColor = "_Color1";
    public const string BottomColor = "_Color2";
    public const string MainTexture = "_MainTex";
    public const string MetallicGlossMap = "_MetallicGlossMap";
    public const string NormalMap = "_Normal";

    private Dictionary<string, Color> colors = [];
    private Dictionary<string, Texture?> textures = [];

    public string Name => name;
    public Shading Shading => shading;

    /// <summary>The colour in the slot <see cref="MainColor"/>.</summary>
    public Color Color
    {
        get => GetColor(MainColor, Color.White);
        set => SetColor(MainColor, value);
    }

    /// <summary>The texture in the slot <see cref="MainTexture"/>.</summary>
    public Texture? Texture
    {
        get => GetTexture(MainTexture);
        set => SetTexture(MainTexture, value);
    }

    /// <summary>From 0 (mirror) to 1 (chalk), where no map says otherwise.</summary>
    public float Roughness { get; set; } = 0.6f;

    /// <summary>From 0 to 1, where no map says otherwise.</summary>
    public float Metallic { get; set; }

    /// <summary>From 0 to 1: the soft light at the outline of cloth, or of a ghost.</summary>
    public float Sheen { get; set; } = 0.06f;

    /// <summary>How much of the colour in <see cref="EmissionColor"/> it gives off by itself.</summary>
    public float EmissionStrength { get; set; } = 0.4f;

    /// <summary>How many times its textures repeat over the mesh's coordinates.</summary>
    public Vector2 Tiling { get; set; } = Vector2.One;

    /// <summary>Whether it blends with what is behind it. If not, the studio shows clay where its texture is clear.</summary>
    public bool IsTransparent { get; set; }

    /// <summary>Whether, being transparent, it adds light to what is behind it instead of covering it.</summary>
    public bool Glows { get; set; }

    /// <summary>Whether the backs of its triangles are drawn too.</summary>
    public bool IsDoubleSided { get; set; }

    /// <summary>The colour in a slot, or the fallback when it is empty.</summary>
    public Color GetColor(string slot, Color fallback = default) => colors.GetValueOrDefault(slot, fallback);

    /// <summary>Fills a colour slot.</summary>
    public void SetColor(string slot, Color color) => colors[slot] = color;

    /// <summary>The texture in a slot; a destroyed one reads as none.</summary>
    public Texture? GetTexture(string slot) => textures.GetValueOrDefault(slot).OrNull();

    /// <summary>Fills or empties a texture slot.</summary>
    public void SetTexture(string slot, Texture? texture) => textures[slot] = texture;

    /// <summary>A material that starts out the same and can be changed on its own.</summary>
    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        (copy.colors, copy.textures) = (new(colors), new(textures));
        return copy;
    }
}
