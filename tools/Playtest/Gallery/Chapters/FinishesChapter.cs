/*
 * Renders two contact sheets that compare paint finishes, one of balls and one of shoes built from
 * the first model id. Shoot draws the balls first and the shoes second. OnShoe and the OnBall
 * overload that takes a finish name both hand a flat or per-section albedo to Paint, which runs it
 * and two white textures through Tiled to mix in the finish's tiles. The other OnBall overload
 * takes a finished Material and skips that path.
 */
using Veltrix.Scene;

namespace Playtest.Gallery;

/// <summary>Bare clay and every finish of paint, on a shoe and on balls.</summary>
internal sealed class FinishesChapter : Chapter
{
    /// <summary>
    /// Textures are made as wide as the shoe's atlas because Tiled uses this number as the row
    /// length when it turns an index into a row and a column.
    /// </summary>
    private const int Side = BakedShoe.AtlasSize;
    private const uint Snow = 0xFFFFFF;

    private static BakedShoe Shoe => BakedShoe.Full(ModelAssets.Ids[0]);

    public override void Shoot(Studio studio)
    {
        ShootBalls(studio);
        // The first shoe gets a one-texel albedo, so Tiled multiplies only texel 0 of the tile and
        // the whole shoe shares the result.
        studio.Sheet(
            "shoes",
            [
                Shoe.Build(Paint("Default", new Texture(1, 1)), ModelAssets.PlainLaces()),
                OnShoe("Default", 0xFFF3E0, 0xFF6467, 0x1FBFB8, Snow, 0xFFCF45),
                OnShoe("Gloss", 0x3C8CF0, 0xE61E32, Snow, Snow, 0xFFCF45),
                OnShoe("Metal", 0xFFD66E),
                OnShoe("Leather", 0xD08440, 0x7A3F28, 0x7A3F28, 0xE6D0A8),
                OnShoe("Fur", 0xFF86BC, 0xA583FF, Snow, 0xA583FF, 0xFFCF45),
            ],
            columns: 3,
            new Framing { Fill = 0.88f },
            width: 540
        );
    }

    /// <summary>
    /// The last four balls are given a Material directly, so they carry no tiles or maps, just the
    /// properties set here.
    /// </summary>
    private static void ShootBalls(Studio studio) =>
        studio.Sheet(
            "balls",
            [
                OnBall("Default", Color.Clear),
                OnBall("Default", Color.White),
                OnBall("Default", Color.Hex(0xFF6467)),
                OnBall("Gloss", Color.Hex(0xE61E32)),
                OnBall("Metal", Color.Hex(0xFFD66E)),
                OnBall("Metal", Color.Hex(0xE8ECF4)),
                OnBall("Leather", Color.Hex(0xD08440)),
                OnBall("Fur", Color.Hex(0xFF86BC)),
                OnBall(new Material("Matte") { Color = Color.Hex(0x1FBFB8) }),
                OnBall(new Material("Vinyl") { Color = Color.Hex(0x8A6CF0), Roughness = 0.36f }),
                OnBall(
                    new Material("Ghost")
                    {
                        Color = Color.Hex(0x7147EE, 0.25f),
                        Sheen = 0.6f,
                        IsTransparent = true,
                    }
                ),
                OnBall(new Material("Silhouette", Shading.Unlit) { Color = Color.Hex(0x2B1A5E) }),
            ],
            columns: 4,
            width: 340,
            height: 340
        );

    /// <summary>
    /// Colours go to sections by index and wrap round: with five colours, section 5 takes colour 0
    /// again, and a single colour covers the shoe. At least one colour is needed, as the remainder
    /// by zero would throw.
    /// </summary>
    private static SceneObject OnShoe(string finish, params uint[] colors)
    {
        var sections = Shoe.Sections.ToList();
        var albedo = Shoe.Atlas(section => Color.Hex(colors[sections.IndexOf(section) % colors.Length]));
        return Shoe.Build(Paint(finish, albedo), ModelAssets.PlainLaces());
    }

    private static SceneObject OnBall(string finish, Color color) =>
        OnBall(Paint(finish, new Texture(Side, Side, color)));

    private static SceneObject OnBall(Material material) =>
        new SceneObject(material.Name).With(new MeshRenderer(Ball.Mesh, material)).Turned(0, 160, 0);

    /// <summary>
    /// The metallic and normal maps start out white, so the multiplication in Tiled leaves the
    /// tile's own values there. A finish without such a tile keeps a plain white map.
    /// </summary>
    private static Material Paint(string finish, Texture albedo)
    {
        var material = new Material(finish) { Texture = Tiled(albedo, $"{finish}Albedo") };
        material.SetTexture(
            Material.MetallicGlossMap,
            Tiled(new Texture(Side, Side, Color.White), $"{finish}Metallic")
        );
        material.SetTexture(Material.NormalMap, Tiled(new Texture(Side, Side, Color.White), $"{finish}Normal"));
        return material;
    }

    /// <summary>
    /// Changes the given atlas in place and returns that same object; without a tile of that name
    /// it comes back untouched. The atlas must be Side wide, or a single texel.
    /// </summary>
    private static Texture Tiled(Texture atlas, string tileName)
    {
        if (Assets.Find<Texture>($"Tiles/{tileName}") is not { } tile)
            return atlas;
        var (texels, tileTexels) = (atlas.Rows().ToArray(), tile.Rows().ToArray());
        for (var i = 0; i < texels.Length; i++)
        {
            // The tile repeats in both directions. For a 4 by 4 tile, i = Side + 5 is row 1,
            // column 5, which gives 1 * 4 + 5 % 4 = 5.
            var texel = tileTexels[i / Side % tile.Height * tile.Width + i % Side % tile.Width];
            texels[i] = (Color.Unpack(texels[i]) * Color.Unpack(texel)).Pack();
        }
        // The loop worked on an array taken from the atlas, so the result has to be written back.
        atlas.Replace(atlas.Width, atlas.Height, texels);
        return atlas;
    }
}
