namespace Veltrix.UI;

/// <summary>Asks the player to accept data processing.</summary>
public sealed class ConsentScreen : UIScreen;
