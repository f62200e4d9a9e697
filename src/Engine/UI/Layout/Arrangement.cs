namespace Engine.UI;

/// <summary>Places the active children of its object, which fits around them unless it is given a size.</summary>
public abstract class Arrangement : Component, IMeasurable
{
    private readonly List<UIRect> items = [];

    /// <summary>The space between neighbours.</summary>
    public float Gap
    {
        get;
        set => UIRect.Change(ref field, value);
    }

    /// <summary>The space kept clear inside its edges.</summary>
    public Edges Padding
    {
        get;
        set => UIRect.Change(ref field, value);
    }

    /// <summary>Where the children gather when there is room to spare (see <see cref="Anchor"/>).</summary>
    public Vector2 Alignment
    {
        get;
        set => UIRect.Change(ref field, value);
    } = Anchor.Center;

    bool IMeasurable.Yields => Yields(Items());

    bool IMeasurable.WrapsChildren => false;

    float IMeasurable.MeasureWidth() => MeasureWidth(Items()) + Padding.Total.X;

    float IMeasurable.MeasureHeight(float width) => MeasureHeight(Items(), width - Padding.Total.X) + Padding.Total.Y;

    internal void Arrange(Rect area) => Arrange(Items(), Padding.Inside(area));

    private protected virtual bool Yields(List<UIRect> children) => children.Exists(static child => child.Yields);

    private protected abstract float MeasureWidth(List<UIRect> children);

    private protected abstract float MeasureHeight(List<UIRect> children, float width);

    private protected abstract void Arrange(List<UIRect> children, Rect area);

    private protected float Gaps(int count) => Gap * Math.Max(0, count - 1);

    /// <summary>Where a child starts in a lane: by its own anchors if it has any, else by the alignment.</summary>
    private protected Vector2 StartIn(Rect lane, UIRect child, Vector2 size) =>
        child.OwnAnchors is { } anchors
            ? lane.Min + lane.Size * (anchors.Min + child.Pivot * anchors.Size) - child.Pivot * size
            : lane.Min + (lane.Size - size) * Alignment;

    private List<UIRect> Items()
    {
        items.Clear();
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i].Placer is UIRect { IsInFlow: true } child)
                items.Add(child);
        }
        return items;
    }
}
