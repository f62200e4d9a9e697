namespace Veltrix.Scene.Theme;

public static partial class Widgets
{
    private const float StarStagger = 0.22f;

    /// <summary>An icon on a glossy disc.</summary>
    public static Image Badge(Ramp ramp, Icon icon, float side = 72) =>
        Ui.Image(Art.Disc(ramp))
            .Named($"{icon} badge")
            .Sized(side)
            .Holding(Picture(icon.On(ramp), MathF.Round(side * 0.58f)).Shifted(0, side / 32));

    /// <summary>Done, owned or chosen.</summary>
    public static Image TickBadge(float side = 72) => Badge(Ramp.Go, Icon.Tick, side);

    /// <summary>Not yet unlocked.</summary>
    public static Image LockBadge(float side = 96) => Badge(Ramp.Grape, Icon.Lock, side);

    /// <summary>Something new is waiting.</summary>
    public static Image AlertBadge() =>
        Ui.Image(Art.Alert()).Named("Alert").Sized(64).Holding(Picture(Icon.Exclamation, 36));

    /// <summary>How many things are waiting.</summary>
    public static Image CountBadge(Label count)
    {
        count.Style = Lettering.Strong with { Color = Color.White };
        return Ui.Image(Art.Alert()).Named("Count").Sized(76).Holding(count.Fill(12));
    }

    /// <summary>Marks what a video unlocks.</summary>
    public static Image VideoBadge(float side = 72) => Picture(Icon.Video, side);

    /// <summary>Sticks a badge on a corner, by default the top right one.</summary>
    public static T Badged<T>(this T node, SceneObject badge, Vector2? corner = null)
        where T : ISceneNode
    {
        var anchor = corner ?? Anchor.TopRight;
        var inwards = (Anchor.Center - anchor) * Sizes.Gap;
        return node.Holding(badge.Floating().CenteredOn(anchor, inwards.X, inwards.Y));
    }

    /// <summary>A line of a checklist, whose animator ticks it while "Bool_IsOn" is set.</summary>
    public static Animator ChecklistRow(Label label)
    {
        label.Style = Lettering.Strong;
        var socket = Ui.Image(Art.Patch(Palette.Sand, Sizes.Round)).Sized(60).Holding(TickBadge(68).As(out var tick));
        return Row(Sizes.Small, socket, label)
            .Named("Checklist row")
            .Aligned(Anchor.Left)
            .Object.Add(new Animator().Follow("Bool_IsOn", 0.3f, Tick, Ease.OutBack));

        void Tick(float amount)
        {
            tick.Scaled(MathF.Max(0, amount));
            label.Color = Color.Lerp(Palette.SoftInk, Palette.Ink, amount);
        }
    }

    /// <summary>
    /// Five empty stars in an arch, each holding a full one that pops in when it is switched on, one after another,
    /// with a sound if one is given.
    /// </summary>
    public static RowLayout StarRow(float side, out List<SceneObject> stars, string? sound = null)
    {
        stars =
        [
            .. Enumerable
                .Range(0, 5)
                .Select(index => Picture(Icon.Star, side).PoppingIn(index * StarStagger, sound).Inactive().Object),
        ];
        return Row(Sizes.Tiny, stars.Select((star, index) => Socket(star, index - 2))).Named("Stars");

        SceneObject Socket(SceneObject star, int place) =>
            Picture(Icon.StarEmpty, side)
                .Holding(star)
                .Shifted(0, side * (0.1f - 0.05f * place * place))
                .Turned(0, 0, -6 * place);
    }

    /// <summary>
    /// A pointing hand whose origin is its fingertip. Swap in <see cref="Icon.HandPressed"/> for a press.
    /// </summary>
    public static Image HandHint(float side = 200) => Picture(Icon.Hand, side).Pivoted(new Vector2(0.41f, 0.88f));
}
