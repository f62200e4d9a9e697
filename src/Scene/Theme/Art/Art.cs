using System.Runtime.CompilerServices;

namespace Veltrix.Scene.Theme;

/// <summary>
/// The theme's sprites. Each is drawn for whatever size shows it, and asking twice gives the same sprite. Screens
/// need them only where game code swaps sprites; the rest of the time <see cref="Widgets"/> puts them together.
/// </summary>
public static partial class Art
{
    private const float ShadowRoom = 32;
    private const float Soft = 0.5f;

    private static readonly Dictionary<(string Kind, object? Variant), VectorSprite> Known = [];

    private static VectorSprite Drawn(
        object? variant,
        Action<Pen, Box> draw,
        float overhang = 0,
        float sharpness = 1,
        [CallerMemberName] string kind = ""
    ) =>
        Kept(
            variant,
            () =>
                new(1, 1, (canvas, size) => draw(new Pen(canvas), new Box(0, 0, size.X, size.Y)))
                {
                    Overhang = overhang,
                    Sharpness = sharpness,
                },
            kind
        );

    // For particles, and for what changes its size: drawn once, then scaled or stretched between its borders.
    private static VectorSprite Fixed(
        object? variant,
        Box box,
        Action<Pen, Box> draw,
        Edges borders = default,
        [CallerMemberName] string kind = ""
    ) =>
        Kept(
            variant,
            () => new(box.Width, box.Height, canvas => draw(new Pen(canvas), box)) { Borders = borders },
            kind
        );

    private static VectorSprite Kept(object? variant, Func<VectorSprite> create, string kind) =>
        Known.TryGetValue((kind, variant), out var sprite) ? sprite : Known[(kind, variant)] = create();
}
