namespace Veltrix.UI;

/// <summary>The lesson in painting, shown when painting starts until the player has painted a shoe.</summary>
public sealed class PaintingTutorialController : Component
{
    public const string PREMIUM_TUTORIAL_ID = "PremiumPaintTutorial";

    public void TriggerTutorial() { }
}
