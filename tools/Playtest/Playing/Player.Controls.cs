namespace Playtest;

public sealed partial class Player
{
    private const float LeastOpacity = 0.5f;

    // Where on a target to try, as fractions of its visible part: the middle first.
    private static readonly Vector2[] AimPoints =
    [
        Anchor.Center,
        .. from y in (float[])[0.5f, 0.15f, 0.85f] from x in (float[])[0.5f, 0.15f, 0.85f] select new Vector2(x, y),
    ];

    /// <summary>Every control that can be seen and would answer a press now.</summary>
    public static List<Control> Pressables() => World.Root.AllBelow<Control>().FindAll(CanPress);

    /// <summary>Whether something can be seen and would answer a press now.</summary>
    public static bool CanPress(ISceneNode target) => AimAt(target) is not null;

    /// <summary>A pixel where a press would reach a target and be answered, if there is one.</summary>
    public static Vector2? AimAt(ISceneNode target)
    {
        var item = target.Object;
        if (WhyUnusable(item) is not null)
            return null;
        var visible = VisiblePart(item);
        foreach (var fraction in AimPoints)
        {
            var pixel = visible.Min + visible.Size * fraction;
            if (UIEvents.TargetAt<IPointerTarget>(pixel) is Component receiver && receiver.Object == item)
                return pixel;
        }
        return null;
    }

    /// <summary>Taps a control once it can be pressed and stands still. Fails, saying why, if it never does.</summary>
    public void Tap(ISceneNode target, float limitSeconds = 5) => Tap(WaitToAim(target, limitSeconds));

    /// <summary>
    /// Waits until a target can be pressed and stands still, and returns where. Fails, saying why, if it never does.
    /// </summary>
    public Vector2 WaitToAim(ISceneNode target, float limitSeconds = 5)
    {
        const float stillness = 4;
        Vector2? previous = null;
        if (!Host.RunUntil(IsSteady, limitSeconds))
            throw new PlaytestException(
                $"{target.Object.Path} could not be pressed within {limitSeconds} s: {WhyNot(target.Object)}."
            );
        return previous!.Value;

        bool IsSteady()
        {
            var aim = AimAt(target);
            var isSteady = (aim - previous)?.Length() < stillness;
            previous = aim;
            return isSteady;
        }
    }

    /// <summary>Wheels the scroll view that holds something until as much of it shows as can.</summary>
    public void ScrollIntoView(ISceneNode target)
    {
        const int mostTurns = 200;
        if (target.Object.Parent?.FindAbove<ScrollView>() is not { } view)
            return;
        for (var turn = 0; turn < mostTurns; turn++)
        {
            // A list that is still sliding in, or under a popup that is leaving, would not feel the wheel.
            WaitUntil(
                () => UIEvents.TargetAt<IWheelTarget>(view.UIRect.ScreenRect.Center) == view,
                what: $"{view} takes the wheel"
            );
            var (window, item) = (view.UIRect.ScreenRect, target.UIRect.ScreenRect);
            var excess =
                Vector2.Max(item.Max - window.Max, Vector2.Zero) + Vector2.Min(item.Min - window.Min, Vector2.Zero);
            var distance = view.Vertical ? excess.Y : -excess.X;
            if (MathF.Abs(distance) < 1)
                return;
            Wheel(window.Center, MathF.CopySign(Math.Clamp(MathF.Abs(distance) / 200, 0.1f, 3), distance));
            WaitUntil(() => !view.IsMoving, what: $"{view} comes to rest");
            if (target.UIRect.ScreenRect == item)
                break;
        }
        if (VisiblePart(target.Object).IsEmpty)
            throw new PlaytestException($"{target.Object.Path} could not be scrolled into view.");
    }

    private static string WhyNot(SceneObject item) =>
        WhyUnusable(item)
        ?? (
            CanPress(item)
                ? "it keeps moving"
                : $"a press on it lands on {UIEvents.ObjectAt(VisiblePart(item).Center)?.Path ?? "nothing"}"
        );

    private static string? WhyUnusable(SceneObject item) =>
        !item.IsLive ? "it is inactive"
        : item.Find<Control>() is { IsUsable: false } ? "it is disabled or in a locked group"
        : Opacity(item) < LeastOpacity ? "it is faded out"
        : VisiblePart(item).IsEmpty ? "it is out of sight"
        : null;

    private static float Opacity(SceneObject? item) =>
        item is null ? 1 : (item.Find<CanvasGroup>()?.Alpha ?? 1) * Opacity(item.Parent);

    private static Rect VisiblePart(SceneObject item)
    {
        var visible = item.UIRect.ScreenRect.Intersect(Screen.Rect);
        for (var mask = item.FindAbove<Mask>(); mask is not null; mask = mask.Object.Parent?.FindAbove<Mask>())
            visible = visible.Intersect(mask.UIRect.ScreenRect);
        return visible;
    }
}
