namespace Veltrix.UI;

/// <summary>Asks whether to quit.</summary>
public sealed class ExitGameScreen : UIScreen;
