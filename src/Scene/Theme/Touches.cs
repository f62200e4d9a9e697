namespace Veltrix.Scene.Theme;

/// <summary>Chainable steps that bring a widget to life.</summary>
public static class Touches
{
    private const float PopSeconds = 0.3f;

    extension<T>(T node)
        where T : ISceneNode
    {
        /// <summary>Makes it swell and shrink, to invite a press.</summary>
        public T Pulsing(float amount = 0.06f) =>
            node.With(
                new ScaleMovement
                {
                    speed = MathF.PI,
                    scale = amount,
                    offset = 1 + amount / 2,
                }
            );

        /// <summary>Makes it drift up and down. Use it after placing.</summary>
        public T Bobbing(float pixels = 14, float period = 2.4f)
        {
            var (rect, home) = (node.UIRect, node.UIRect.Offset);
            return node.With(new Motion(time => rect.Offset = home + new Vector2(0, pixels * Swing(time, period))));
        }

        /// <summary>Makes it rock from side to side.</summary>
        public T Swaying(float degrees = 4, float period = 2.8f)
        {
            var home = node.Object.LocalEuler.Z;
            return node.With(
                new Motion(time => node.Turned(0, 0, home + degrees * MathF.Sin(time * MathF.Tau / period)))
            );
        }

        /// <summary>Makes it turn clockwise.</summary>
        public T Spinning(float secondsPerTurn = 24) =>
            node.With(new Spin { rotationsPerSecond = new Vector3(0, 0, -1 / secondsPerTurn) });

        /// <summary>Makes it spring up from nothing each time it appears, with a sound if one is given.</summary>
        public T PoppingIn(float delay = 0, string? sound = null)
        {
            var item = node.Object;
            var pop = new AnimationState("Pop", delay + PopSeconds).Track(
                delay,
                delay + PopSeconds,
                t => item.Scaled(t),
                Ease.OutBack
            );
            if (sound is not null)
                pop.At(delay, () => SoundManager.InstanceOrNull?.PlaySound(sound));
            return node.With(new Animator(pop));
        }

        /// <summary>Adds a glint at its corner that twinkles while the animator's flag "Shine" is set.</summary>
        public T Shining(out Animator animator)
        {
            var glint = Widgets.Picture(Icon.Twinkle, 76).Scaled(0);
            animator = glint.Object.Add(
                new Animator(
                    new AnimationState("Dull").Track(_ => glint.Scaled(0)).When("Shine", true, "Shine"),
                    new AnimationState("Shine", 1.6f)
                        .Track(t => glint.Scaled(Swing(t, 1)).Turned(0, 0, 45 - 90 * t))
                        .Looping()
                        .When("Shine", false, "Dull")
                )
            );
            return node.Badged(glint);
        }
    }

    // From 0 to 1 and back, easing at both ends.
    private static float Swing(float time, float period) => (1 - MathF.Cos(time * MathF.Tau / period)) / 2;
}
