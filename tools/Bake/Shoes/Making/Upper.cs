/*
 * Builds the near half of a shoe's upper on a last and adds it to a piece, shape by shape. Sew
 * stores the layers before it works on them, because a panel consults the others to learn where it
 * is covered and how high the ground beside it lies. A panel then becomes a visible patch with a
 * rim along its edges, plus shadow skirts and optional stitches. Shapes are made on the unbent
 * last, and AddHalf bends them as it hands them over.
 */
using Bake.Geometry;

namespace Bake.Shoes;

/// <summary>The soft part of a shoe: layered panels cut from a last, over a lining.</summary>
/// <param name="extent">Where there is shoe at all; the rest of the last is its opening.</param>
public sealed partial class Upper(Piece piece, Last last, Region extent, Coat lining)
{
    private const float LiningDepth = 0.055f;
    private const float RimWidth = 0.02f;
    private const float Underlap = 0.045f;
    private const float SkirtWidth = 0.06f;
    private const float SkirtOpacity = 0.3f;
    private const float StitchInset = 0.034f;
    private const float OnEdge = 0.004f;

    private static readonly Color RimFoot = new(0.66f, 0.63f, 0.69f);

    /// <summary>
    /// Empty until Sew runs, so that Height answers 0 before then; a later Sew replaces the layers.
    /// </summary>
    private Panel[] panels = [];

    /// <summary>Makes the lining and the panels, each with its rim, its shadow and its stitches.</summary>
    public Upper Sew(params Panel[] layers)
    {
        panels = layers;
        AddHalf(lining, new Patch(last, extent).ToShape(spot => spot.Lifted(-LiningDepth)).Flipped());
        foreach (var panel in panels)
            Sew(panel);
        return this;
    }

    /// <summary>The height of the topmost panel over a spot.</summary>
    public float Height(Spot spot) => HeightOf(panels, spot);

    /// <summary>
    /// A region is negative inside. The cast to a nullable float makes Max give null when no panel
    /// covers the spot, where it would otherwise throw; that null becomes 0.
    /// </summary>
    private static float HeightOf(IEnumerable<Panel> layers, Spot spot) =>
        layers.Where(panel => panel.Region[spot.Position] < 0).Max(panel => (float?)panel.Height(spot.Position)) ?? 0;

    private void AddHalf(Coat coat, Shape shape) => piece.AddHalf(coat, last.Bend(shape));

    private void Sew(Panel panel)
    {
        // Joins the regions of strictly higher panels, starting from nowhere. Panels of equal lift
        // do not cut each other.
        var covered = panels
            .Where(other => other.Lift > panel.Lift)
            .Aggregate(!Region.Everywhere, (all, other) => all | other.Region);
        var outline = panel.Region & extent;
        // The covered part is shrunk by Underlap first, so that this panel runs on 0.045 beneath
        // its cover and leaves no gap.
        var patch = new Patch(last, outline & !covered.Grown(-Underlap));
        var shape = patch.ToShape(panel.Surface);
        foreach (var edge in patch.Edges(spot => outline[spot.Position] > -OnEdge))
            AddRim(shape, panel, outline, edge);
        AddHalf(panel.Coat, shape);

        // Tests the panel's region without the extent, so that an edge made only by the opening
        // gets a rim but no shadow or stitches.
        foreach (var edge in patch.Edges(spot => panel.Region[spot.Position] > -OnEdge))
        {
            AddHalf(Coat.Shadow, Skirt(panel, edge));
            if (panel.IsStitched)
                Seam(panel.Coat, [.. edge.Select(Inset)], panel.Surface);
        }

        Spot Inset(Spot spot) => last.Walk(spot, -panel.Region.Slope(spot).Normalized * StitchInset);
    }

    // The rim grows out of the panel's own edge vertices, so that both are one patch of the atlas.
    private void AddRim(Shape shape, Panel panel, Region outline, List<Spot> edge)
    {
        // Finds edge vertices by their exact UV. Duplicates go first, since ToDictionary throws on
        // a repeated key.
        var numbers = shape
            .Vertices.Index()
            .DistinctBy(item => item.Item.Uv)
            .ToDictionary(item => item.Item.Uv, item => item.Index);
        var rings = edge.ConvertAll(spot =>
            (int[])[numbers[spot.Uv], .. RimRing(panel, outline, spot).Select(shape.Add)]
        );
        foreach (var (from, to) in rings.Zip(rings.Skip(1)))
        {
            for (var i = 1; i < from.Length; i++)
                shape.AddQuad(from[i - 1], from[i], to[i], to[i - 1]);
        }
    }

    private Vertex[] RimRing(Panel panel, Region outline, Spot spot)
    {
        var outward = outline.Slope(spot).Normalized;
        var beyond = last.Walk(spot, outward * RimWidth);
        var isOpen = extent[spot.Position] > -OnEdge;
        var foot = isOpen ? -LiningDepth : MathF.Min(HeightBelow(panel, beyond), panel.Lift) - 0.012f;
        // A lift of 0.016 over ground at 0 gives a foot of -0.012 and a shoulder of 0.016 - 0.028
        // / 3, about 0.007.
        var shoulder = panel.Lift - MathF.Min(0.012f, (panel.Lift - foot) / 3);
        var spread = beyond.Uv - spot.Uv;
        return
        [
            new(spot.Above(shoulder) + outward * RimWidth * 0.8f, (spot.Normal * 0.8f + outward).Normalized, beyond.Uv),
            new(
                spot.Above(foot) + outward * (isOpen ? 0 : RimWidth),
                (outward + spot.Normal * 0.1f).Normalized,
                beyond.Uv + spread
            )
            {
                Color = RimFoot,
            },
        ];
    }

    private float HeightBelow(Panel panel, Spot spot) => HeightOf(panels.Where(other => other.Lift < panel.Lift), spot);

    private Shape Skirt(Panel panel, List<Spot> edge)
    {
        var path = last.Even(edge, 0.04f);
        return Shapes.Grid(
            path.Length - 1,
            2,
            (i, ring) =>
            {
                // Rings 0, 1 and 2 lie 0.01, 0.04 and 0.07 outside the edge; well inside the
                // extent their opacities are 0.3, 0.075 and 0.
                var spot = last.Walk(path[i], panel.Region.Slope(path[i]).Normalized * (0.01f + SkirtWidth * ring / 2));
                var fade = (1 - ring / 2f) * Scalar.Fraction(0, -0.03f, extent[spot.Position]);
                return spot.Lifted(HeightBelow(panel, spot) + 0.005f) with
                {
                    Color = Occlusion.ShadowColor.WithAlpha(SkirtOpacity * fade * fade),
                };
            }
        );
    }
}
