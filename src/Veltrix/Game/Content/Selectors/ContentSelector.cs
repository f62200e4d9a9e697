namespace Veltrix.Data;

/// <summary>Names a content item by id and finds it on first use. A miss is tried again on the next read.</summary>
public abstract class ContentSelector<T>(T? item)
    where T : ContentItem
{
    private T? cached = item;

    protected string Id { get; init; } = item?.Id ?? "";
    protected T? Item => cached ?? Refresh();

    protected T? Refresh() => cached = Find(ContentManager.Instance);

    protected abstract T? Find(ContentManager content);
}
