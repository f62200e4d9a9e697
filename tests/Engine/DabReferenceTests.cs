/*
 * Lays one stroke twice, through the engine's painters and by a plain sum written out here, and
 * demands that both agree to within one step of 255 in every channel. The test fills the textures
 * with noise, copies them, then gives each step to Painter.Paint and to PaintByHand, which changes
 * the copies through Blend. The coverage array carries the stroke's state from step to step, so
 * both sides must see the same steps in the same order.
 */
using Engine.Painting;

namespace Tests.EngineTests;

/// <summary>Checks the fast dab, texel by texel, against the same paint worked out one texel and one channel at a time.</summary>
public class DabReferenceTests : GameTestBase
{
    // A sheet two units square that fills the atlas, at 32 texels to the unit.
    private const int Size = 64;
    private static readonly Mesh Sheet = TestMeshes.Sheet(new Rect(-1, -1, 2, 2), new Rect(0, 0, 1, 1));
    /// <summary>
    /// A map's place in this list is also the group of its texture and painter and the seed of its
    /// noise, so the arrays below share one index.
    /// </summary>
    private static readonly PaintMap[] Maps = [PaintMap.Albedo, PaintMap.Metallic, PaintMap.Normal];

    private float[] coverage = [];

    // The wider brushes have a core that holds whole patches.
    [GameTheory]
    [InlineData(1, 1, 0.4f)]
    [InlineData(0.5f, 0.3f, 0.4f)]
    [InlineData(0.9f, 0, 0.4f)]
    [InlineData(1, 1, 0.9f)]
    [InlineData(0.6f, 0.8f, 0.9f)]
    public void EveryTexelGetsWhatTheScalarReferenceGivesIt(float opacity, float hardness, float radius)
    {
        StartEngine();
        var textures = Maps.Select((map, i) => new PaintableTexture(map, i)).ToArray();
        var paintable = new Paintable(new PaintAtlas([Sheet], Vector3.UnitZ, Size), Sheet);
        World.Add(new SceneObject("Sheet").With([paintable, .. textures]));
        var painters = Maps.Select(
                (_, i) =>
                    new SpherePainter(i)
                    {
                        Radius = radius,
                        Scale = new Vector3(1, 0.7f, 1),
                        Opacity = opacity,
                        Hardness = hardness,
                        Tile = new Texture(16, 16, [.. Enumerable.Range(0, 256).Select(texel => Noise(texel, i + 7))]),
                    }
            )
            .ToArray<Painter>();
        for (var i = 0; i < textures.Length; i++)
            textures[i]
                .Current.Replace(Size, Size, [.. Enumerable.Range(0, Size * Size).Select(texel => Noise(texel, i))]);
        var expected = textures.Select(texture => texture.Current.Rows().ToArray()).ToArray();

        var aim = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.6f);
        var (from, to) = (new Vector3(-0.3f, -0.2f, 0), new Vector3(0.35f, 0.25f, 0));
        coverage = new float[Size * Size];
        foreach (var painter in painters)
            painter.BeginStroke();
        StrokeStep[] steps = [new(from, from, aim, 0.05f), new(from, to, aim, 1 / 60f), new(to, to, aim, 0.2f)];
        foreach (var step in steps)
        {
            Painter.Paint(painters, step);
            PaintByHand(expected, painters, step);
        }

