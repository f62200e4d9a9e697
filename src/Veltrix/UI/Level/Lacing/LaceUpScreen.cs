namespace Veltrix.UI;

public sealed record LaceUpScreenData;

/// <summary>Takes the input of the lacing stage.</summary>
public sealed class LaceUpScreen : UIScreen<LaceUpScreenData>;
