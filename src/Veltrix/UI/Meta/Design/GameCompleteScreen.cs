namespace Veltrix.UI;

/// <summary>Congratulates the player on the last design.</summary>
public sealed class GameCompleteScreen : UIScreen;
