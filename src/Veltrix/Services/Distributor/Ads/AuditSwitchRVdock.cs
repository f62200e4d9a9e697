namespace Tavik;

/// <summary>On OPPO channels, swaps a video badge for a word while the distributor has the badges switched off.</summary>
public sealed class AuditSwitchRVdock : Component
{
    public SceneObject? adImg;
    public required SceneObject adText;
    public required SceneObject adBg;

    protected override void OnEnable()
    {
        var showsBadge = !GameTest.isOppoChanel || adImg is null || GameTest.IsVideoIconShow();
        adImg?.Active = showsBadge;
        adText.Active = adBg.Active = !showsBadge;
    }
}
