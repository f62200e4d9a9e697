/*
 * Links one size button to its library record and to the saved choice. A press changes nothing
 * here: it passes the size type to the callback given to Load, and BrushTray answers by calling
 * SetSelected on each of its size buttons. The one that matches saves its id and raises the static
 * event; the others only swap their sprite.
 */
namespace Veltrix.UI;

/// <summary>Picks one of the brush library's widths of stroke.</summary>
public sealed class BrushSizeButton : Component
{
    public required Image buttonImage;
    public BrushSizeType brushSizeType;
    public required Sprite selectedSprite;
    public required Sprite unselectedSprite;

    private float radius;
    private Vector3 size = Vector3.One;
    private BrushSizeData? brushSizeData;
    private Action<BrushSizeType>? onBrushSizeChanged;

    public delegate void ChangeBrushSizeDelegate(float radius, Vector3 size);

    /// <summary>A size was chosen: the brush takes its radius and its stretch.</summary>
    public static event ChangeBrushSizeDelegate? OnBrushSizeChange;

    public BrushSizeType BrushSizeType => brushSizeType;
    public BrushLibrary BrushLibrary => ContentManager.Instance.BrushLibrary;

    private static UserData Player => GameManager.Instance.UserData;

    public void Load(Action<BrushSizeType> onBrushSizeChanged)
    {
        this.onBrushSizeChanged = onBrushSizeChanged;
        brushSizeData = BrushLibrary.BrushSizeData.FirstOrDefault(data => data.BrushSizeType == brushSizeType);
        // Without a matching record the field stays null, which makes SetSelected and the press
        // handler return early.
        if (brushSizeData is null)
        {
            Log.Error("[BrushSizeButton]:: No brush size data was found.");
            return;
        }
        (radius, size) = (brushSizeData.Radius, brushSizeData.Size);
        // The button whose id is saved also raises OnBrushSizeChange here, so listeners already
        // subscribed get the size on load, without a press.
        SetSelected(brushSizeData.Id == Player.SelectedBrushSizeId);
    }

    public void SetSelected(bool selected)
    {
        if (brushSizeData is null)
            return;
        buttonImage.Sprite = selected ? selectedSprite : unselectedSprite;
        if (!selected)
            return;
        Player.SetSelectedBrushSize(brushSizeData.Id);
        OnBrushSizeChange?.Invoke(radius, size);
    }

    public void OnPressChangeBrushSize()
    {
        if (brushSizeData is null)
            return;
        onBrushSizeChanged?.Invoke(brushSizeData.BrushSizeType);
        HapticManager.TriggerFeedback(HapticFeedbackType.LightImpact);
    }

    protected override void OnCreate()
    {
        this.Require(buttonImage);
        this.Require(selectedSprite);
        this.Require(unselectedSprite);
    }
}
