namespace Veltrix.UI;

/// <summary>The ring that fills while the brush is held on a section.</summary>
public sealed class SectionSelectWidget : Component;
