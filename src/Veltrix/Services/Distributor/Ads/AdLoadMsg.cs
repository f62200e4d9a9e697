namespace Tavik;

/// <summary>Marks the square of the load-message ad.</summary>
public sealed class AdLoadMsg : Component
{
    public void OpenLoadMsgRect() => AD.OpenLoadMsgRect(Screen.Rect);
}
