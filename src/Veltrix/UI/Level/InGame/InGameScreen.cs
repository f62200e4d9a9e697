namespace Veltrix.UI;

public sealed record InGameScreenData(DesignData DesignData);

/// <summary>The tools and buttons of a level, from painting on.</summary>
public sealed class InGameScreen : UIScreen<InGameScreenData>;
