namespace Marnook.UI;

/// <summary>A spinner, played by its object's animator.</summary>
public sealed class LoadingIcon : Component
{
    public void SetActive(bool isActive) => Object.Get<Animator>().SetFlag("Active", isActive);
}
