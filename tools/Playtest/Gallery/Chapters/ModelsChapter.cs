/*
 * Renders baked models without playing the game. Shoot makes a sheet of four views for each wanted
 * model id, saves LowTop's reference picture, and ends with two line-ups of all models, one from
 * BakedShoe.Full with laces and one from BakedShoe.Light without.
 */
using Veltrix.Scene;

namespace Playtest.Gallery;

/// <summary>Every model in its target colours, bare, in pieces and from behind, and all of them side by side.</summary>
public sealed class ModelsChapter : Chapter
{
    /// <summary>
    /// Height added per piece: piece 0 stays where it is and piece 3 rises by 1.8.
    /// </summary>
    private const float PieceGap = 0.6f;

    public override void Shoot(Studio studio)
    {
        // A model's id is also its sheet's name, so unwanted models are skipped before they are
        // loaded.
        foreach (var id in ModelAssets.Ids.Where(studio.Wants))
        {
            var shoe = BakedShoe.Full(id);
            var (paint, laces) = (ModelAssets.Target(shoe), ModelAssets.PlainLaces());
            SceneObject[] views =
            [
                shoe.Build(paint, laces),
                shoe.Build(ModelAssets.Clay(), laces),
                InPieces(shoe, paint, laces),
                shoe.Build(paint, laces).Turned(0, 130, 0),
            ];
            studio.Sheet(id, views, columns: 2, width: 800, height: 600);
        }
        studio.Save("reference", Assets.Get<Sprite>("Models/LowTop/Reference").Texture);
        Lineup(studio, "all", BakedShoe.Full, ModelAssets.PlainLaces(), width: 480);
        Lineup(studio, "all-on-shelves", BakedShoe.Light, laces: null, width: 280);
    }

    /// <summary>
    /// The query is lazy, so no shoe is loaded or built unless the sheet is wanted. The height is
    /// four fifths of the width: 480 gives 384 and 280 gives 224.
    /// </summary>
    private static void Lineup(Studio studio, string name, Func<string, BakedShoe> load, Material? laces, int width)
    {
        var shoes = ModelAssets.Ids.Select(load).Select(shoe => shoe.Build(ModelAssets.Target(shoe), laces));
        if (studio.Wants(name))
            studio.Sheet(name, [.. shoes], columns: 4, width: width, height: width * 4 / 5);
    }

    /// <summary>
    /// Lifts each piece above its own local position by its index times the gap, so the order of
    /// Pieces decides what ends up on top.
    /// </summary>
    private static SceneObject InPieces(BakedShoe shoe, Material paint, Material laces)
    {
        var pieces = shoe.Pieces.Select(piece => piece.Build(paint, laces));
        return new("Pieces", pieces.Select((piece, i) => piece.At(piece.LocalPosition + Vector3.UnitY * PieceGap * i)));
    }
}
