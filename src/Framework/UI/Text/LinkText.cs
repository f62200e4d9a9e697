/// <summary>Opens the links in a label when they are tapped. A link's id is its address without the scheme.</summary>
public class LinkText : Component, IClickTarget
{
    public required Label textMessage;

    public void OnClick(PointerEvent pointer)
    {
        if (textMessage.LinkAt(pointer.Position) is not { Length: > 0 } id)
            return;
        Log.Info($"Open link {id}");
        App.OpenLink($"http://{id}");
    }
}

/// <inheritdoc/>
public sealed class HyperlinkText : LinkText;
