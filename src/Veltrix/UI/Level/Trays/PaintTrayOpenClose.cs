namespace Veltrix.UI;

/// <summary>
/// A panel that slides between an open and a closed place, with a button whose picture and word follow it. It opens
/// by itself two seconds after it first shows.
/// </summary>
public sealed class PaintTrayOpenClose : Component
{
    private const float SlideSeconds = 1;
    private const float OpeningDelay = 2;
    private const string OpenTerm = "Open";
    private const string CloseTerm = "Close";

    public required Sprite openSprite;
    public required Sprite closeSprite;
    public required Button openCloseBtn;
    public required SceneObject Tray;
    public Vector2 OpenPosition;
    public Vector2 ClosedPosition;
    public required Label LabelText;

    /// <summary>The image on the button that shows <see cref="openSprite"/> or <see cref="closeSprite"/>.</summary>
    public required Image buttonImage;

    private UIRect? recTran;
    private bool trayOpen = true;

    public bool IsOpen => trayOpen;

    public void ToggleTray()
    {
        if (trayOpen)
            SlideTo(ClosedPosition, closeSprite, isOpen: false);
        else
            SlideTo(OpenPosition, openSprite, isOpen: true);
    }

    protected override void OnStart()
    {
        recTran = Tray.UIRect;
        Run(CR_OpenAfterADelay());
    }

    private IEnumerator<Wait> CR_OpenAfterADelay()
    {
        yield return Wait.Seconds(OpeningDelay);
        SlideTo(OpenPosition, openSprite, isOpen: true);
    }

    private void SlideTo(Vector2 position, Sprite picture, bool isOpen)
    {
        buttonImage.Sprite = picture;
        recTran ??= Tray.UIRect;
        recTran.StopTweens();
        recTran.SlideTo(position, SlideSeconds);
        trayOpen = isOpen;
        LabelText.Text = isOpen ? CloseTerm : OpenTerm;
    }
}
