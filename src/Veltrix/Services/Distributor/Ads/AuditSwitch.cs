namespace Tavik;

/// <summary>Hides a video badge while the distributor has them switched off.</summary>
public sealed class AuditSwitch : Component
{
    public SceneObject? adImg;

    protected override void OnEnable() => adImg?.Active = GameTest.IsVideoIconShow();
}
