namespace Marnook.Data;

/// <summary>A reference to a content record by its id.</summary>
public abstract class CustomerSelector<T>
{
    protected T? contentData;
    protected string contentId = "";

    public abstract T? CustomerData { get; }
}
