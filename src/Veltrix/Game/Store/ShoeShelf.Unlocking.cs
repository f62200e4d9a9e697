namespace Veltrix.Game;

public sealed partial class ShoeShelf
{
    public required SceneObject lockedState;
    public required SceneObject lockedIcon;
    public required SceneObject rvIcon;

    /// <summary>Stands in for <see cref="rvIcon"/> where the distributor wants no video icons.</summary>
    public required SceneObject rvFree;
    public required SceneObject unlockPfxContainer;
    public required Template unlockPfx;

    private readonly VideoPoll videoPoll = new();

    // Whether the icon follows the readiness of the video.
    private bool myRVStatus;

    private static bool IsVideoReady => AD.IsVideoReady(AD.AdNames.DjMfzs, true);
    private static string EffectPoolName => ContentManager.Instance.GameLibrary.Constants.PFXPrefabPool;

    public void ToggleLockedState(bool isEnabled) => lockedState.Active = isEnabled;

    public void SetRVIcon()
    {
        if (IsVideoReady)
            ShowIcon(GameTest.IsVideoIconShow() ? rvIcon : rvFree);
        else
            SetLockIcon();
    }

    public void SetLockIcon() => ShowIcon(lockedIcon);

    /// <summary>Draws the eye to the shelf if the player's progress has just reached its model.</summary>
    public void CheckForUnlock()
    {
        if (IsJustUnlocked())
            Beckon();
    }

    public void SpawnUnlockPFX() => Pool.Named(EffectPoolName).Spawn(unlockPfx, unlockPfxContainer).ResetPlacement();

    public void DespawnUnlockVFX()
    {
        if (Pool.Find(EffectPoolName) is { } pool)
            pool.Clear(unlockPfxContainer);
        else
            unlockPfxContainer.DestroyChildren();
    }

    protected override void OnUpdate()
    {
        if (myRVStatus && videoPoll.IsDue())
            SetRVIcon();
    }

    private bool IsJustUnlocked() =>
        Player.GetDesignProgress() == Level?.DesignsToUnlock
        && GameManager.Instance.JustUnlockedLevelIds.Contains(levelId);

    // The store may be loaded several times in one visit, and the sparkles must not pile up.
    private void Beckon()
    {
        DespawnUnlockVFX();
        SpawnUnlockPFX();
        CurrentShoe?.PulseShoe(true);
    }

    private void ShowIcon(SceneObject shown)
    {
        foreach (var icon in (ReadOnlySpan<SceneObject>)[lockedIcon, rvIcon, rvFree])
            GameTest.MySetActive(icon, icon == shown);
    }
}
