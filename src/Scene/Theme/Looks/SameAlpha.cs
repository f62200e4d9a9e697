namespace Veltrix.Scene.Theme;

/// <summary>Keeps a group as visible as a graphic that game code fades or switches off.</summary>
internal sealed class SameAlpha(Graphic leader, CanvasGroup follower) : Component
{
    protected override void OnLateUpdate() => follower.Alpha = leader.Enabled ? leader.Alpha : 0;

    protected override void OnDisable() => follower.Alpha = 0;
}
