namespace Tavik;

public sealed partial class GameTimer
{
    /// <summary>An action that is waiting for its moment.</summary>
    public abstract class TimerInfo(Action? act)
    {
        public Action? action => act;
        public SceneObject? bindSceneObject { get; private set; }
        public bool isBinded => bindSceneObject is not null;
        public bool isValidForBind => !isBinded || bindSceneObject.Exists();

        /// <summary>Drops the entry, without its action, once an object is destroyed.</summary>
        public void Bind(SceneObject obj) => bindSceneObject = obj;

        /// <summary>Takes one frame's step and returns whether the entry is finished.</summary>
        internal abstract bool Advance();
    }

    /// <summary>Fires each time its period has passed; any excess is dropped.</summary>
    public abstract class PeriodicTimerInfo(float period, int loops, Action act) : TimerInfo(act)
    {
        public int loops { get; private set; } = loops;

        protected float Passed { get; private set; }

        protected bool Count(float step)
        {
            if (loops != 0 && (Passed += step) >= period)
            {
                Log.Guard(action);
                if (loops > 0)
                    loops--;
                if (loops != 0)
                    Passed = 0;
            }
            return loops == 0;
        }
    }

    public sealed class SecondsTimerInfo(float seconds, int loops, bool unscale, Action act)
        : PeriodicTimerInfo(seconds, loops, act)
    {
        public float secondsPassed => Passed;

        internal override bool Advance() => Count(unscale ? Clock.RealDelta : Clock.Delta);
    }

    public sealed class FrameTimerInfo(int frames, int loops, Action act) : PeriodicTimerInfo(frames, loops, act)
    {
        public int framesPassed => (int)Passed;

        internal override bool Advance() => Count(1);
    }

    public sealed class WaitConditionInfo(ConditionFunc condition, Action? act) : TimerInfo(act)
    {
        public bool isDone { get; private set; }

        internal override bool Advance()
        {
            if (isDone = condition())
                Log.Guard(action);
            return isDone;
        }
    }
}
