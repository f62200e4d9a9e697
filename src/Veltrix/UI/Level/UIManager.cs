namespace Veltrix.UI;

/// <summary>The hub through which everything reaches the screens.</summary>
public sealed class UIManager : MonoSingleton<UIManager>
{
    public required MainMenuScreen MainMenuScreen { get; init; }
    public required DebugMenuScreen DebugMenuScreen { get; init; }
    public required ChallengeParentScreen ChallengesScreen { get; init; }
    public required ChallengeScreen DailyChallengeScreen { get; init; }
    public required ChallengeScreen WeeklyChallengeScreen { get; init; }
}
