using Engine.Physics;
using Veltrix.Game;
using Veltrix.Managers;

namespace Playtest;

public sealed partial class Player
{
    private const float LookingStep = 10;
    private const float StrokeSpeed = 6000;

    /// <summary>A grid of the screen pixels at which a section is seen.</summary>
    public static List<Vector2> PixelsOf(ShoeSection section)
    {
        var camera = CameraManager.Instance.GameCamera;
        var bounds = section.Object.Get<Collider>().Bounds;
        var area = Rect.Between(camera.WorldToScreen(bounds.Min).XY, camera.WorldToScreen(bounds.Max).XY)
            .Grow(5 * LookingStep);
        List<Vector2> pixels = [];
        for (var y = area.Min.Y; y < area.Max.Y; y += LookingStep)
        for (var x = area.Min.X; x < area.Max.X; x += LookingStep)
        {
            if (Rays.Cast(camera.RayThrough(new(x, y)), layers: Shoe.Layer)?.Object == section.Object)
                pixels.Add(new(x, y));
        }
        return pixels;
    }

    /// <summary>The pixel that is deepest inside what is seen of a section, and under no control.</summary>
    public static Vector2 AimAt(ShoeSection section)
    {
        const float neighbourhood = 3.5f * LookingStep;
        var pixels = PixelsOf(section).FindAll(pixel => UIEvents.TargetAt<Control>(pixel) is null);
        return pixels is []
            ? throw new PlaytestException($"Nothing of {section.Object.Path} can be pressed.")
            : pixels.MaxBy(pixel => pixels.Count(other => Vector2.Distance(pixel, other) < neighbourhood));
    }

    /// <summary>Presses a section and stays down, until it is the one that takes paint.</summary>
    public void Select(ShoeSection section)
    {
        Press(AimAt(section));
        WaitUntil(
            () => LevelManager.Instance.PaintManager.SectionSelector.CurrentSection == section,
            limitSeconds: 2,
            $"holding {section.Object.Name} selects it"
        );
    }

    /// <summary>Covers what is seen of a section with the current paint, in rows some pixels apart.</summary>
    public void Paint(ShoeSection section, float rowPitch = 60)
    {
        var rows = PixelsOf(section).GroupBy(pixel => MathF.Floor(pixel.Y / rowPitch)).ToList();
        Select(section);
        foreach (var (index, row) in rows.Index())
        {
            var y = (row.Key + 0.5f) * rowPitch;
            Vector2[] ends = [new(row.Min(pixel => pixel.X), y), new(row.Max(pixel => pixel.X), y)];
            MoveAlong(index % 2 == 0 ? ends : ends.Reverse(), StrokeSpeed);
        }
        Release();
    }
}
