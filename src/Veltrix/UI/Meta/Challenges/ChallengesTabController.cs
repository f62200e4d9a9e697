/*
 * Shows the content of the chosen tab, hides that of the others, and then notifies
 * ChallengeManager. ForceSetTab and SetTabNotification look a tab up by its track, and do nothing
 * when there is none.
 */
namespace Veltrix.UI;

/// <summary>The daily and the weekly tab. Each change of tab reloads both tracks.</summary>
public sealed class ChallengesTabController : TabController
{
    private IEnumerable<ChallengesTabItem> Tabs => tabItems.OfType<ChallengesTabItem>();

    public override void SetTab(TabItem activeTab, bool overrideSettings)
    {
        base.SetTab(activeTab, overrideSettings);
        foreach (var tab in Tabs)
            tab.ContentHolder.Active = tab == activeTab;
        // Comes last, so the content already matches the chosen tab when the manager runs.
        ChallengeManager.Instance?.OnChallengesScreenButtonPressed();
    }

    public void SetTabNotification(ChallengeInterval challengeType, bool notifEnabled) =>
        Tabs.FirstOrDefault(tab => tab.ChallengeType == challengeType)?.SetNotification(notifEnabled);

    public void ForceSetTab(ChallengeInterval challengeType)
    {
        if (Tabs.FirstOrDefault(tab => tab.ChallengeType == challengeType) is { } tab)
            SetTab(tab, overrideSettings: true);
    }
}
