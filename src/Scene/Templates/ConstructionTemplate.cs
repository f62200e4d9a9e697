using Engine.Physics;
using Veltrix.Construction;

namespace Veltrix.Scene;

/// <summary>
/// A model in pieces, to be put together: each piece waits in a row above or below the model and is dragged onto a
/// faint ghost of itself, where a trigger takes it.
/// </summary>
public static class ConstructionTemplate
{
    // The largest part of the painting size at which a model is put together, if its pieces fit round it.
    private const float LargestShare = 1;
    private const float ShareStep = 0.05f;

    // How much of a piece its target spans in x and y. A piece fits when its box and its target's meet, so it
    // must be dropped within about half its size of its place.
    private static readonly Vector3 TargetSize = new(0.1f, 0.1f, 1);

    public static void Register()
    {
        foreach (var id in ModelAssets.Ids)
            Assets.RegisterTemplate($"Models/{id}/Construction", () => Build(id));
    }

    private static SceneObject Build(string id)
    {
        var shoe = BakedShoe.Full(id);
        var stance = Workbench.StanceOf(shoe);
        var (scale, offsets) = Fit(shoe, stance);
        var (clay, laces, ghost) = (ModelAssets.Clay(), ModelAssets.PlainLaces(), Ghost());
        var model = new ModelConstruction { parentScale = scale, position = stance.Position };
        var root = new SceneObject(id, shoe.ContactShadow.Build()).With(model);
        root.LocalRotation = stance.Rotation;

        foreach (var (piece, offset) in shoe.Pieces.Zip(offsets))
        {
            var part = piece.Build(clay, laces);
            var size = piece.Bounds.Size;
            var waiting = Quaternion.Inverse(stance.Rotation).Rotate(offset / scale);
            var constructionPiece = new ConstructionPiece { startingPosition = part.LocalPosition + waiting };
            part.With(new BoxCollider(size), constructionPiece);
            var stars = Effects.Stars().Scaled(Workbench.Pixel / scale);
            var target = new ConstructionTarget { expectedPart = part, particleStars = stars };
            var place = new SceneObject($"{piece.Name} place", piece.Build(ghost).At(Vector3.Zero), stars);
            place.At(part.LocalPosition).With(new BoxCollider(size * TargetSize) { IsTrigger = true }, target);

            root.Holding(place, part);
            model.constructionPieces.Add(constructionPiece);
            model.constructionTargets.Add(target);
        }
        root.Add(new AssembledGrowth { paintingScale = stance.Scale });
        return root.Add(new ConstructionInput { m_DistanceZ = -BrushBase.PointerDepth });
    }

    private static (float Scale, Vector3[] Offsets) Fit(BakedShoe shoe, Workbench.Stance stance)
    {
        for (var share = LargestShare; ; share -= ShareStep)
        {
            var scale = stance.Scale * share;
            var toWorld =
                Matrix4x4.CreateFromQuaternion(stance.Rotation)
                * Matrix4x4.CreateTranslation(stance.Position)
                * Matrix4x4.CreateScale(scale)
                * Matrix4x4.CreateTranslation(Workbench.Top);
            var placed = shoe.Pieces.Select(piece => piece.Bounds.Transform(toWorld)).ToList();
            if (PieceLayout.Offsets(placed) is { } offsets)
                return (scale, offsets);
            if (share < 2 * ShareStep)
                throw new InvalidOperationException($"The pieces of {shoe.Model.Name} do not fit on the screen.");
        }
    }

    private static Material Ghost() =>
        new("Ghost")
        {
            Color = Color.White.WithAlpha(0.28f),
            IsTransparent = true,
            Roughness = 0.9f,
        };
}
