/*
 * Draws one day's cell of the gift calendar from the values passed to Load, comparing the cell's
 * day with the current one. It shows either an icon or a cash amount, never both. The sparkle is
 * spawned by Load and owned by the cell, which destroys it on the next Load or when disabled.
 */
namespace Veltrix.UI;

/// <summary>One day of the week's gifts: past days ticked, today lit, special days sparkling until they are had.</summary>
public sealed class DailyGiftGridItem : Component
{
    private const string DayFormat = "第{0}天";

    public required Sprite inactiveDayBg;
    public required Sprite activeDayBg;
    public Color futureDayGiftColour = Color.White;
    public required Image giftImage;
    public required Image cashImage;
    public required Label cashAmountText;
    public required Label dayLabel;
    public required Image bgImage;
    public required SceneObject specialInactiveDayBg;
    public required SceneObject specialActiveDayBg;
    public required SceneObject tickImage;
    public required Template specialParticlesPrefab;

    private SceneObject? particles;

    public void Load(int currentDay, int dayUnlocked, Sprite? icon, bool isSpecial, int? rewardAmount = null)
    {
        // On day 3, day 2 is past, day 3 is today, and day 4 is neither.
        var (isToday, isPast) = (dayUnlocked == currentDay, dayUnlocked < currentDay);
        dayLabel.Text = string.Format(DayFormat, dayUnlocked);
        bgImage.Sprite = isToday ? activeDayBg : inactiveDayBg;
        specialActiveDayBg.Active = isSpecial && isToday;
        specialInactiveDayBg.Active = isSpecial && !isToday;
        tickImage.Active = isPast;

        particles?.Destroy();
        particles = isSpecial && !isPast ? specialParticlesPrefab.Spawn(Object) : null;
        particles?.ResetPlacement();

        giftImage.Sprite = icon;
        giftImage.Color = dayUnlocked > currentDay ? futureDayGiftColour : Color.White;
        // Only null means no amount; a 0 would show as cash, so DrawGrid passes null for amounts
        // not above 0.
        var hasAmount = rewardAmount is not null;
        giftImage.Object.Active = !hasAmount;
        (cashImage.Object.Active, cashAmountText.Object.Active) = (hasAmount, hasAmount);
        cashAmountText.Text = rewardAmount?.ToString() ?? "";
    }

    protected override void OnDisable()
    {
        particles?.Destroy();
        // Forgotten as well, so that the next Load does not destroy it twice.
        particles = null;
    }
}
