namespace Veltrix.UI;

/// <summary>Asks for a rating in the store.</summary>
public sealed class RateMyAppPopup : Component
{
    public void Hide() { }
}
