namespace Veltrix.UI;

/// <summary>The dot that shows whether its step of a tutorial is the current one.</summary>
public sealed class TutorialStepIndicator : Component
{
    public required Image indicatorImage;
    public required Sprite activeSprite;
    public required Sprite inactiveSprite;
    public int step;

    public void ToggleIndicator(int currentStep) =>
        indicatorImage.Sprite = currentStep == step ? activeSprite : inactiveSprite;

    protected override void OnCreate()
    {
        this.Require(indicatorImage);
        this.Require(activeSprite);
        this.Require(inactiveSprite);
    }
}
