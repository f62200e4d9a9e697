namespace Tavik;

/// <summary>Marks the rectangle of the cross-promotion ad.</summary>
public sealed class AdHutui : Component
{
    public void OpenHutuiRect() => AD.OpenHutuiRect(this.UIRect.ScreenRect);
}
