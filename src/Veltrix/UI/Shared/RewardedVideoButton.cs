/*
 * Tracks whether the mediator has a rewarded video and sets the shine to match. CheckForAd is the
 * centre: enabling, a click and an availability change all lead to it, and it either reports ready
 * at once or starts a routine that waits. The outcome lands in IsLoading and in the animator's
 * flag.
 */
namespace Veltrix.UI;

/// <summary>Makes a button shine while the game's own mediator has a video for it. The button's owner plays the video.</summary>
public sealed class RewardedVideoButton : Component
{
    private const string Shine_Bool = "Shine";

    public required Button button;
    public SceneObject? loadingObject;
    public Animator? shineAnimator;
    public SceneObject? titleText;

    /// <summary>The distributor's placement that the button's owner uses.</summary>
    public string adsName = "";

    private Routine? loadingCoroutine;
    private bool isInteractable = true;

    public bool IsLoading { get; private set; }
    /// <summary>
    /// False as well while there is no ads manager yet, so it can be polled early.
    /// </summary>
    public bool IsAdReady => AdsManager.InstanceOrNull is { AdMediator.IsRewardedAdLoaded: true };

    /// <summary>
    /// Asks the distributor about adsName, a separate source from the mediator behind IsAdReady,
    /// which alone decides the shine.
    /// </summary>
    public bool IsPlacementAdReady() => AD.IsVideoReady(adsName, true);

    public void SetInteractivity(bool isInteractive)
    {
        isInteractable = isInteractive;
        HideLoadingObject();

        // Asking tells the distributor that the offer is on show.
        if (isInteractive)
            IsPlacementAdReady();
        Object.Scaled(1);
        titleText?.Scaled(1);
    }

    public void HideLoadingObject() => loadingObject?.Active = false;

    public void CheckForAd()
    {
        // Keeps at most one wait alive, however often the check is triggered.
        loadingCoroutine?.Stop();
        if (IsAdReady)
            HandleLoadComplete();
        else if (IsRunning)
            loadingCoroutine = Run(CR_WaitforAd());
    }

    protected override void OnEnable()
    {
        CheckForAd();
        button.Clicked += OnButtonClick;
    }

    /// <summary>
    /// Held from start to destruction, unlike the click handler, so availability changes also
    /// arrive while the component is disabled.
    /// </summary>
    protected override void OnStart() => AdMediator.OnRewardedAdAvailabilityChanged += OnRewardedAdAvailabilityChanged;

    protected override void OnDisable()
    {
        loadingCoroutine?.Stop();
        button.Clicked -= OnButtonClick;
    }

    protected override void OnDestroy() =>
        AdMediator.OnRewardedAdAvailabilityChanged -= OnRewardedAdAvailabilityChanged;

    private void OnRewardedAdAvailabilityChanged(bool availability) => CheckForAd();

    private IEnumerator<Wait> CR_WaitforAd()
    {
        HandleLoadStart();
        yield return Wait.Until(() => IsAdReady);
        HandleLoadComplete();
    }

    private void OnButtonClick() => CheckForAd();

    private void HandleLoadStart() => ShowLoading(true);

    private void HandleLoadComplete() => ShowLoading(false);

    private void ShowLoading(bool isLoading)
    {
        IsLoading = isLoading;
        HideLoadingObject();
        // Shines only with a video ready and the button interactable; either one missing turns it
        // off.
        shineAnimator?.SetFlag(Shine_Bool, !isLoading && isInteractable);
    }
}
