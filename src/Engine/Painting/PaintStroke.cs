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
    private const float LongestStep = 0.5f;
    private const int MostSteps = 64;

    // In radii: a nearer twin is under the brush anyway, and one that leaps farther belongs to another patch of surface.
    private const float NearestTwin = 0.25f;
    private const float LongestTwinStep = 3;

    private readonly List<Painter> painters = [];
    private readonly List<SpherePainter> spheres = [];
    private Vector3? lastTwin;
    private Ray? lastRay;
    private Vector3? lastPoint;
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
        Gather(painters);
        Gather(spheres);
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

    private void Gather<T>(List<T> running)
        where T : Painter
    {
        running.Clear();
        Object.Collect(running);
        running.RemoveAll(static painter => !painter.IsRunning);
    }

    private void Begin(Ray ray, Paintable target)
    {
        depth = Vector3.Dot(target.Object.PointToWorld(target.Mesh.Bounds.Center) - ray.Origin, ray.Direction);
        (lastPoint, lastTwin) = (null, null);
        foreach (var painter in painters)
            painter.BeginStroke();
        PaintTo(ray, seconds: 0);
    }

    private void Travel(Ray from, Ray to)
    {
        var distance = Vector3.Distance(from.At(depth), to.At(depth));
        var steps = Math.Clamp((int)MathF.Ceiling(distance / (LongestStep * Reach())), 1, MostSteps);
        for (var i = 1f; i <= steps; i++)
        {
            var direction = Vector3.Lerp(from.Direction, to.Direction, i / steps).Normalized;
            PaintTo(new Ray(Vector3.Lerp(from.Origin, to.Origin, i / steps), direction), Clock.Delta / steps);
        }
    }

    private void PaintTo(Ray ray, float seconds)
    {
        var hit = Rays.Cast(ray, layers: Surfaces, ignoreTriggers: true);
        // Off the edge of the model the depth stays as it was, so the side of the brush still paints the rim.
        depth = hit?.Distance ?? depth;
        var step = new StrokeStep(lastPoint ?? ray.At(depth), ray.At(depth), Space.Facing(ray.Direction), seconds);
        Painter.Paint(CollectionsMarshal.AsSpan(painters), step);
        lastPoint = step.To;
        PaintTwin(hit, step);
    }

    // What shows of a model's far half has its texels on the near half, so they are painted there as well.
    private void PaintTwin(RayHit? hit, in StrokeStep step)
    {
        var (from, reach) = (lastTwin, Reach());
        lastTwin = null;
        if (hit is not { Uv: { } uv } seen || seen.Object.Find<Paintable>() is not { IsRunning: true } target)
            return;
        if (target.PointOf(uv) is not { } twin || Vector3.Distance(twin, seen.Point) < NearestTwin * reach)
            return;
        var start = from is { } last && Vector3.Distance(last, twin) < LongestTwinStep * reach ? last : twin;
        Painter.Paint(CollectionsMarshal.AsSpan(spheres), step with { From = start, To = twin });
        lastTwin = twin;
    }

    private float Reach()
    {
        var reach = float.MaxValue;
        foreach (var painter in painters)
            reach = MathF.Min(reach, painter.Reach);
        return reach;
    }
}
