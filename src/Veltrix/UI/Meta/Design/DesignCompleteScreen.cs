namespace Veltrix.UI;

public sealed record DesignCompleteScreenData(DesignData DesignData, int Stars);

/// <summary>Shows the stars of a design, and offers to keep or discard it.</summary>
public sealed class DesignCompleteScreen : UIScreen<DesignCompleteScreenData>;
