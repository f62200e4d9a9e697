namespace Veltrix.UI;

public sealed record LaceUpScreenData(LacesController LacesController);

/// <summary>Takes the input of the lacing stage.</summary>
public sealed class LaceUpScreen : UIScreen<LaceUpScreenData>;
