namespace Veltrix.Analytics;

/// <summary>The experiment switches.</summary>
public sealed class ABTestingManager : Component
{
    public static ABTestingManager Instance { get; private set; } = null!;

    public bool Initialized => true;
    public bool PickYourFigurine => false;
    public bool Challenges => true;

    protected override void OnCreate() => Instance = this;
}
