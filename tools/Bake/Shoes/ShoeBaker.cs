using Bake.Geometry;

namespace Bake.Shoes;

/// <summary>Turns a described shoe into a full, a small, a light and a shelf model that share one atlas layout.</summary>
public sealed class ShoeBaker
{
    // The small model is for pictures of a shoe no wider than a shelf's: its body takes fewer triangles, but it keeps
    // the full laces and every stitch, which the light model goes without.
    private const int SmallTriangles = 7000;
    private const int LightTriangles = 5000;

    // For shelves in the game's own window. A shelf there is half as big as on a screen of twice the pixels, so that
    // with three fifths of the light model's triangles, each still looks smaller than the light model's look there.
    private const int ShelfTriangles = 3000;
    private const int LightLaceTriangles = 700;
    private const int LightFigurineTriangles = 2200;
    private const int ShadowTriangles = 900;
    private const float DeepestShade = 0.15f;

    /// <summary>Linings are seen in the open while the shoe is in pieces, so they keep more light.</summary>
    private const float DeepestLiningShade = 0.42f;

    private readonly string id;
    private readonly ShoeModel shoe;

    /// <summary>Centres the shoe over the origin and stands it on y = 0.</summary>
    private readonly Vector3 shift;

    private ShoeBaker(string id, ShoeModel shoe)
    {
        (this.id, this.shoe) = (id, shoe);
        var bounds = Solid(shoe.Pieces.SelectMany(piece => piece.Coatings)).Bounds;
        shift = new Vector3(-bounds.Center.X, -bounds.Min.Y, 0);
    }

    public static void Write(string id, ShoeModel shoe, string folder)
    {
        var baker = new ShoeBaker(id, shoe);
        var full = baker.Full();
        GlbWriter.Write(baker.Assemble(full, baker.Shadow(full, 28, 16)), Path.Combine(folder, $"{id}.glb"));
        // Screens and shelves both show the light figurine, which from here on the figurine's own tree holds.
        baker.LightenFigurine();
        var small = baker.Small(full);
        GlbWriter.Write(baker.Assemble(small, baker.Shadow(small, 20, 12)), Path.Combine(folder, $"{id}.small.glb"));
        var light = baker.Light(full, LightTriangles, kept: []);
        GlbWriter.Write(baker.Assemble(light, baker.Shadow(light, 12, 8)), Path.Combine(folder, $"{id}.light.glb"));
        // On a shelf, eyelets, studs and the other metal trims are a few pixels across, and thinned any further their
        // rings break open.
        var shelf = baker.Light(full, ShelfTriangles, kept: [.. light.Where(part => part.Coat.Finish.Metallic > 0)]);
        GlbWriter.Write(baker.Assemble(shelf, baker.Shadow(shelf, 12, 8)), Path.Combine(folder, $"{id}.shelf.glb"));
    }

    private static Shape Solid(IEnumerable<Coating> parts) =>
        Shape.Join(parts.Where(part => !part.IsShadow && !part.IsStitches).Select(part => part.Whole));

    private static List<Coating> Simplified(IEnumerable<Coating> parts, int triangles)
    {
        var all = parts.ToList();
        var shapes = Simplifier.Fit(all.ConvertAll(part => (part.Shape, part.Copies)), triangles);
        return [.. all.Zip(shapes, (part, shape) => part with { Shape = shape })];
    }

    private static List<Coating> Shaded(List<Coating> parts, IEnumerable<Coating> casters)
    {
        var occluder = new Occluder(Solid(casters));
        return parts.ConvertAll(part => part.IsShadow ? part : part with { Shape = Shade(part) });

        Shape Shade(Coating part) =>
            part
                .Shape.Occluded(occluder, reach: 0.7f, lift: 0.02f)
                .Blurred()
                .Select(vertex => vertex with { Occlusion = float.Lerp(Deepest(part), 1, vertex.Occlusion) });

        static float Deepest(Coating part) => part.Coat.Finish == Finish.Matte ? DeepestLiningShade : DeepestShade;
    }

    private List<Coating> Full()
    {
        var isStitches = shoe.Pieces.SelectMany(piece => piece.Coatings).ToLookup(part => part.IsStitches);
        var spare =
            shoe.Triangles - ShadowTriangles - isStitches[true].Sum(part => part.Shape.TriangleCount * part.Copies);
        var parts = PackAtlas([.. Simplified(isStitches[false], spare), .. isStitches[true]]);
        return Shaded(parts, parts);
    }

