namespace Marnook.Data;

/// <summary>Marks a text that holds the id of an item in a library's list.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ContentItemIdAttribute(Type contentLibraryType, string contentList = "Content") : Attribute
{
    public Type ContentLibraryType => contentLibraryType;
    public string ContentList => contentList;
}
