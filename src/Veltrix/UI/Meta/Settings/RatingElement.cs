/*
 * Shows a star as blank through Load or as obtained through ShowRating, which swaps sprite and
 * colour and pulses the container.
 */
namespace Veltrix.UI;

/// <summary>One star, blank or obtained with a pulse.</summary>
public sealed class RatingElement : Component
{
    private const float Scale_Speed = 0.3f;

    public required Image ratingFillImage;
    public required Sprite ratingObtainedSprite;
    public required Sprite ratingBlankSprite;
    public required SceneObject ratingContainer;
    public Vector3 growSize;
    public Vector3 originalStarSize = Vector3.One;

    public void Load() => (ratingFillImage.Sprite, ratingFillImage.Color) = (ratingBlankSprite, Color.Black);

    public void ShowRating()
    {
        (ratingFillImage.Sprite, ratingFillImage.Color) = (ratingObtainedSprite, Color.White);
        // Stops a pulse still running, so that two scalings never pull on the container at once.
        ratingContainer.StopTweens();
        // Grows for 0.3 and shrinks back for 0.3, so a pulse lasts 0.6 and ends at
        // originalStarSize.
        ratingContainer.ScaleTo(growSize, Scale_Speed).Then(ratingContainer.ScaleTo(originalStarSize, Scale_Speed));
    }

    protected override void OnCreate()
    {
        this.Require(ratingFillImage);
        this.Require(ratingObtainedSprite);
        this.Require(ratingBlankSprite);
        this.Require(ratingContainer);
    }
}
