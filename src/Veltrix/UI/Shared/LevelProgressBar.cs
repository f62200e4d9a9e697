/*
 * Fills a bar and a label with completed designs out of the total. Enabling it starts a routine
 * that waits for the game and content managers, while a language change redraws it directly.
 */
namespace Veltrix.UI;

/// <summary>How many of all the game's designs the player has completed.</summary>
public sealed class LevelProgressBar : Component
{
    public required Image levelProgressImage;
    public required Label levelLabel;
    public bool showOnEnable = true;

    public void ReloadLevelProgression()
    {
        // Only a live object starts the routine.
        if (Object.IsLive)
            Run(CR_ShowWhenLoaded());
    }

    public void ShowLevelProgression()
    {
        var levels = ContentManager.Instance.LevelLibrary;
        var done = GameManager.Instance.UserData.GetCompletedDesignCount();
        // Levels times designs per level, held as a float so that the division below keeps its
        // fraction: 10 levels of 5 designs make 50, and 20 done fill 0.4 of the bar.
        float total = levels.NormalLevelData.Count * levels.Constants.LevelDesignCount;
        levelProgressImage.FillAmount = done / total;
        levelLabel.Text = string.Format(
            GameLibrary.GetLocalizedString("AccessoryLabels/LabelShoeDesignProgress"),
            done,
            total
        );
        levelLabel.Alignment = Anchor.Left;
    }

    protected override void OnCreate()
    {
        this.Require(levelProgressImage);
        this.Require(levelLabel);
    }

    protected override void OnEnable()
    {
        if (showOnEnable)
            ReloadLevelProgression();
        SettingsScreen.OnLanguageChanged += ShowLevelProgression;
    }

    protected override void OnDisable() => SettingsScreen.OnLanguageChanged -= ShowLevelProgression;

    private IEnumerator<Wait> CR_ShowWhenLoaded()
    {
        // Both managers are read by ShowLevelProgression, so the routine checks each frame until
        // both exist.
        while (GameManager.InstanceOrNull is null || ContentManager.InstanceOrNull is null)
            yield return Wait.NextFrame;
        ShowLevelProgression();
    }
}
