namespace Playtest.Gallery;

/// <summary>Bare clay and every finish of paint, on balls.</summary>
internal sealed class FinishesChapter : Chapter
{
    public override void Shoot(Studio studio) =>
        studio.Sheet(
            "balls",
            [
                Painted("Default", Color.Clear),
                Painted("Default", Color.White),
                Painted("Default", Color.Hex(0xFF6467)),
                Painted("Gloss", Color.Hex(0xE61E32)),
                Painted("Metal", Color.Hex(0xFFD66E)),
                Painted("Metal", Color.Hex(0xE8ECF4)),
                Painted("Leather", Color.Hex(0xD08440)),
                Painted("Fur", Color.Hex(0xFF86BC)),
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

    private static SceneObject Painted(string finish, Color color)
    {
        var material = new Material(finish) { Texture = Atlas(Assets.Find<Texture>($"Tiles/{finish}Albedo"), color) };
        material.SetTexture(
            Material.MetallicGlossMap,
            Atlas(Assets.Get<Texture>($"Tiles/{finish}Metallic"), Color.White)
        );
        material.SetTexture(Material.NormalMap, Atlas(Assets.Get<Texture>($"Tiles/{finish}Normal"), Color.White));
        return OnBall(material);
    }

    private static SceneObject OnBall(Material material) =>
        new SceneObject(material.Name).With(new MeshRenderer(Ball.Mesh, material)).Turned(0, 160, 0);

    private static Texture Atlas(Texture? tile, Color tint)
    {
        const int side = Engine.Painting.PaintAtlas.UsualSize;
        var atlas = new Texture(side, side, tint);
        for (var i = 0; tile is not null && i < atlas.Texels.Length; i++)
            atlas.Texels[i] = (
                Color.Unpack(tile.Texels[i / side % tile.Height * tile.Width + i % side % tile.Width]) * tint
            ).Pack();
        return atlas;
    }
}
