namespace Veltrix.UI;

/// <summary>The thanks for watching a video to its end, which the distributor asks for now and then.</summary>
public sealed class VideoAgainScreen : Component
{
    private const int Payment = 10;

    public required Button sureBtn;

    public void OnSureBtn()
    {
        ExitGameManager.showAgainVideo = false;
        GameManager.Instance.UserData.AddCurrency(Payment);
        Object.Active = false;
    }

    protected override void OnStart() => sureBtn.Clicked += OnSureBtn;

    // Above its siblings, which are the other overlays.
    protected override void OnEnable() => Object.BringToFront();
}
