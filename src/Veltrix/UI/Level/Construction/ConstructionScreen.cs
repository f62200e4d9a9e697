namespace Veltrix.UI;

public sealed record ConstructionScreenData(DesignData DesignData);

/// <summary>The screen over the assembling of a model.</summary>
public sealed class ConstructionScreen : UIScreen<ConstructionScreenData>;
