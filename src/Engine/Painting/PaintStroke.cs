using System.Runtime.InteropServices;
using Engine.Physics;

namespace Engine.Painting;

/// <summary>
/// Takes the running <see cref="Painter"/>s on and below its object to where a ray meets the surface, and fills in the
/// way there from the frame before. A stroke lasts while there is a ray and something that takes paint.
/// </summary>
public abstract class PaintStroke : Component
{
    // The longest step between two rays, in radii, so that a fast stroke follows the curve of the surface.
    private const float LongestStep = 0.75f;
    private const int MostSteps = 64;

    private readonly List<Painter> painters = [];
    private Ray? lastRay;
    private Vector3 lastPoint;
    private float depth;

    /// <summary>The layers whose colliders give the depth to paint at.</summary>
    public Layers Surfaces { get; init; } = Layers.All;

    /// <summary>Ends the stroke, so that no line joins this place to the next.</summary>
    public void Lift() => lastRay = null;

    /// <summary>The ray to paint along in this frame, or null for none.</summary>
    protected abstract Ray? Aim();

    protected override void OnDisable() => Lift();

    protected sealed override void OnLateUpdate()
    {
        if (FirstTarget() is not { } target || Aim() is not { } ray)
        {
            Lift();
            return;
        }
        painters.Clear();
        Object.Collect(painters);
        painters.RemoveAll(static painter => !painter.IsRunning);
        if (lastRay is { } from)
            Travel(from, ray);
        else
            Begin(ray, target);
        lastRay = ray;
    }

    private static Paintable? FirstTarget()
    {
        foreach (var paintable in Paintable.All)
            return paintable;
        return null;
    }

    private void Begin(Ray ray, Paintable target)
    {
        depth = Vector3.Dot(target.Object.PointToWorld(target.Mesh.Bounds.Center) - ray.Origin, ray.Direction);
        lastPoint = Touch(ray);
        foreach (var painter in painters)
            painter.BeginStroke();
        PaintTo(ray, seconds: 0);
    }

    private void Travel(Ray from, Ray to)
    {
        var steps = StepsFor(Vector3.Distance(from.At(depth), to.At(depth)));
        for (var i = 1f; i <= steps; i++)
        {
            var direction = Vector3.Lerp(from.Direction, to.Direction, i / steps).Normalized;
            PaintTo(new Ray(Vector3.Lerp(from.Origin, to.Origin, i / steps), direction), Clock.Delta / steps);
        }
    }

    private void PaintTo(Ray ray, float seconds)
    {
        var step = new StrokeStep(lastPoint, Touch(ray), Space.Facing(ray.Direction), seconds);
        Painter.Paint(CollectionsMarshal.AsSpan(painters), step);
        lastPoint = step.To;
    }

    private int StepsFor(float distance)
    {
        var reach = float.MaxValue;
        foreach (var painter in painters)
            reach = MathF.Min(reach, painter.Reach);
        return Math.Clamp((int)MathF.Ceiling(distance / (LongestStep * reach)), 1, MostSteps);
    }

    // Off the edge of the model the depth stays as it was, so the side of the brush still paints the rim.
    private Vector3 Touch(Ray ray)
    {
        depth = Rays.Cast(ray, layers: Surfaces, ignoreTriggers: true)?.Distance ?? depth;
        return ray.At(depth);
    }
}
