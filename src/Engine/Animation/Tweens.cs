namespace Engine.Animation;

/// <summary>Starts and stops <see cref="Tween"/>s on objects and components.</summary>
public static class Tweens
{
    private static readonly Roster<Tween> Running = new();

    extension(ISceneNode target)
    {
        /// <summary>Reports an eased 0 to 1 every frame.</summary>
        public Tween Tween(float seconds, Action<float> apply) => Add(new Tween(target, seconds, () => apply));

        /// <summary>Takes a number from what it is when the tween begins to another.</summary>
        public Tween Tween(Func<float> get, Action<float> set, float to, float seconds) =>
            Start(target, seconds, get, (from, t) => set(float.Lerp(from, to, t)));

        /// <summary>Takes a vector from what it is when the tween begins to another.</summary>
        public Tween Tween(Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
            Start(target, seconds, get, (from, t) => set(Vector2.Lerp(from, to, t)));

        /// <summary>Takes a vector from what it is when the tween begins to another.</summary>
        public Tween Tween(Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
            Start(target, seconds, get, (from, t) => set(Vector3.Lerp(from, to, t)));

        /// <summary>Takes a colour from what it is when the tween begins to another.</summary>
        public Tween Tween(Func<Color> get, Action<Color> set, Color to, float seconds) =>
            Start(target, seconds, get, (from, t) => set(Color.Lerp(from, to, t)));

        /// <summary>Moves the object to a point of the world.</summary>
        public Tween MoveTo(Vector3 position, float seconds) =>
            target.Tween(() => target.Object.Position, value => target.Object.Position = value, position, seconds);

        /// <summary>Moves the object to a point of its parent's space.</summary>
        public Tween MoveLocallyTo(Vector3 position, float seconds) =>
            target.Tween(
                () => target.Object.LocalPosition,
                value => target.Object.LocalPosition = value,
                position,
                seconds
            );

        /// <summary>Turns the object to local Euler angles.</summary>
        public Tween TurnTo(Vector3 degrees, float seconds) =>
            target.Tween(() => target.Object.LocalEuler, value => target.Object.LocalEuler = value, degrees, seconds);

        /// <summary>Scales the object.</summary>
        public Tween ScaleTo(Vector3 scale, float seconds) =>
            target.Tween(() => target.Object.LocalScale, value => target.Object.LocalScale = value, scale, seconds);

        /// <summary>Scales the object alike on all axes.</summary>
        public Tween ScaleTo(float scale, float seconds) => target.ScaleTo(new Vector3(scale), seconds);

        /// <summary>Makes the object's scale jump by an amount and wobble back. Overlapping punches add up and leave nothing.</summary>
        public Tween Punch(float amount, float seconds, int wobbles = 3)
        {
            var applied = 0f;
            return target.Tween(seconds, Wobble).Eased(Ease.Linear);

            void Wobble(float t)
            {
                var offset = amount * MathF.Sin(t * MathF.PI * wobbles) * (1 - t);
                target.Object.LocalScale += new Vector3(offset - applied);
                applied = offset;
            }
        }

        /// <summary>Stops every tween that was started on this very object or component.</summary>
        public void StopTweens()
        {
            foreach (var tween in Running)
            {
                if (tween.Target == target)
                    tween.Stop();
            }
        }
    }

    /// <summary>Changes a camera's angle of view.</summary>
    public static Tween ZoomTo(this Camera camera, float fieldOfView, float seconds) =>
        camera.Tween(() => camera.FieldOfView, value => camera.FieldOfView = value, fieldOfView, seconds);

    internal static Tween Add(Tween tween)
    {
        Running.Add(tween);
        return tween;
    }

    internal static void Remove(Tween tween) => Running.Remove(tween);

    internal static void Advance()
    {
        foreach (var tween in Running)
        {
            try
            {
                tween.Advance(Clock.Delta);
            }
            catch (Exception exception)
            {
                tween.Stop();
                Log.Exception(exception);
            }
        }
    }

    private static Tween Start<T>(ISceneNode target, float seconds, Func<T> read, Action<T, float> write)
    {
        return Add(new Tween(target, seconds, Begin));

        Action<float> Begin()
        {
            var from = read();
            return t => write(from, t);
        }
    }
}
