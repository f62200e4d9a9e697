namespace Engine.Rendering;

/// <summary>A view along its object's z axis. Cameras are drawn one over another by <see cref="Order"/>.</summary>
public sealed class Camera : Component
{
    /// <summary>Every running camera.</summary>
    public static Roster<Camera> All { get; } = new();

    /// <summary>The first running camera that is marked <see cref="IsMain"/>.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in All)
            {
                if (camera.IsMain)
                    return camera;
            }
            return null;
        }
    }

    /// <summary>Whether it can be <see cref="Main"/>.</summary>
    public bool IsMain { get; set; }

    /// <summary>Higher ones are drawn later.</summary>
    public int Order { get; set; }

    /// <summary>The layers it sees.</summary>
    public Layers Sees { get; set; } = ~Layers.UI;

    /// <summary>The colour it clears to; without one, earlier cameras show through.</summary>
    public Color? Background { get; set; }

    /// <summary>The vertical angle of view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>When set, there is no perspective and the view is this many world units high.</summary>
    public float? FlatHeight { get; set; }

    /// <summary>Whether effects ask to read its picture's depth. No material of the renderer does so.</summary>
    public bool OffersDepth { get; set; }

    /// <summary>
    /// Flattens the perspective as a long lens does: the eye draws back by this much and narrows its angle, so that
    /// what is at <see cref="FocusDepth"/> keeps its size.
    /// </summary>
    public float Setback { get; set; }

    /// <summary>The depth that <see cref="Setback"/> leaves as it is.</summary>
    public float FocusDepth { get; init; } = 10;

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 200;

    /// <summary>The size of its picture, in pixels.</summary>
    public Vector2 PixelSize => TargetSize ?? Screen.Size;

    /// <summary>When set, it stays off the screen, and <see cref="Graphics"/> captures it at this many pixels.</summary>
    public Vector2? TargetSize { get; set; }

    /// <summary>Its place and its lens.</summary>
    public Viewpoint Viewpoint => ViewpointFor(PixelSize.X / PixelSize.Y);

    /// <summary>The transformation from the world to the camera's space, whatever the object's scale.</summary>
    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Object.Position, Object.Forward, Object.Up);

    private float Slope => MathF.Tan(FieldOfView * Scalar.Degree / 2) * FocusDepth / (FocusDepth + Setback);

    /// <summary>Its place and its lens, for a picture of another shape.</summary>
    public Viewpoint ViewpointFor(float aspect) =>
        new(
            View * Matrix4x4.CreateTranslation(0, 0, Setback),
            FlatHeight is { } height
                ? Matrix4x4.CreateOrthographicLeftHanded(height * aspect, height, Near, Far)
                : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
                    2 * MathF.Atan(Slope),
                    aspect,
                    Near + Setback,
                    Far + Setback
                )
        );

    /// <summary>Where a point of the world appears, in pixels; z is its depth in front of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Vector3.Transform(point, View);
        return (local.XY * PixelSize.Y / HeightAt(local.Z) + PixelSize / 2).WithZ(local.Z);
    }

    /// <summary>The point of the world that appears at a pixel, at a depth in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 pixel, float depth) =>
        Object.Position
        + Object.Rotation.Rotate(((pixel - PixelSize / 2) * HeightAt(depth) / PixelSize.Y).WithZ(depth));

    /// <summary>A pixel as a fraction of the picture.</summary>
    public Vector2 ScreenToViewport(Vector2 pixel) => pixel / PixelSize;

    /// <summary>The ray through a pixel.</summary>
    public Ray RayThrough(Vector2 pixel)
    {
        var origin = ScreenToWorld(pixel, Near);
        return new Ray(origin, (ScreenToWorld(pixel, Near + 10) - origin).Normalized);
    }

    /// <summary>How many world units of height the view covers at a depth.</summary>
    public float HeightAt(float depth) => FlatHeight ?? 2 * (depth + Setback) * Slope;

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}