    // The laces and stitches are the full model's, already shaded.
    private List<Coating> Small(List<Coating> full)
    {
        var body = Body(full, SmallTriangles, []);
        var (laces, stitches) = (full.Where(part => part.IsLace).ToList(), full.Where(part => part.IsStitches));
        return [.. Shaded(body, [.. body, .. laces]), .. laces, .. stitches];
    }

    // Shelves hide the laces, so here they cast no shade.
    private List<Coating> Light(List<Coating> full, int triangles, IReadOnlyList<Coating> kept)
    {
        var body = Body(full, triangles, kept);
        return Shaded([.. body, .. Simplified(full.Where(part => part.IsLace), LightLaceTriangles)], body);
    }

    // The panels, linings and trim, in fewer triangles; a quarter fewer again under a figurine. Parts kept as they are
    // take their own places and their share of the triangles.
    private List<Coating> Body(List<Coating> full, int triangles, IReadOnlyList<Coating> kept)
    {
        var parts = full.Where(part => part is { IsLace: false, IsStitches: false, IsShadow: false }).ToList();
        var keeps = parts.ConvertAll(part => kept.FirstOrDefault(other => IsSame(other, part)));
        var budget = shoe.Figurine is null ? triangles : triangles * 3 / 4;
        budget -= kept.Sum(part => part.Shape.TriangleCount * part.Copies);
        var thinned = new Queue<Coating>(Simplified(parts.Where((_, i) => keeps[i] is null), budget));
        return [.. parts.Select((_, i) => keeps[i] ?? thinned.Dequeue())];

        static bool IsSame(Coating one, Coating other) =>
            (one.Piece, one.Coat, one.IsHalf) == (other.Piece, other.Coat, other.IsHalf);
    }

    private void LightenFigurine()
    {
        var figurine = FigurineNodes().ToList();
        var shapes = Simplifier.Fit(figurine.ConvertAll(node => (node.Shape!, 1)), LightFigurineTriangles);
        foreach (var (node, shape) in figurine.Zip(shapes))
            node.Shape = shape;
    }

    private IEnumerable<Node> FigurineNodes() =>
        shoe.Figurine?.Tree().Select(item => item.Node).Where(node => node.Shape is not null) ?? [];

    private List<Coating> PackAtlas(List<Coating> parts)
    {
        var nodes = parts.ConvertAll(part => part.Coat.On(part.Shape));
        Atlas.Pack(nodes.Concat(FigurineNodes()).Where(node => node.Finish == Coat.Paintable));
        var packed = parts.Zip(nodes, (part, node) => part with { Shape = node.Shape! }).ToList();
        return packed.ConvertAll(part => part.IsStitches ? part with { Shape = OnPaint(part) } : part);

        Shape OnPaint(Coating stitches)
        {
            var coat = stitches.Coat with { Finish = Coat.Paintable };
            var panels = packed.Single(part => part.IsHalf && part.Piece == stitches.Piece && part.Coat == coat);
            return Stitches.TakeUvs(stitches.Shape, panels.Shape);
        }
    }

    private Shape Shadow(List<Coating> parts, int columns, int rows) =>
        Occlusion.ContactShadow(Solid(parts).Moved(shift), columns: columns, rows: rows);

    private Node Assemble(List<Coating> parts, Shape shadow)
    {
        var pieces = new Node("Pieces").At(shift);
        foreach (var piece in shoe.Pieces)
        {
            var nodes = parts.Where(part => part.Piece == piece.Name).Select(part => part.Coat.On(part.Whole));
            pieces.Holding(new Node(piece.Name).Holding(nodes));
        }
        // The figurine is not put together with the shoe: it comes alive beside it, once the shoe is painted.
        var figurine = new Node("Posable").At(shift);
        if (shoe.Figurine is not null)
            figurine.Holding(shoe.Figurine.With("figurine", "true"));

        return new Node(id).Holding(
            pieces,
            figurine,
            new Node("ContactShadow", shadow, Finish.Shadow),
            new Node("Sections").Holding(
                shoe.Sections.Select(item => new Node(item.Key).With("color", $"{item.Value}"))
            ),
            new Node("Seat").At(shoe.Seat + shift),
            new Node("Eyelets").Holding(shoe.Eyelets.Select(eyelet => new Node("Eyelet").At(eyelet + shift))),
            new Node("PaintingView")
            {
                Rotation = Space.Euler(-shoe.View.Tip, 0, 0) * Space.Euler(0, shoe.View.Turn, 0),
            }
        );
    }
}
