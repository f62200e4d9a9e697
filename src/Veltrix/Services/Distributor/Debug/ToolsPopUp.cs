namespace Ovento.Brackenfold.UI.Popups;

/// <summary>The testers' panel: switches the ads off or on when it closes, and adds coins at once.</summary>
public sealed class ToolsPopUp : Component
{
    private const string AdStateText = "当前的广告状态为";

    public required Button _btnAd;
    public required Label _textAd;
    public required Button _btnAddCoin;

    /// <summary>Kept for its place in the panel; levels are not skipped from here.</summary>
    public required Button _btnLevel;
    public required InputField _textCoin;
    public required InputField _textLevel;

    private bool changedAdsToggle;
    private bool isOpenAD = true;

    public void OnClickAd()
    {
        isOpenAD = !isOpenAD;
        ShowAdState();
        changedAdsToggle = true;
    }

    public void OnClickAddCoin()
    {
        if (int.TryParse(_textCoin.Text, out var coins))
            GameManager.Instance.UserData.AddCurrency(coins);
    }

    protected override void OnEnable()
    {
        changedAdsToggle = false;
        _btnAddCoin.Clicked += OnClickAddCoin;
        _btnAd.Clicked += OnClickAd;
        ShowAdState();
    }

    protected override void OnDisable()
    {
        if (changedAdsToggle)
            GameTest.isSkipVideoAd = GameTest.isSkipPlaqueAd = AD.haveNoAD = !isOpenAD;
        _btnAddCoin.Clicked -= OnClickAddCoin;
        _btnAd.Clicked -= OnClickAd;
    }

    private void ShowAdState() => _textAd.Text = AdStateText + (isOpenAD ? "开" : "关");
}
