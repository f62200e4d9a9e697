namespace Veltrix.Scene.Theme;

public static partial class Widgets
{
    private const int PatternRows = 9;
    private const int PatternColumns = 4;
    private const float PatternAlpha = 0.08f;

    // A designer's backdrop is lighter than the usual one.
    private const float MotifAlpha = 0.18f;

    private static readonly Icon[] PatternIcons = [Icon.ShoeGlyph, Icon.Twinkle, Icon.Drop, Icon.ShoeGlyph, Icon.Heart];

    /// <summary>
    /// The root of a screen, which fades in and out. Presses go through unless it holds a backdrop or scrim.
    /// </summary>
    public static UIRect View(string name, params IEnumerable<SceneObject?> children) =>
        Group(name, children).Fill().Animated();

    /// <summary>The root of a screen whose animator has tracks or states of its own.</summary>
    public static UIRect View(string name, Action<ViewMotion> motion, params IEnumerable<SceneObject?> children) =>
        Group(name, children).Fill().Animated(extend: motion);

    /// <summary>The root of a screen that hides everything behind it with the usual backdrop.</summary>
    public static UIRect FullScreen(string name, params IEnumerable<SceneObject?> children) =>
        View(name, [Backdrop(Palette.Dusk), .. children]);

    /// <summary>The root of a popup: a scrim, and a framed column that springs up.</summary>
    public static PopupLook Popup(string name, params IEnumerable<SceneObject?> children) =>
        Popup(name, motion: null, children);

    /// <summary>The root of a popup whose animator has states of its own.</summary>
    public static PopupLook Popup(string name, Action<ViewMotion>? motion, params IEnumerable<SceneObject?> children)
    {
        var frame = Frame(Ramp.Grape, children).Wide(940);
        var window = Column(Sizes.Large, frame).Named("Window");
        return Group(name, Scrim(), window).Fill().Animated(window, motion).Object.Add(new PopupLook(window, frame));
    }

    /// <summary>
    /// Gives the root of a view its animator, with a window that springs up and states of its own if wanted.
    /// </summary>
    public static T Animated<T>(this T root, SceneObject? window = null, Action<ViewMotion>? extend = null)
        where T : ISceneNode
    {
        root.Grouped(out var group);
        var motion = new ViewMotion(group, window);
        extend?.Invoke(motion);
        return root.With(motion.Build());
    }

    /// <summary>Darkens what is behind, and stops presses on it.</summary>
    public static Image Scrim(Color? color = null) => Solid(color ?? Palette.Scrim).Named("Scrim").Fill().Blocking();

    /// <summary>
    /// An opaque gradient strewn with faint icons, which stops presses. Its colours may be changed later.
    /// </summary>
    public static Image Backdrop(Shade shade)
    {
        var backdrop = Solid(shade.Top).Named("Backdrop").Fill();
        (backdrop.BottomColor, backdrop.IsOpaque) = (shade.Bottom, true);
        return backdrop.Holding(Enumerable.Range(0, PatternRows * PatternColumns).Select(PatternIcon));
    }

    /// <summary>A backdrop strewn with whichever sprite game code gives to the image handed out.</summary>
    public static Image Backdrop(Shade shade, out Image motif)
    {
        var backdrop = Backdrop(shade);
        var pattern = backdrop.Object.AllBelow<Image>(includeInactive: true).FindAll(image => image != backdrop);
        pattern.ForEach(picture => picture.Alpha = MotifAlpha);
        motif = Ui.Image().Named("Motif").Inactive();
        return backdrop.Holding(motif).With(new MotifLook(motif, pattern));
    }

    /// <summary>
    /// Slowly turning beams, for behind a reward. They are costly to draw, so keep to one on a screen.
    /// </summary>
    public static Image Rays(float side = 1300, Color? color = null) =>
        Ui.Image(Art.Rays()).Named("Rays").Tinted(color ?? Palette.Glow).Sized(side).Floating().Spinning();

    /// <summary>A golden glow round the card that it backs: <c>card.Backed(Halo())</c>.</summary>
    public static Image Halo() => Ui.Image(Art.Halo()).Named("Halo").Tinted(Ramp.Sun.Light);

    // Separate small pictures cost a software renderer far less than a tiled layer over the whole screen.
    private static SceneObject PatternIcon(int index)
    {
        var (row, column) = Math.DivRem(index, PatternColumns);
        var place = new Vector2((column + 0.25f + row % 2 * 0.5f) / PatternColumns, (row + 0.5f) / PatternRows);
        return Picture(PatternIcons[(column + 2 * row) % PatternIcons.Length], 84)
            .Tinted(Color.White.WithAlpha(PatternAlpha))
            .CenteredOn(place)
            .Turned(0, 0, index * 37 % 60 - 30);
    }
}
