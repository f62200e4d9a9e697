/*
 * Holds a shop upgrade by its id; reading EnvironmentData searches the EnvironmentLibrary until an
 * item is found, then returns that item without another search.
 */
namespace Veltrix.Data;

/// <summary>A reference to a shop upgrade.</summary>
public sealed class EnvironmentSelector(EnvironmentData? environmentData)
    : ContentSelector<EnvironmentData>(environmentData)
{
    public EnvironmentSelector()
        : this(null) { }

    public string EnvironmentId
    {
        get => Id;
        init => Id = value;
    }
    public EnvironmentData? EnvironmentData => Item;

    protected override EnvironmentData? Find(ContentManager content) => content.EnvironmentLibrary.FindItemById(Id);
}
