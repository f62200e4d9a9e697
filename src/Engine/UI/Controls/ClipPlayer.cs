namespace Engine.UI;

/// <summary>A short animation for a <see cref="ClipPlayer"/>.</summary>
/// <param name="Name">What it is called.</param>
/// <param name="Build">Makes its UI, whose root has an <see cref="Animator"/>; the first state is the clip.</param>
public sealed record Clip(string Name, Func<SceneObject> Build);

/// <summary>Plays a <see cref="UI.Clip"/> over and over in its rectangle, as a tutorial shows a gesture.</summary>
public sealed class ClipPlayer : Component
{
    private const float FramesPerSecond = 30;

    private SceneObject? picture;
    private AnimationState? animation;
    private float time;

    /// <summary>What it plays. Another clip starts from its beginning.</summary>
    public Clip? Clip
    {
        get;
        set
        {
            if (field == value)
                return;
            picture?.DestroyNow();
            (field, picture, animation, time) = (value, null, null, 0);
        }
    }

    public bool IsPlaying { get; private set; }

    /// <summary>How far it has played, in thirtieths of a second.</summary>
    public int Frame
    {
        get => (int)(time * FramesPerSecond);
        set => Show(value / FramesPerSecond);
    }

    /// <summary>Builds the clip's picture, if that has not been done.</summary>
    public void Prepare()
    {
        if (picture is not null || Clip is null)
            return;
        picture = Clip.Build();
        var animator = picture.Get<Animator>();
        (animation, animator.Enabled) = (animator.State, false);
        picture.SetParent(Object);
        Show(time);
    }

    /// <summary>Plays on from the current frame.</summary>
    public void Play() => IsPlaying = true;

    /// <summary>Holds the current frame.</summary>
    public void Pause() => IsPlaying = false;

    protected override void OnLateUpdate()
    {
        if (!IsPlaying)
            return;
        Prepare();
        Show(time + Clock.Delta);
    }

    private void Show(float seconds)
    {
        time = animation is { Seconds: > 0 } ? seconds % animation.Seconds : seconds;
        animation?.Pose(time);
    }
}
