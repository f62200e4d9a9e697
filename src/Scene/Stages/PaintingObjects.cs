using Engine.Painting;
using Engine.Physics;

namespace Veltrix.Scene;

/// <summary>The brush, the section selector and their managers, tuned so that the brush stays under a mouse.</summary>
public sealed class PaintingObjects
{
    // The brush moves by the pointer's movement, so it must follow well beyond the window or the two would part.
    private const float Roaming = 30;

    private static readonly Layers Easel = Layers.Named("Easel");
    private static readonly Vector3 BrushRest = new(0.9f, 1.75f, 9);

    public PaintingObjects()
    {
        Root = new SceneObject(
            "Painting",
            Brush().As(out var brush),
            new SceneObject("Palette").As(out var palette),
            new SceneObject("Left").At(-Roaming, 0, 0).As(out var left),
            new SceneObject("Right").At(Roaming, 0, 0).As(out var right),
            new SceneObject("Top").At(0, Roaming, 0).As(out var top),
            new SceneObject("Bottom").At(0, -Roaming, 0).As(out var bottom)
        );
        BrushBounds = new XYBounds(left, right, top, bottom);
        Manager = Root.Add(
            new PaintManager
            {
                sectionSelector = Root.Add(Selector()),
                paintBrushController = Root.Add(new PaintBrushController { brushControl = brush }),
                colourParent = palette,
            }
        );
        StateController = LevelObjects.State(new PaintingStateController { paintManager = Manager });
        Root.Holding(StateController.Holding(Backstop()));
    }

    public SceneObject Root { get; }
    public PaintManager Manager { get; }
    public PaintingStateController StateController { get; }
    public XYBounds BrushBounds { get; }

    private static SelfCenteredBrush Brush()
    {
        var body = new SceneObject("Brush").At(BrushRest).Scaled(0);
        var rig = BrushRigs.Build(body);
        var brush = body.Add(
            new SelfCenteredBrush
            {
                rig = rig,
                paintMask = Shoe.Layer | Easel,
                safeArea = Rect.Unit.Grow(2),
                maxAngleAdjustment = new Vector3(0, 10, 16),
                angleMultiplier = 1100,
                rotationDamping = 0.06f,
                resetRotDamping = 0.06f,
                moveDamping = 0.0003f,
                verticalRotationTargets = new Vector2(-18, -26),
                verticalRotationSpeed = 1,
                minDistanceToTeleport = 0,
                tipOffset = -0.05f,
            }
        );
        return brush.With(new BrushTip { Surfaces = Shoe.Layer }, new BrushPoise(brush));
    }

    // The camera leans in during the hold and is back when it ends: zoomed, the shoe would slip from under the brush.
    private static SectionSelector Selector() =>
        new()
        {
            canvasOffset = Vector3.Zero,
            maxSelectionZoom = 0.04f,
            zoomCurve = new Curve((0, 0), (0.6f, 1), (1, 0)) { Ease = Ease.InOutSine },
        };

    // The brush jumps only to a press that has something behind it. With this, that is every press.
    private static SceneObject Backstop() =>
        new SceneObject("Backstop") { Layer = Easel }
            .At(0, 0, 13)
            .With(new BoxCollider(new Vector3(2 * Roaming, 2 * Roaming, 0.1f)));
}
