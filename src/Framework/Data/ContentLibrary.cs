namespace Marnook.Data;

/// <summary>Items of one kind in their authored order, with the constants that tune them.</summary>
public class ContentLibrary<T1, T2>
    where T1 : ContentItem
    where T2 : new()
{
    protected List<T1> content = [];

    /// <summary>The items. A library may present a derived list, and lookups then see that one.</summary>
    public virtual List<T1> Content
    {
        get => content;
        set => content = value;
    }

    public T2 Constants { get; init; } = new();

    public T1? FindItemById(string? id) => Content.FindById(id);
}
