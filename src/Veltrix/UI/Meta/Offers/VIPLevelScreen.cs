namespace Veltrix.UI;

public sealed record VIPLevelScreenData(VIPLevelData LevelData);

/// <summary>Offers a VIP model for a video; a granted reward starts its level at once.</summary>
public sealed class VIPLevelScreen : UIScreen<VIPLevelScreenData>
{
    public const float Button_Scale_Time = 0.25f;

    /// <summary>Seconds between the accept button and the no-thanks button.</summary>
    public const float NoThanks_Wait_Time = 3;

    /// <summary>The size of the model against that of the screen's other shoes.</summary>
    public const float ShoeScale = 2;

    public required Label shoeNameLabel;
    public required UIShoeSpawner shoeSpawner;
    public required Button acceptButton;
    public required Button noThanksButton;

    private VIPLevelData? levelData;

    public override void Load(VIPLevelScreenData screenData, bool openOnTop)
    {
        levelData = screenData.LevelData;
        acceptButton.Object.StopTweens();
        noThanksButton.Object.StopTweens();
        acceptButton.Object.LocalScale = noThanksButton.Object.LocalScale = Vector3.Zero;
        if (levelData.ShopPrefab.Value is { } template)
            shoeSpawner.SpawnShoeAsSilhouette(template).LocalScale = new Vector3(ShoeScale);
        shoeNameLabel.Text = levelData.Name;
        acceptButton.Interactable = true;
        base.Load(screenData, openOnTop);
        Run(CR_WaitForOpen());
    }

    public void OnPressAccept()
    {
        if (levelData is not { } level)
            return;
        acceptButton.Interactable = false;
        GameManager.Instance.ShowRewardedVideo(
            rewardClaimed =>
            {
                if (rewardClaimed)
                    GameManager.Instance.LoadLevel(level, level.VIPDesignData);
                else
                    acceptButton.Interactable = true;
            },
            RewardedAdTrigger.VIPShoe
        );
    }

    public void OnPressNoThanks() => CloseSelf();

    // Closed before the next popup opens, which would otherwise be closed in its place.
    public override void CloseSelf()
    {
        if (!IsActiveView())
            return;
        base.CloseSelf();
        GameManager.Instance.ProgressUnlockFlow();
    }

    public IEnumerator<Wait> CR_WaitForOpen()
    {
        yield return Wait.Until(() => HasFinishedOpening);
        acceptButton.Object.ScaleTo(1, Button_Scale_Time).Eased(Ease.OutBack);
        yield return Wait.Seconds(NoThanks_Wait_Time);
        noThanksButton.Object.ScaleTo(1, Button_Scale_Time).Eased(Ease.OutBack);
    }

    protected override void Init()
    {
        base.Init();
        acceptButton.Clicked += OnPressAccept;
        noThanksButton.Clicked += OnPressNoThanks;
    }
}
