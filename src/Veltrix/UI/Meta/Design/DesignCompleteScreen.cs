namespace Veltrix.UI;

public sealed record DesignCompleteScreenData(DesignData DesignData, int Stars);

/// <summary>Shows the stars of a design, and offers to keep or discard it.</summary>
public sealed class DesignCompleteScreen : UIScreen<DesignCompleteScreenData>
{
    public const string Trig_Scan = "Trig_Scan";
    public const string Trig_NoScan = "Trig_NoScan";

    public List<SceneObject> stars = [];
    public required Image referenceImage;
    public required SceneObject referenceDesign;
    public required Header header;

    private bool hasClosed;

    // Set by the first of the two buttons, so that a second tap in the same opening changes nothing.
    private bool hasChosen;

    private static LevelManager Level => LevelManager.Instance;
    private static CanvasGroup InGameCanvas => UIManager.Instance.InGameScreen.screenCanvas;

    public override void Load(DesignCompleteScreenData data, bool openOnTop)
    {
        hasChosen = false;
        foreach (var (index, star) in stars.Index())
            star.Active = index < data.Stars;
        referenceDesign.Active = !UIManager.Instance.DebugMenuScreen.HideReferenceImage;
        referenceImage.Sprite = data.DesignData.ReferenceImage.OrNull;
        header.ToggleHeader();
        header.HideLevelProgressBar();
        base.Load(data, openOnTop);
        animator.Trigger(data.DesignData.DesignType == DesignType.Guided ? Trig_Scan : Trig_NoScan);
    }

    // The painting tools under this screen would crowd its buttons, and no longer apply. Both of its choices end the
    // level, so they stay hidden as the in-level screen fades away behind the next, and its next opening shows them.
    public override void Enter()
    {
        base.Enter();
        InGameCanvas.Alpha = 0;
    }

    public void OnPressContinue()
    {
        if (!Choose())
            return;
        Level.StartBoxing();
        CloseSelf();
    }

    public void OnPressDiscard()
    {
        if (!Choose())
            return;
        hasClosed = false;
        CloseSelf();

        // The level outlives this screen, which is switched off once it has closed.
        Level.Run(CR_DiscardWhenClosed());
    }

    /// <summary>The scan animation has ended.</summary>
    public void OnScanComplete() => Level.ScanComplete();

    /// <summary>The closing animation has ended.</summary>
    public void OnClosingAnimationComplete() => hasClosed = true;

    private bool Choose()
    {
        if (hasChosen || !IsActiveView())
            return false;
        return hasChosen = true;
    }

    private IEnumerator<Wait> CR_DiscardWhenClosed()
    {
        Level.DespawnShoe(false);

        // Closing may also end without its animation, as when another view replaces this one.
        yield return Wait.Until(() => hasClosed || HasFinishedClosing);
        Level.DiscardShoe();
    }
}
