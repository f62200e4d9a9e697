namespace Marnook.Data;

/// <summary>The base of every content record, which is identified by its id within its library.</summary>
public class ContentItem : IEquatable<ContentItem>
{
    public string Id { get; set; } = "";

    public virtual bool Equals(ContentItem? other) => Id == other?.Id;
}
