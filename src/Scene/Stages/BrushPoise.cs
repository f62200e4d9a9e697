namespace Veltrix.Scene;

/// <summary>
/// Holds what is seen of a brush in front of the shoe, on the line of sight to its tip. At rest the tool hovers, and
/// under the pointer it comes down and shows its reach.
/// </summary>
public sealed class BrushPoise(SelfCenteredBrush brush) : Component
{
    private const float Depth = 6;
    private const float SecondsToLand = 0.08f;
    private const float SecondsToLift = 0.25f;

    private static readonly Vector3 Hover = new(0.16f, 0.26f, 0);

    private readonly SceneObject shown = brush.rig.rotationTarget.Parent!;
    private readonly SpriteRenderer ring = brush.rig.radiusIndicator.FindBelow<SpriteRenderer>()!;
    private float lift = 1;

    protected override void OnLateUpdate()
    {
        shown.Active = Object.LocalScale.X > 0;
        if (!shown.Active)
            return;

        var camera = CameraManager.Instance.GameCamera;
        shown.Position = camera.ScreenToWorld(camera.WorldToScreen(Object.Position).XY, Depth);
        var (target, seconds) =
            brush.IsControlled && UIEvents.Selected is null ? (0, SecondsToLand) : (1, SecondsToLift);
        lift = Scalar.Approach(lift, target, Clock.Delta / seconds);

        var bob = 1 + 0.2f * MathF.Sin((float)Clock.Time * 2.4f);
        brush.rig.visualContainer.LocalPosition = Hover * bob * Ease.OutQuad.At(lift);
        ring.Color = Color.White.WithAlpha(1 - lift);

        // The indicator has the chosen size, which each tool multiplies in its own way.
        var size = brush.rig.radiusIndicator.LocalScale.X;
        ring.Scaled(size > 0 ? brush.rig.albedoPaintSphere.Radius / size * NearerBy(camera) : 0);
    }

    private static float NearerBy(Camera camera) => camera.HeightAt(Depth) / camera.HeightAt(BrushBase.PointerDepth);
}
