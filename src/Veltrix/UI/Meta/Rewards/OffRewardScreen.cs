namespace Veltrix.UI;

/// <param name="gold">Passed as 0: the popup pays the game manager's <see cref="GameManager.gold"/>.</param>
public sealed record OffRewardScreenData(int gold = 0);

/// <summary>Pays what the shop earned while the player was away: once on close, three times for a video.</summary>
public sealed class OffRewardScreen : UIScreen<OffRewardScreenData>
{
    private const int VideoMultiplier = 3;

    public required Button videoBtn;
    public required Button closeBtn;
    public required Label goldText;

    private VideoOffer video => field ??= new(videoBtn.Object, AD.AdNames.OutMfzs);
    private readonly RewardOnce reward = new();

    // Whether the cross-promotion anchor was open when the popup opened, to be shown again after it.
    private bool showHutui;

    private static GameManager Game => GameManager.Instance;

    public override void Load(OffRewardScreenData screenData, bool openOnTop)
    {
        Log.Error("打开离线奖励");
        Game.ViewOffReward = false;
        goldText.Text = Game.gold.ToString();
        reward.Reset();
        base.Load(screenData, openOnTop);
        showHutui = AD.isHutuiOpened;
        if (showHutui)
            AD.CloseHutui();
    }

    public void OnPressWithRV()
    {
        if (!reward.IsPending)
            return;
        video.Play(() =>
        {
            if (!reward.Take())
                return;
            Game.UserData.AddCurrency(Game.gold * VideoMultiplier);
            CloseSelf();
        });
    }

    // Only the popup on top answers, so that a reward is never taken by a popup that cannot close.
    public void OnPressClose()
    {
        if (!IsActiveView())
            return;
        var pays = reward.Take();
        if (pays)
            AD.OpenPlaque(AD.AdNames.ExtraWin);
        CloseSelf();
        if (pays)
            Game.UserData.AddCurrency(Game.gold);
    }

    public override void CloseSelf()
    {
        if (!IsActiveView())
            return;
        base.CloseSelf();
        AD.CloseLoadMsg();
        Game.ProgressUnlockFlow();
        if (showHutui && !UIManager.Instance.ConstructionScreen.IsActiveView())
            AD.ShowHutui();
    }

    protected override void Init()
    {
        base.Init();
        videoBtn.Clicked += OnPressWithRV;
        closeBtn.Clicked += OnPressClose;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        video.Show();
        AD.ShowLoadMsg();
    }

    protected override void OnUpdate() => video.Update();
}
