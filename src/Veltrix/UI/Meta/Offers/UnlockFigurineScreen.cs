namespace Veltrix.UI;

public sealed record UnlockFigurineScreenData(NormalLevelData LevelToUnlock);

/// <summary>Offers a locked model for a video.</summary>
public sealed class UnlockFigurineScreen : UIScreen<UnlockFigurineScreenData>;
