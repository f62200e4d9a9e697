namespace Engine.Audio;

/// <summary>The ears for sounds that follow an object. Without one, the main camera listens.</summary>
public sealed class AudioListener : Component
{
    /// <summary>The running listeners. Only the first one hears.</summary>
    public static Roster<AudioListener> All { get; } = new();

    private static SceneObject? Ears
    {
        get
        {
            foreach (var listener in All)
                return listener;
            return Camera.Main;
        }
    }

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);

    // From -1 (left) to 1 (right); something within a unit of the ears drifts to the middle.
    internal static float PanOf(Vector3 position)
    {
        if (Ears is not { } ears)
            return 0;
        var offset = position - ears.Position;
        return Vector3.Dot(offset, ears.Right) / MathF.Max(offset.Length(), 1);
    }
}
