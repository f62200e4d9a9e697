namespace Veltrix.UI;

/// <param name="isYanliao">A paint offer (the spray or a premium paint) rather than a pedestal; "yanliao" is paint.</param>
public sealed record AccessoryTestScreenData(
    AccessoryData AccessoryData,
    bool UnlockedInGame,
    bool ProgressGameFlow = false,
    bool isYanliao = true
);

/// <summary>
/// Offers the trial of the spray, a new premium paint or a new pedestal for a video. It grants nothing itself: the
/// trays that listen to its events decide what the item does.
/// </summary>
public sealed class AccessoryTestScreen : UIScreen<AccessoryTestScreenData>
{
    public const string SprayId = "Spray";

    private const float IconPopSeconds = 0.3f;

    public required CanvasGroup buttonsCanvas;
    public required Image accessoryIcon;
    public required SceneObject collectButton;
    public required Label accessoryNameLabel;
    public required Label accessoryADLabel;

    private VideoOffer video => field ??= new(collectButton, AD.AdNames.Skin);
    private AccessoryTestScreenData? data;

    public delegate void OnUnlockedDelegate(bool isYanliao, string accessoryId);

    public delegate void OnUnlockeFaildDelegate(bool isYanliao, string accessoryId);

    /// <summary>Raised once the offer's video was watched.</summary>
    public static event OnUnlockedDelegate? onUnlockedDelegate;

    /// <summary>Raised when the offer is declined.</summary>
    public static event OnUnlockeFaildDelegate? onUnlockedFailDelegate;

    public string adNames => video.Placement;

    public override void Load(AccessoryTestScreenData screenData, bool openOnTop)
    {
        AD.ShowLoadMsg();
        data = screenData;
        (accessoryNameLabel.Text, accessoryADLabel.Text, video.Placement) = screenData switch
        {
            { AccessoryData.Id: SprayId } => ("喷壶试用", "免费试用", AD.AdNames.ItemMfzs),
            { isYanliao: true } => ("新颜料", "免费获取", AD.AdNames.Skin),
            _ => ("新底座", "免费获取", AD.AdNames.GiftMfzs),
        };
        buttonsCanvas.Interactable = false;
        accessoryIcon.Object.StopTweens();
        accessoryIcon.Object.LocalScale = Vector3.Zero;
        accessoryIcon.Sprite = screenData.AccessoryData.Icon.Value;
        base.Load(screenData, openOnTop);
        Run(CR_WaitTillOpen());
        SoundManager.Instance.PlaySound(SoundClipNames.SFX.Accessory_Unlocked);
    }

    public void OnPressClaim()
    {
        if (data is not { } offer)
            return;
        if (!IsActiveView())
        {
            video.Hide();
            return;
        }
        video.Play(() =>
        {
            onUnlockedDelegate?.Invoke(offer.isYanliao, offer.AccessoryData.Id);
            if (IsActiveView())
                CloseSelf();
        });
    }

    public void OnPressSkip()
    {
        if (data is not { } offer)
            return;
        onUnlockedFailDelegate?.Invoke(offer.isYanliao, offer.AccessoryData.Id);
        if (IsActiveView())
            CloseSelf();
    }

    public IEnumerator<Wait> CR_WaitTillOpen()
    {
        yield return Wait.Until(() => HasFinishedOpening);
        accessoryIcon.Object.StopTweens();
        accessoryIcon.Object.ScaleTo(1, IconPopSeconds).Then(() => buttonsCanvas.Interactable = true);
    }

    public override void Enter()
    {
        base.Enter();
        SettingsScreen.OnLanguageChanged += OnLanguageChanged;
    }

    public override void Exit()
    {
        base.Exit();
        SettingsScreen.OnLanguageChanged -= OnLanguageChanged;
    }

    // The texts are the same in every language.
    public void OnLanguageChanged() { }

    protected override void Init()
    {
        base.Init();
        this.Require(buttonsCanvas);
        this.Require(accessoryNameLabel);
        this.Require(accessoryADLabel);
        this.Require(accessoryIcon);
        this.Require(collectButton);
    }

    protected override void OnUpdate() => video.Update();

    protected override void OnDisable() => AD.CloseLoadMsg();
}
