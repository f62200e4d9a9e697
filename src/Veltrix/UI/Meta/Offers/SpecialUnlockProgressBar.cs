/*
 * Fills a bar with the player's design progress against the lowest DesignsToUnlock among the
 * special models still locked. It jumps to its value until ShoeProgressScreen reports a speed-up,
 * and from then on it slides until enabled again.
 */
namespace Veltrix.UI;

/// <summary>How far the player has come towards the next special model; full once none is left.</summary>
public sealed class SpecialUnlockProgressBar : Component
{
    private const float FillSeconds = 0.5f;

    public required Image progressBar;

    private bool animateBar;

    public void GetProgressToNextUnlock()
    {
        var player = GameManager.Instance.UserData;
        // The cast to int? makes Min give null for an empty list instead of throwing.
        var maximum = ContentManager
            .Instance.LevelLibrary.NormalLevelData.Where(level =>
                level.DisplayType == DisplayType.Special && !player.HasUnlockedLevel(level.Id)
            )
            .Min(level => (int?)level.DesignsToUnlock);
        // Null or 0 fails the test and gives a full bar, without dividing by zero. Progress of 12
        // towards 10 is clamped to 1.
        var share = maximum > 0 ? Scalar.Clamp01(player.GetDesignProgress() / maximum.Value) : 1;

        // A running fill would overwrite the new value.
        progressBar.StopTweens();
        if (animateBar)
            progressBar.FillTo(share, FillSeconds);
        else
            progressBar.FillAmount = share;
    }

    public void OnProgressSpedUp()
    {
        animateBar = true;
        GetProgressToNextUnlock();
    }

    protected override void OnCreate() => this.Require(progressBar);

    protected override void OnEnable()
    {
        animateBar = false;
        ShoeProgressScreen.OnProgressSpedUp += OnProgressSpedUp;
    }

    protected override void OnDisable() => ShoeProgressScreen.OnProgressSpedUp -= OnProgressSpedUp;
}
