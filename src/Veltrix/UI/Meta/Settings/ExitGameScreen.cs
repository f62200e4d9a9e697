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

    private readonly CoveredObjects covered = new();
    private bool showLoadMsg;
    private bool showHutui;

    public override void Enter()
    {
        base.Enter();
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
