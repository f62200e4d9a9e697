/*
 * Shows whether a design is done by swapping one sprite; ShoeShelf decides which pips are lit, and
 * OnCreate requires the three references before use.
 */
namespace Veltrix.UI;

/// <summary>The pip of one design on a shelf.</summary>
public sealed class ShoeShelfCompletedDesignElement : Component
{
    public required SpriteRenderer shoeIcon;
    public required Sprite completedSprite;
    public required Sprite uncompletedSprite;

    public void Load(bool isCompleted) => shoeIcon.Sprite = isCompleted ? completedSprite : uncompletedSprite;

    protected override void OnCreate()
    {
        this.Require(shoeIcon);
        this.Require(completedSprite);
        this.Require(uncompletedSprite);
    }
}
