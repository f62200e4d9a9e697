namespace Veltrix.Scene.Theme;

/// <summary>
/// The particle effects of screens, measured in pixels. In the world, scale one by the size of a pixel there.
/// </summary>
public static class Effects
{
    private static readonly Curve FadesOut = new((0.75f, 1), (1, 0));
    private static readonly Curve SwellsAndShrinks = new((0, 0), (0.3f, 1), (1, 0)) { Ease = Ease.InOutSine };

    /// <summary>A fountain of confetti, each time it is played.</summary>
    public static ParticleEmitter Confetti(bool playsOnEnable = false) =>
        Emitter(
            "Confetti",
            ConfettiOf(emitter =>
            {
                (emitter.PlaysOnEnable, emitter.Bursts) = (playsOnEnable, [(0, 70), (0.15f, 40)]);
                emitter.Shape = EmitterShape.Box(new Vector3(200, 0, 0), Vector3.UnitY, 45);
                (emitter.Speed, emitter.Drag, emitter.Gravity, emitter.Lifetime) = (
                    (900, 3000),
                    2.4f,
                    1000,
                    (2.2f, 3.2f)
                );
            })
        );

    /// <summary>Confetti that falls across the screen for as long as it is active. Pin it to the top.</summary>
    public static ParticleEmitter ConfettiRain() =>
        Emitter(
            "Confetti rain",
            ConfettiOf(emitter =>
            {
                (emitter.Loops, emitter.Rate) = (true, 12);
                emitter.Shape = EmitterShape.Box(new Vector3(Screen.Width, 0, 0), -Vector3.UnitY, 20);
                (emitter.Speed, emitter.Drag, emitter.Gravity, emitter.Lifetime) = ((150, 600), 1, 220, (3.5f, 5));
            })
        );

    /// <summary>A ring of stars that bursts outwards, each time it is played.</summary>
    public static ParticleEmitter Stars(bool playsOnEnable = false) =>
        Emitter(
            "Stars",
            new ParticleEmitter
            {
                PlaysOnEnable = playsOnEnable,
                Bursts = [(0, 14)],
                Sprites = [Icon.Star.Sprite, Icon.Twinkle.Sprite],
                Shape = EmitterShape.Disc(30),
                Speed = (600, 1300),
                Drag = 4,
                Lifetime = (0.6f, 0.9f),
                Size = (44, 80),
                Spin = (-220, 220),
                SizeOverLife = SwellsAndShrinks,
            }
        );

    /// <summary>Glints that come and go over an area for as long as it is active.</summary>
    public static ParticleEmitter Sparkles(float width, float height, Color? color = null) =>
        Emitter(
            "Sparkles",
            new ParticleEmitter
            {
                Loops = true,
                Rate = 2 + (width + height) / 300,
                Sprites = [Icon.Twinkle.Sprite],
                StartColor = color ?? Color.White,
                Shape = EmitterShape.Box(new Vector3(width, height, 0), Vector3.UnitY),
                Speed = (0, 24),
                Lifetime = (0.9f, 1.5f),
                Size = (28, 68),
                SizeOverLife = SwellsAndShrinks,
            }
        );

    /// <summary>Coins that scatter and hang, in world space and long-lived enough to be drawn to the balance.</summary>
    public static ParticleEmitter Coins(int count = 12) =>
        Emitter(
            "Coins",
            new ParticleEmitter
            {
                PlaysOnEnable = false,
                InWorldSpace = true,
                Bursts = [(0, count)],
                Sprites = [Icon.Coin.Sprite],
                Shape = EmitterShape.Disc(30),
                Speed = (400, 1100),
                Drag = 5,
                Lifetime = 3,
                Size = (72, 92),
                Angle = (-20, 20),
                SizeOverLife = new Curve((0, 0.3f), (0.06f, 1)),
            }
        );

    private static ParticleEmitter ConfettiOf(Action<ParticleEmitter> launch)
    {
        var emitter = new ParticleEmitter
        {
            Sprites = Art.Scraps(),
            Palette = [.. Palette.Party],
            Size = (28, 48),
            Angle = (0, 360),
            Spin = (-200, 200),
            Flutter = 0.9f,
            AlphaOverLife = FadesOut,
        };
        launch(emitter);
        return emitter;
    }

    private static ParticleEmitter Emitter(string name, ParticleEmitter emitter) => Element(name, emitter).Floating();
}
