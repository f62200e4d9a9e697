namespace Veltrix.UI;

/// <summary>Asks whether to quit, when the back key is pressed.</summary>
public sealed class ExitGameScreen : UIScreen
{
    public required Button sureBtn;
    public required Button cancleBtn;

    // Models and effects of other popups that would show through this one.
    public SceneObject? unlockModel;
    public SceneObject? unlockModelFx;
    public SceneObject? unlockModel2;
    public SceneObject? sellModel;

    /// <summary>
    /// Its own canvas, drawn above the overlays of the stages since the back key may ask over anything. It is off
    /// while another view covers the popup, which then stands above it as views do.
    /// </summary>
    public Canvas? ownCanvas;

    private readonly CoveredObjects covered = new();
    private bool showLoadMsg;
    private bool showHutui;

    public override void Enter()
    {
        base.Enter();
        ownCanvas?.Enabled = true;
        AD.OpenPlaque(AD.AdNames.ExitGame);
        (showLoadMsg, showHutui) = (AD.isLoadMsgOpened, AD.isHutuiOpened);
        if (!showLoadMsg)
            AD.ShowLoadMsg();
        if (showHutui)
            AD.CloseHutui();
        covered.Hide(unlockModelFx, sellModel, unlockModel, unlockModel2);
    }

    public override void Exit()
    {
        base.Exit();
        ExitGameManager.showExit = false;
        if (!showLoadMsg && !ExitGameManager.showSetting)
            AD.CloseLoadMsg();
        covered.Restore();
    }

    public override void Defocus(IViewState toState)
    {
        base.Defocus(toState);
        ownCanvas?.Enabled = false;
    }

    public override void Refocus(IViewState fromState)
    {
        base.Refocus(fromState);
        ownCanvas?.Enabled = true;
    }

    protected override void OnStart()
    {
        sureBtn.Clicked += OnSureBtn;
        cancleBtn.Clicked += OnCancleBtn;
    }

    private void OnSureBtn()
    {
        Log.Info($"离开游戏{ExitGameManager.StoreLeaveTime()}");
        Platform.ApplicationExit();
        CloseSelf();
    }

    private void OnCancleBtn()
    {
        // The back key can come before the first screen, when this is the only view.
        CloseSelf(acceptEmpty: true);
        var screens = UIManager.Instance;
        Log.Error(
            $"{screens.SettingsScreen.IsActiveView()}  {screens.MainMenuScreen.IsActiveView()} {screens.UnlockFigurineScreen.IsActiveView()}"
        );
        if (showHutui)
            AD.ShowHutui();
    }
}
