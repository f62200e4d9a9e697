/*
 * Keeps one panel of a sequence active and stacks the ones left behind. Going forward pushes the
 * current panel onto the history, while going back cuts the history at the chosen entry; both end
 * in Show, which swaps the panels and raises the change event. The panel on show is not pushed
 * when going back, so there is no way forward again except by opening it anew.
 */
namespace Marnook.UI.Utils;

/// <summary>Shows a sequence of panels one at a time, and remembers the way back.</summary>
public class PanelFlow : Component
{
    public required CanvasGroup[] panels;
    public CanvasGroup? openAtStart;
    public bool doesGoBackOnEscape;

    private readonly List<CanvasGroup> panelHistory = [];
    private CanvasGroup? currentPanel;

    public delegate void PanelChangedDelegate();

    public event PanelChangedDelegate? OnPanelChanged;

    public CanvasGroup? CurrentPanel => currentPanel;
    /// <summary>
    /// Reads 0 when nothing is open, and -1 for a panel outside the array.
    /// </summary>
    public int CurrentPanelIndex => currentPanel is null ? 0 : Array.IndexOf(panels, currentPanel);

    public virtual void GoToPanel(CanvasGroup panel)
    {
        if (currentPanel is not null)
            panelHistory.Add(currentPanel);
        Show(panel);
    }

    /// <summary>
    /// Rewinds to the earliest visit if the panel was left more than once; one not in the history
    /// changes nothing.
    /// </summary>
    public virtual void GoBackToPanel(CanvasGroup panel) => RewindTo(panelHistory.IndexOf(panel));

    public virtual void GoToNextPanel()
    {
        // IndexOf gives -1 for no panel or an unlisted one, so next is 0 and nothing opens.
        var next = Array.IndexOf(panels, currentPanel) + 1;
        if (next > 0 && next < panels.Length)
            GoToPanel(panels[next]);
    }

    public virtual void GoToPreviousPanel() => RewindTo(panelHistory.Count - 1);

    public virtual void ResetToFirstPanel()
    {
        if (panelHistory.Count > 0)
            RewindTo(0);
        else if (openAtStart is not null)
            GoToPanel(openAtStart);
    }

    public void VRInput_OnCancel()
    {
        if (!doesGoBackOnEscape)
            return;
        if (currentPanel?.Object.Name == "GroupDetailsPanel")
            Log.Info("Display Pop UP confirmation");
        else
            GoToPreviousPanel();
    }

    protected override void OnStart()
    {
        if (openAtStart is null)
            return;
        foreach (var panel in panels.Skip(1))
            panel.Object.Active = false;
        GoToPanel(openAtStart);
    }

    protected override void OnDestroy() => OnPanelChanged = null;

    private void RewindTo(int historyIndex)
    {
        if (historyIndex < 0)
            return;
        var panel = panelHistory[historyIndex];
        // Drops the chosen entry too, as it becomes current: from A, B, C, rewinding to B leaves
        // A.
        panelHistory.RemoveRange(historyIndex, panelHistory.Count - historyIndex);
        Show(panel);
    }

    private void Show(CanvasGroup panel)
    {
        // Hiding comes first so that showing the current panel again leaves it active.
        currentPanel?.Object.Active = false;
        panel.Object.Active = true;
        currentPanel = panel;
        OnPanelChanged?.Invoke();
    }
}