        var (painted, rows) = (0, textures.Select(texture => texture.Current.Rows().ToArray()).ToArray());
        for (var map = 0; map < Maps.Length; map++)
        for (var texel = 0; texel < Size * Size; texel++)
        {
            var (actual, wanted) = (rows[map][texel], expected[map][texel]);
            painted += wanted == Noise(texel, map) ? 0 : 1;
            for (var shift = 0; shift < 32; shift += 8)
                Assert.InRange((int)(actual >> shift & 255) - (int)(wanted >> shift & 255), -1, 1);
        }
        // The comparison above would also pass if neither side painted, so an average of 600
        // changed texels a map is required.
        Assert.InRange(painted, 3 * 600, 3 * Size * Size);
    }

    private void PaintByHand(uint[][] textures, Painter[] painters, StrokeStep step)
    {
        var lead = painters[0];
        var reach = lead.Radius * MathF.Min(lead.Scale.X, lead.Scale.Y);
        // The soft rim, as a share of the radius, is at least 2.5 texels wide: radius 0.4 has a
        // short half-axis of 0.28, which gives 2.5 / 64 * 2 / 0.28, about 0.28.
        var softness = Math.Clamp(MathF.Max(1 - lead.Hardness, 2.5f / Size * 2 / reach), 1e-3f, 1);
        var end = ToBrush(step.To);
        var width = 2 - softness;
        var passes = end.Length() / width + step.Seconds * 5;
        // Full opacity would divide by zero, so a huge flow stands in and the ceiling on coverage
        // decides alone. Otherwise a rest of 0.05 s makes 0.25 passes, and opacity 0.5 gives 1 -
        // exp(-0.5), about 0.39.
        var flow =
            lead.Opacity >= 1
                ? float.MaxValue
                : 1 - MathF.Exp(-2 * passes * width / (width + end.Length()) * lead.Opacity / (1 - lead.Opacity));
        for (var texel = 0; texel < Size * Size; texel++)
        {
            var onSheet = (new Vector2(texel % Size, texel / Size) + new Vector2(0.5f)) / Size * 2 - Vector2.One;
            var point = ToBrush(onSheet.WithZ());
            // The floor under the squared length keeps a resting step from dividing zero by zero;
            // along is then 0.
            var along = Math.Clamp(Vector3.Dot(point, end) / MathF.Max(end.LengthSquared(), 1e-12f), 0, 1);
            var edge = Math.Clamp((1 - Vector3.Distance(point, end * along)) / softness, 0, 1);
            var strength = edge * edge * (3 - 2 * edge);
            var before = coverage[texel];
            var after = MathF.Min(
                MathF.Min(strength * (lead.Opacity >= 1 ? 1 : 4), 1),
                before + (1 - before) * strength * flow
            );
            // Gains of up to 1/255 are dropped without being stored, which also keeps a fully
            // covered texel away from the division by 1 - before.
            if (after <= before + 1 / 255f)
                continue;
            coverage[texel] = after;
            // The weight is a share of what was still uncovered: going from 0.5 to 0.75 takes 0.5.
            var weight = (after - before) / (1 - before);
            for (var map = 0; map < Maps.Length; map++)
            {
                // The tile is fixed to the atlas, not to the brush. Taking texel % 16 as the
                // column works only because Size is a multiple of 16.
                var paint = painters[map].Tile!.Rows()[texel / Size % 16 * 16 + texel % 16];
                textures[map][texel] = Blend(
                    textures[map][texel],
                    paint,
                    weight,
                    Maps[map].Slot == Material.MainTexture
                );
            }
        }

        Vector3 ToBrush(Vector3 world) =>
            Vector3.Transform(world - step.From, Quaternion.Inverse(step.Aim)) / (lead.Radius * lead.Scale);
    }

    // Colour goes over what is there, as paint does, and its alpha is how much it covers; other maps simply mix.
    private static uint Blend(uint below, uint above, float weight, bool holdsColor)
    {
        var alphaBefore = (float)(below >> 24);
        var alphaAfter = alphaBefore + (255 - alphaBefore) * weight;
        // On an empty colour texel a weight of 0.5 makes alpha 127.5 and the share 1, so the
        // colour is wholly the paint's and only the alpha is half.
        var share = holdsColor ? weight * 255 / MathF.Max(alphaAfter, 1e-6f) : weight;
        var blended = 0u;
        for (var shift = 0; shift < 32; shift += 8)
        {
            var rounded = (uint)(share * 256 + 0.5f);
            var mixed = ((below >> shift & 255) * (256 - rounded) + (above >> shift & 255) * rounded + 128) >> 8;
            blended |= (shift == 24 && holdsColor ? (uint)(alphaAfter + 0.5f) : mixed) << shift;
        }
        return blended;
    }

    // Texels that differ from their neighbours in every channel, so that a texel laid in the wrong place shows.
    private static uint Noise(int texel, int seed)
    {
        // The products overflow and only their low 32 bits count, so this needs unchecked
        // arithmetic. Equal arguments give equal bits, which lets the test work out the starting
        // picture again when it counts painted texels.
        var bits = (uint)(texel * 747796405 + seed * 2891336453);
        bits = (bits >> (int)((bits >> 28) + 4) ^ bits) * 277803737;
        return bits >> 22 ^ bits;
    }
}
