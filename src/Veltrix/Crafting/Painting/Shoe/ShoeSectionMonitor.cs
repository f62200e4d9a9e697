using Engine.Painting;

namespace Veltrix.Game;

/// <summary>Announces that a section's paint has changed.</summary>
public sealed class ShoeSectionMonitor : PaintMonitor
{
    public event Action? OnSectionUpdated;

    protected override void OnPaintChanged() => OnSectionUpdated?.Invoke();
}
