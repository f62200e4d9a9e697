namespace Veltrix.UI;

public sealed record SellMyDesignScreenData;

/// <summary>A customer offers to buy a design.</summary>
public sealed class SellMyDesignScreen : UIScreen<SellMyDesignScreenData>;
