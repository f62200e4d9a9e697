/// <summary>Moves an object from one pose to another, jumps back, pauses, and does so again.</summary>
public sealed class AutoMoveObject : Component
{
    public required SceneObject m_target;
    public required Vector3[] m_localPoses;
    public float m_delay;
    public float m_pause;
    public float m_duration = 0.5f;
    public Ease m_ease = Ease.Linear;

    private Tween? m_tween;

    protected override void OnEnable() => StartTween(m_delay);

    protected override void OnDisable() => m_tween?.Stop();

    private void StartTween(float pause)
    {
        m_target.LocalPosition = m_localPoses[0];
        m_tween = m_target
            .MoveLocallyTo(m_localPoses[1], m_duration)
            .Delayed(pause)
            .Eased(m_ease)
            .Then(() => StartTween(m_pause));
    }
}
