namespace Veltrix.Scene.Theme;

public static partial class Widgets
{
    // Where the twinkles stand, as shares of the area they fill, with their sizes.
    private static readonly (float X, float Y, float Side)[] TwinklePlaces =
    [
        (0.15f, 0.78f, 96),
        (0.86f, 0.7f, 72),
        (0.78f, 0.2f, 84),
        (0.2f, 0.25f, 60),
    ];

    /// <summary>Sparkles that pop in one after another and pulse, round whatever the area frames. Give it a size.</summary>
    public static UIRect Twinkles() =>
        Group(
            "Twinkles",
            TwinklePlaces.Select(
                (place, index) =>
                    (SceneObject)
                        Picture(Icon.Sparkle, place.Side)
                            .CenteredOn(new Vector2(place.X, place.Y))
                            .PoppingIn(index * 0.15f)
                            .Pulsing(0.12f)
            )
        );
}
