namespace Engine.UI;

/// <summary>Content that gives its rectangle a natural size.</summary>
internal interface IMeasurable
{
    /// <summary>Whether it can do with less than its natural width.</summary>
    bool Yields { get; }

    /// <summary>Whether the rectangle also grows to hold its children.</summary>
    bool WrapsChildren { get; }

    float MeasureWidth();

    float MeasureHeight(float width);
}
