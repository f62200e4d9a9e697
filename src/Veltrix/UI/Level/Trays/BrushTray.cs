namespace Veltrix.UI;

/// <summary>
/// The panel of brushes and brush sizes. It closes on any long press outside it, and marks with a dot that the balance
/// now covers a brush that is for sale.
/// </summary>
public sealed class BrushTray : ToolTray<BrushTrayButton, BrushAccessoryData>
{
    public const string Bool_IsOpen = "Bool_IsOpen";
    private const float Tween_Time = 0.5f;
    private const string SprayId = "Spray";

    public required Animator trayAnimator;
    public required CanvasGroup trayCanvas;

    /// <summary>The panel; a long press outside it closes it.</summary>
    public required UIRect rect;

    public required SceneObject notification;
    public required Image currentBrushImage;
    public required Image arrowImage;
    public List<BrushSizeButton> brushSizeButtons = [];
    public required Sprite openArrow;
    public required Sprite closedArrow;

    private bool isOpen;

    // While the dot is off for want of money, a rise of the balance to the cheapest brush for sale looks again.
    private bool checkNotification;
    private float minNotificationCurrency;

    private Routine? mycor;

    public delegate void TestUseDelegate(bool isyanliao, string id);

    /// <summary>The trial popup lent a brush: its button takes the trial use.</summary>
    public static event TestUseDelegate? onTestUsePenhu;

    public bool IsOpen => isOpen;

    private static UserData Player => GameManager.Instance.UserData;
    private static BrushLibrary Brushes => ContentManager.Instance.BrushLibrary;

    public override void Load()
    {
        trayCanvas.StopTweens();
        trayCanvas.Alpha = 1;
        trayCanvas.Interactable = true;
        base.Load();
        foreach (var sizeButton in brushSizeButtons)
            sizeButton.Load(SetBrushSize);
        isOpen = false;
        Setup(Brushes.Content, selectFirst: false);
        SelectAtIndex(SavedBrushIndex());
        currentBrushImage.Sprite = Selected?.Value.BrushSelectedTrayIcon.Value;
        SetNotification();
        base.Open(immediate: false);
    }

    public override void ItemPicked(BrushTrayButton button, BrushAccessoryData data)
    {
        base.ItemPicked(button, data);
        currentBrushImage.Sprite = data.BrushSelectedTrayIcon.Value;
        SetNotification();
        Player.SetSelectedBrush(data.Id);
    }

    /// <summary>Closes the panel; the tray itself stays on screen.</summary>
    public override void Close(bool immediate) => ShowPanel(false);

    public void OpenTray() => ShowPanel(true);

    /// <summary>The button that opens and closes the panel.</summary>
    public void ToggleTray() => ShowPanel(!isOpen);

    public void OnLongPress(Vector2 location)
    {
        if (isOpen && !rect.Contains(location))
            Close(immediate: false);
    }

    /// <summary>Fades the tray away once the painting is done, until it loads again.</summary>
    public void SetTrayInactive()
    {
        ShoeGestureManager.OnLongPress -= OnLongPress;
        if (isOpen)
            Close(immediate: false);
        trayCanvas.Interactable = false;
        trayCanvas.StopTweens();
        trayCanvas.FadeTo(0, Tween_Time);
    }

    public void SetBrushSize(BrushSizeType brushSize)
    {
        foreach (var sizeButton in brushSizeButtons)
            sizeButton.SetSelected(brushSize == sizeButton.BrushSizeType);
    }

    public void SetNotification()
    {
        var forSale = Brushes
            .Content.Where(brush =>
                brush.UnlockType == AccessoryUnlockType.Cash && !Player.GetUnlockedBrushIds().Contains(brush.Id)
            )
            .ToList();
        if (forSale is [])
        {
            checkNotification = false;
            notification.Active = false;
            return;
        }
        var affordable = forSale.Any(brush => brush.Price <= Player.CurrentCurrency);
        notification.Active = affordable;
        checkNotification = !affordable;
        minNotificationCurrency = forSale.Min(brush => brush.Price);
    }

    public void OnCurrencyChanged(float prevAmount, float currentAmount)
    {
        if (checkNotification && currentAmount >= minNotificationCurrency)
            SetNotification();
    }

    /// <summary>The trial popup lent the spray: it is picked at once, and the panel closes at the end of the frame.</summary>
    public void OnUnlockedDelegate(bool isyanliao, string id)
    {
        if (id != SprayId)
            return;
        OpenTray();
        onTestUsePenhu?.Invoke(isyanliao, id);
        mycor?.Stop();
        mycor = Run(CR_CloseAtEndOfFrame());
    }

    protected override void OnCreate()
    {
        this.Require(trayAnimator);
        this.Require(trayCanvas);
        this.Require(rect);
    }

    protected override void OnEnable()
    {
        ShoeGestureManager.OnLongPress += OnLongPress;
        UserData.OnCurrencyChanged += OnCurrencyChanged;
        AccessoryTestScreen.onUnlockedDelegate += OnUnlockedDelegate;
    }

    protected override void OnDisable()
    {
        ShoeGestureManager.OnLongPress -= OnLongPress;
        UserData.OnCurrencyChanged -= OnCurrencyChanged;
        AccessoryTestScreen.onUnlockedDelegate -= OnUnlockedDelegate;
        mycor?.Stop();
    }

    // A trial of the spray lasts one level.
    private int SavedBrushIndex()
    {
        var saved = Player.SelectedBrushTypeId;
        if (saved == SprayId && !Player.GetUnlockedBrushIds().Contains(SprayId))
            return 0;
        return Math.Max(0, Items.FindIndex(button => button.BrushId == saved));
    }

    private void ShowPanel(bool open)
    {
        isOpen = open;
        trayAnimator.SetFlag(Bool_IsOpen, open);
        arrowImage.Sprite = open ? openArrow : closedArrow;
        HapticManager.TriggerFeedback(HapticFeedbackType.MediumImpact);
    }

    private IEnumerator<Wait> CR_CloseAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        Close(immediate: false);
    }
}
