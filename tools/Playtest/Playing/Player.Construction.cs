using Engine.Physics;
using Veltrix.Construction;
using Veltrix.Managers;

namespace Playtest;

public sealed partial class Player
{
    private const float PieceDragSeconds = 0.5f;

    /// <summary>The pieces of the model being put together that are still to be fitted.</summary>
    public static List<ConstructionPiece> LoosePieces() =>
        World.Root.AllBelow<ConstructionPiece>().FindAll(piece => piece.Object.IsLive && !piece.IsFitted);

    /// <summary>A pixel at which a press would take hold of a piece, and land on nothing of a screen, if there is one.</summary>
    public static Vector2? AimAt(ConstructionPiece piece)
    {
        var camera = CameraManager.Instance.CurrentMainCamera;
        var bounds = piece.Object.Get<Collider>().Bounds;
        var middle = camera.WorldToScreen(bounds.Center).XY;
        var reach = (camera.WorldToScreen(bounds.Max).XY - camera.WorldToScreen(bounds.Min).XY) / 2;
        foreach (var fraction in AimPoints)
        {
            var pixel = middle + reach * (fraction - Anchor.Center);
            if (
                Screen.Rect.Contains(pixel)
                && UIEvents.TargetAt<IPointerTarget>(pixel) is null
                && Rays.Cast(camera.RayThrough(pixel), ignoreTriggers: true)?.Object == piece.Object
            )
                return pixel;
        }
        return null;
    }

    /// <summary>Drags a piece by the distance that the ghost of its place is from it on the screen.</summary>
    public void Fit(ConstructionPiece piece)
    {
        var from = AimAt(piece) ?? throw new PlaytestException($"{piece.Object.Path} cannot be pressed.");
        var camera = CameraManager.Instance.CurrentMainCamera;
        var place = World.Root.AllBelow<ConstructionTarget>().Find(target => target.expectedPart == piece.Object)!;
        var shift = camera.WorldToScreen(place.Object.Position).XY - camera.WorldToScreen(piece.Object.Position).XY;
        Drag(from, from + shift, PieceDragSeconds);
        WaitUntil(() => piece.IsFitted, limitSeconds: 1, $"{piece.Object.Name} fits where its ghost is");
    }

    /// <summary>Puts the model together, piece by piece.</summary>
    public void Assemble()
    {
        WaitUntil(
            () => LoosePieces().Count > 0 && LoosePieces().TrueForAll(piece => AimAt(piece) is not null),
            what: "the pieces wait to be picked up"
        );
        foreach (var piece in LoosePieces())
            Fit(piece);
    }
}
