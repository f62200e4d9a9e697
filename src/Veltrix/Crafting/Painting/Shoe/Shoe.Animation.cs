/*
 * Moves the shoe between the stages of a level by setting triggers and flags on its animator,
 * together with the colliders and the interstitials that belong to a stage. The animator comes
 * from Init, so that must have run first. Despawn ends the shoe's life, either at once or through
 * CR_Despawn.
 */
namespace Veltrix.Game;

public sealed partial class Shoe
{
    public const string Trig_Lacing = "Trig_Lacing";
    public const string Trig_DesignComplete = "Trig_DesignComplete";
    public const string Trig_Spin = "Trig_Spin";
    public const string Trig_Despawn = "Trig_Despawn";
    public const string Trig_Spawn = "Trig_Spawn";
    public const string Trig_Sharing = "Trig_Sharing";
    public const string Bool_Straight = "Bool_Straight";
    public const string Bool_ShadowVisible = "Bool_ShadowVisible";
    public const string IdleState = "Shoe_Idle";
    public const string DespawnState = "Shoe_Despawn";

    public void LoadForLacing()
    {
        InterBeforeLace();
        animator.Trigger(Trig_Lacing);
        animator.SetFlag(Bool_ShadowVisible, false);
        ToggleColliders(collidersEnabled: false, ShoeState.Lacing);
    }

    /// <summary>
    /// Goes straight to the completed design, without the interstitial or the lacing trigger.
    /// </summary>
    public void LoadForSkipLacing()
    {
        animator.SetFlag(Bool_ShadowVisible, false);
        LacingComplete();
    }

    public void LacingComplete() => animator.Trigger(Trig_DesignComplete);

    public void ScanComplete() => animator.Trigger(Trig_Spin);

    public void DisplayForSharing() => animator.Trigger(Trig_Sharing);

    public void DoRespawnAnimation()
    {
        animator.Trigger(Trig_Despawn);
        animator.Trigger(Trig_Spawn);
    }

    public void Despawn(bool isInstant)
    {
        if (isInstant || !Object.IsLive)
        {
            Object.Destroy();
            return;
        }

        Run(CR_Despawn());
        animator.Trigger(Trig_Despawn);
        SetFalling(false);
        // With false, both collider lists go off whatever state is passed.
        ToggleColliders(collidersEnabled: false, ShoeState.Lacing);
    }

    public void InterBeforeLace() => RequestInterstitial();

    public void InterBeforeBox() => RequestInterstitial();

    public void InterAfterBox() => RequestInterstitial();

    private static void RequestInterstitial()
    {
        // Only test group "1" gets the interstitial.
        if (GameManager.Instance.InterstitialsABTest == "1")
            AdsManager.Instance.AdMediator.ShowInterstitialAd();
    }

    /// <summary>
    /// DiscardAllPaint resets the animator, so the state and both flags have to be set again here.
    /// </summary>
    private void StandForPainting()
    {
        animator.Play(IdleState);
        animator.SetFlag(Bool_Straight, false);
        animator.SetFlag(Bool_ShadowVisible, true);
    }

    private IEnumerator<Wait> CR_Despawn()
    {
        // The trigger takes effect later than the call, and until the despawn state is entered
        // Seconds would be the length of another state.
        yield return Wait.Until(() => animator.State.Name == DespawnState);
        yield return Wait.Seconds(animator.State.Seconds);
        Object.Destroy();
    }
}
